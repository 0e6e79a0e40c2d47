namespace Durvik.Client;

/// <summary>A pooled widget that plays the tweens of one child and then gives its slot back.</summary>
public abstract class TweenedInstant(string tweenedChild) : ksUIInstant
{
    /// <summary>Above a fighter's feet.</summary>
    private const float MarkHeight = 1.6f;

    private ksUITween _tw => field ??= Node.Require(tweenedChild).GetOrAdd<ksUITween>();
    private Callback OnFinished => field ??= Remove;

    public void Remove() => p_mgr?.Delete(p_index);

    protected void Play() => _tw.Forward(OnFinished);

    /// <summary>Puts the widget over the fighter and plays it. Without a fighter on the field, the slot is given back.</summary>
    protected bool PlayOver(ksCharacter? fighter, float height = MarkHeight)
    {
        if (fighter?.Model is not { } model)
        {
            Remove();
            return false;
        }
        Node.Position = ksUIManager.GetWP2SP(model.Position + (Vector3.UnitY * height));
        Play();
        return true;
    }
}
