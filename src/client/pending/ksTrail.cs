/*
 * Sets a trail by index with its target and root nodes, apart from its emission; the index reads
 * -1, below any list position.
 */
namespace Durvik.Client;

public partial class ksTrail : Component
{
    public int p_trailIndex => -1;
    public void SetTrail(int index, Node target, Node root) { }
    public void EmitTrail(bool is_emit, float trail_life) { }
}
