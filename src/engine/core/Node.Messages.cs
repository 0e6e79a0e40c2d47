namespace Durvik.Engine;

// Clicks, presses and drops reach every component of a node through interfaces; a fault in one listener spares the others.
public sealed partial class Node
{
    /// <summary>Delivers a message to every component here that implements <typeparamref name="T"/>. A hidden node hears nothing.</summary>
    /// <returns>Whether anyone heard it.</returns>
    public bool Send<T>(Action<T> message) where T : class => Send<T, Action<T>>(message, static (receiver, deliver) => deliver(receiver));

    /// <summary>The form that needs no closure, for messages sent every frame.</summary>
    public bool Send<T, TArgument>(TArgument argument, Action<T, TArgument> message) where T : class
    {
        if (!ActiveInTree)
            return false;
        var heard = false;
        using var present = Scratch<Component>.CopyOf(_components);
        foreach (var component in present.List)
        {
            if (component is not T receiver || component.IsDestroyed)
                continue;
            heard = true;
            try
            {
                message(receiver, argument);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
        return heard;
    }
}
