namespace Durvik.Client;

/// <summary>Every country's flag, one to choose for the player's profile.</summary>
public sealed class ksUIPopUp_ChangeFlag : ksUIPopUp, IClickReceiver
{
    public void Show(bool show)
    {
        p_show = show;
        if (show)
            Node.Require<ksChangeFlagScrollView>("ScrollView").Init();
    }

    public void Event_Click(string name)
    {
        if (name == "BTN_Close")
            p_show = false;
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, "BTN_Close");
}

/// <summary>The flags in the order of their countries' values, NON first; the list is set up on the first show and kept.</summary>
public sealed class ksChangeFlagScrollView : ksUIScrollView
{
    private bool _init;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init()
    {
        if (_init)
            return;
        _init = true;
        _lv.Init("ChangeFlagItem", (int)ksE_COUNTRY_TYPE.Count, OnUpdateItem);
    }

    public void OnUpdateItem(int index, Node row) => row.GetOrAdd<ksFlagItem>().SetData((ksE_COUNTRY_TYPE)index);
}

/// <summary>A country's flag and code. A tap makes it the player's.</summary>
public sealed class ksFlagItem : Component, IClickHandler
{
    public ksE_COUNTRY_TYPE p_type { get; private set; }

    public void SetData(ksE_COUNTRY_TYPE type)
    {
        p_type = type;
        ksUIManager.SetSprite(Node, "Icon", type.ToString());
        ksUIManager.SetUILabel(Node, "Name", type.ToString());
    }

    public void OnClick() => ksNetManager.Instance.m_web_system.ChangeFlag(p_type.ToString());
}
