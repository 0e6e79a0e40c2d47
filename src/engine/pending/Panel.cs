/*
 * Gives the panel component an integer order to read and set.
 */
namespace Durvik.Engine;

public sealed partial class Panel : Component
{
    public int Order { get; set; }
}
