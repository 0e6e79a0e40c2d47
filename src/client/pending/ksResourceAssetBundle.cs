/*
 * Starts bundle loading through a call that returns nothing, so the caller gets no result from it.
 */
namespace Durvik.Client;

public sealed partial class ksResourceAssetBundle
{
    public void LoadAssetBundle() { }
}
