/*
 * Gives each UI manager one ksUIG_TOS for its whole life, whose Show changes no state.
 */
namespace Durvik.Client;

public sealed partial class ksUIManager
{
    public ksUIG_TOS p_tos { get; } = new();
}

public sealed class ksUIG_TOS
{
    public void Show(bool show) { }
}
