/*
 * Holds the fighter given to SetData and, while it lives and has a state, moves the label to its
 * model and rewrites the text each frame.
 */
namespace Durvik.Client;

/// <summary>For debugging: follows a fighter, and names its state with the speed at which that plays.</summary>
public sealed class UIDisplayLabel : ksUIInstant
{
    private ksCharacter? _target;

    public override void SetData(object data) => _target = (ksCharacter)data;

    public override object? GetData() => _target;

    public override void SetPosition()
    {
        if (_target?.Model is { } model)
            Node.Position = ksUIManager.GetWP2SP(model.Position);
    }

    protected override void OnFrame()
    {
        // Otherwise the label keeps its last place and text.
        if (_target is not { p_live: true, State: { } state })
            return;
        SetPosition();
        var speed = state switch
        {
            AI_STATE_TYPE.Attack => _target.p_attack_speed,
            AI_STATE_TYPE.Move => _target._base_info._data._move_speed,
            _ => _target._base_info._data._ani_speed,
        };
        // The invariant culture keeps the decimal point, so a speed of 1.5 reads "Attack - 1.5" in
        // any language.
        ksUIManager.SetUILabel(Node, string.Create(CultureInfo.InvariantCulture, $"{state} - {speed}"));
    }
}
