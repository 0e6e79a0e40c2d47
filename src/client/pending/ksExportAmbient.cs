/*
 * Takes an on-off switch together with a camera, which may be null.
 */
namespace Durvik.Client;

public partial class ksExportAmbient : Component
{
    public void Set(bool set, Camera? cam) { }
}
