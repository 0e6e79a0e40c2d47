/*
 * Shows one hero in a list through the sprite on its Icon child.
 */
namespace Durvik.Client;

public partial class ksCollectionHeroListItem : Component
{
    public enum ksE_EVENT_TYPE { None }
    /// <summary>
    /// Only the icon name in info.data is read, so the node needs an Icon child with a Sprite.
    /// </summary>
    public void SetData(ksCHDataInfo info, ksE_EVENT_TYPE event_type, callback_Param1? cb, bool is_scroll, bool show_count) =>
        Node.Require<Sprite>("Icon").SpriteName = info.data._icon;
}
