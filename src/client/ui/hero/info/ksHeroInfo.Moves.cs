namespace Durvik.Client;

// What the model does: it attacks now and then, and runs up to the player when it is tapped.
public sealed partial class ksHeroInfo
{
    private const string IdleState = "Idle";
    private const string MoveState = "Move";
    private const string AttackState = "Attack1";
    private const float FirstAttackSeconds = 1;
    private const float RestSeconds = 3;
    private const float AttackEnd = 0.99f;
    private const float ApproachRate = 0.1f;
    private const float ArrivalY = -230;

    private static readonly Vector3 NearPosition = new(0, -240, 0);
    private static readonly Vector3 NearScale = new(1.5f, 1.5f, 1);

    private Routine? _co_character_mode;

    public void ClickModel() => Act(ClickModelEffect());

    public IEnumerator<Wait> Character3dAction(bool first_delay)
    {
        if (first_delay)
            yield return Wait.Seconds(FirstAttackSeconds);
        while (_character_ani.Live is { } model)
        {
            model.Play(AttackState);
            while (IsAttacking(model))
                yield return Wait.Frame;
            model.Play(IdleState);
            yield return Wait.Seconds(RestSeconds);
        }
    }

    public IEnumerator<Wait> ClickModelEffect()
    {
        if (_character_ani.Live is not { } model)
            yield break;
        model.Play(MoveState);
        var picture = _hero_view.Node;
        for (var t = 0f; picture.LocalPosition.Y > ArrivalY; t = MathF.Min(t + Clock.Delta * ApproachRate, 1))
        {
            picture.LocalPosition = Vector3.Lerp(picture.LocalPosition, NearPosition, t);
            picture.LocalScale = Vector3.Lerp(picture.LocalScale, NearScale, t);
            yield return Wait.Frame;
        }

        model.Play(AttackState);
        while (IsAttacking(model))
            yield return Wait.Frame;
        model.Play(IdleState);
        Act(Character3dAction(first_delay: false));
    }

    // False at once for a model without the state, which never entered it.
    private static bool IsAttacking(Animator model) => model is { State: AttackState, NormalizedTime: < AttackEnd };

    /// <summary>One move at a time, and each starts with the picture at home, wherever the last one left it.</summary>
    private void Act(IEnumerator<Wait> move)
    {
        _co_character_mode?.Stop();
        (_hero_view.Node.LocalPosition, _hero_view.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        _co_character_mode = Run(move);
    }
}
