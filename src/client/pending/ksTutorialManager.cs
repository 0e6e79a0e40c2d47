/*
 * Reports that no tutorial is running, so code that asks first takes its ordinary path.
 */
namespace Durvik.Client;

public sealed partial class ksTutorialManager : ksSingleton<ksTutorialManager>
{
    public bool IsRunTutorial() => false;
    public void Clear() { }
}
