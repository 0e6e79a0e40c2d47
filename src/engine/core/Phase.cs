namespace Durvik.Engine;

/// <summary>The stages of a frame that engine systems attach to, in the order they come.</summary>
public enum Phase
{
    /// <summary>Before any component's frame: picking and other input.</summary>
    Input,

    /// <summary>After frames and routines, before late frames: animation and steering.</summary>
    Motion,

    /// <summary>After late frames: layout, and whatever else must see where things ended up.</summary>
    Layout,
}
