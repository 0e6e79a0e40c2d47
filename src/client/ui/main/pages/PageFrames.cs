namespace Durvik.Client;

// TODO(item): the equipment sets and the inventory
public sealed class ksCS_Item : ksComponentScene
{
    public override void ChangePage(int param) => Main.SetNotify(ksE_UI_NOTIFY_TYPE.Item, false);

    public override bool OnBack()
    {
        Main.ChangePage(ksE_PAGE_INDEX.Mission);
        return true;
    }
}
