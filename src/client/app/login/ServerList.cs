/*
 * Shows the worlds of ksNetManager as rows and keeps the tapped one in ksPlayerInfo. The panel
 * fills its scroll view on start, one ksServerSelectItem for each ksServerInfo, and each row
 * remembers its own world number for the click.
 */
namespace Durvik.Client;

/// <summary>One world that an account can play on. There is only one so far, so nothing lists them yet.</summary>
public sealed record ksServerInfo(int _WorldServerNo, string _IP, int _port, bool ready, int order, bool _maintenance);

public sealed class ksUIN_Login_ServerSelect() : LoginPanel("BTN_Connect")
{
    protected override void OnStart() => Node.Require<ksServerSelectScrollview>("Scrollview").Init();
}

public sealed class ksServerSelectScrollview : ksUIScrollView
{
    public void Init()
    {
        // Old rows go first, so a second call does not list the worlds twice.
        DeleteItemAll();
        foreach (var info in ksNetManager.Instance.p_server_list)
            AddItem<ksServerSelectItem>("ServerInfoItem")?.SetData(info);
        SetPivot(Pivot.TopLeft);
    }
}

public sealed class ksServerSelectItem : Component, IClickHandler
{
    private const int MainWorld = 1;

    private int _world_no;

    public void SetData(ksServerInfo info)
    {
        _world_no = info._WorldServerNo;
        // World 1 shows its proper name; world 2 would show "test2".
        Node.Require<Label>("name").Text = _world_no == MainWorld ? "Ravenmir" : $"test{_world_no}";
    }

    public void OnClick()
    {
        ksPlayerInfo.Instance._world_no = _world_no;
        // Repaints all rows under the same parent, which takes the green off the row chosen
        // before.
        foreach (var row in Node.Parent!.GetAllInChildren<ksServerSelectItem>())
            row.Node.Require<Sprite>("BG").Color = row == this ? Color.Green : Color.White;
    }
}
