/*
 * Takes the elapsed time through a per-second update, which leaves the component unchanged.
 */
namespace Durvik.Client;

public partial class ksBattleTimeAlert : Component
{
    public void UpdatePerSecond(float delta) { }
}
