namespace Durvik.Client;

public static class Delays
{
    /// <summary>Does one thing after a wait, in a routine of <paramref name="owner"/>: hiding its node drops the call.</summary>
    public static Routine After(this Component owner, Wait wait, Action action) => owner.Run(Steps(wait, action));

    /// <summary>The same, but dropped only with the owner itself: it outlasts being hidden, and the shared scheduler being emptied.</summary>
    public static Routine AfterEvenIfHidden(this Component owner, Wait wait, Action action) =>
        (owner.Node.GetInParents<UiRoot>() ?? owner).After(wait, () =>
        {
            if (!owner.IsDestroyed)
                action();
        });

    private static IEnumerator<Wait> Steps(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
