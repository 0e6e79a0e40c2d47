/*
 * Turns a parsed channel into a delegate that writes a Vector4 to a node's transform, its active
 * flag or a component's setting. Bind searches by path and name once, and the delegate keeps the
 * node or component it found, so later writes skip the search. Animator holds one per channel and
 * passes over those that are null.
 */
using System.Reflection;

namespace Durvik.Engine;

/// <summary>Connects a channel to the node or setting that it drives.</summary>
internal static class ChannelWriters
{
    /// <returns>None when the tree has no such node or setting.</returns>
    public static Action<Vector4>? Bind(Channel channel, Node root)
    {
        var found = root;
        // An empty target yields no names, so the root itself is driven; "A/B" looks for A, then
        // for B from A.
        foreach (var name in channel.Target.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.Find(name);
        if (found is not { } node)
            return null;

        // Read once, at binding, so that offsets do not pile up: Move by 1 from x = 2 gives 3 on
        // each write.
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        return channel.Kind switch
        {
            ChannelKind.Position => value => node.LocalPosition = value.AsVector3(),
            ChannelKind.Rotation => value => node.LocalEulerAngles = value.AsVector3(),
            ChannelKind.Scale => value => node.LocalScale = value.AsVector3(),
            ChannelKind.Active => value => node.Active = value.X >= 1,
            ChannelKind.Move => value => node.LocalPosition = position + value.AsVector3(),
            ChannelKind.Turn => value => node.LocalRotation = rotation * Quaternion.Euler(value.AsVector3()),
            ChannelKind.Grow => value => node.LocalScale = scale * value.AsVector3(),
            _ => node.Components
                .Where(component => channel.Component is null || component.GetType().Name == channel.Component)
                .Select(component => BindSetting(component, channel.Property))
                .FirstOrDefault(writer => writer is not null),
        };
    }

    private static Action<Vector4>? BindSetting(Component component, string name)
    {
        if (Settings.Find(component.GetType(), name) is not { } setting)
            return null;
        // Only the conversion whose type equals the setting's gives a writer; for other types the
        // result is null. An int is rounded, so 1.6 becomes 2, while a bool needs at least 1.
        return As(value => value.X) ?? As(value => (int)MathF.Round(value.X)) ?? As(value => value.X >= 1)
            ?? As(Color.FromVector) ?? As(value => value.AsVector2()) ?? As(value => value.AsVector3());

        Action<Vector4>? As<T>(Func<Vector4, T> convert)
        {
            if (setting.Type != typeof(T))
                return null;

            // A property is set through a typed delegate, so that no value is boxed each frame.
            var property = component.GetType().GetProperty(setting.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            // Without a property that has a setter, writes go through setting.Set.
            var set = property?.SetMethod?.CreateDelegate<Action<T>>(component) ?? (value => setting.Set(component, value));
            return value => set(convert(value));
        }
    }
}
