/*
 * Describes a fighter by its scene node, which may be null, its height and whether it lives.
 */
namespace Durvik.Battle;

public partial class ksCharacter
{
    public Node? _game_object;

    public bool p_live => false;

    public float p_height => 0;
}
