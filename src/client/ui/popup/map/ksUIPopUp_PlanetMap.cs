/*
 * Lists the planets and colours each by how far the player has come. Show(true) calls Init on the
 * scroll view, which reads the planet count and gives the list view a callback that fills each
 * row. The callback turns the row number into a planet index counted from the bottom, and
 * ksPlanetMapItem.SetData draws that planet from the player's progress and the stage data.
 */
namespace Durvik.Client;

/// <summary>Every planet, the first at the bottom: reached, open and closed ones coloured apart, and the player's marked.</summary>
public sealed class ksUIPopUp_PlanetMap : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private ksPlanetMapScrollView _sv => field ??= Node.Require<ksPlanetMapScrollView>("ScrollView");

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            _sv.Init();
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Planet"));
    }
}

public sealed class ksPlanetMapScrollView : ksUIScrollView
{
    /// <summary>
    /// A field because the row callback reads it as well as Init; it must be set before the list is
    /// filled.
    /// </summary>
    private int _count;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init()
    {
        _count = ksDataManager.Instance._other_data.GetPlanetCount();
        // Reverses the order: of 5 planets, row 0 shows planet 4 and row 4 shows planet 0.
        _lv.Init("PlanetMapItem", _count, (index, row) => row.GetOrAdd<ksPlanetMapItem>().SetData(_count - 1 - index));
        // The last row is planet 0, so the map opens at the bottom.
        _lv.SetFocus(_count - 1, animation: false, use_base_clip: true);
    }
}

/// <summary>One planet of the map.</summary>
public sealed class ksPlanetMapItem : Component
{
    private const int KmPerPlanet = 50000, Offset = 150, MeteorEvery = 3;

    private static readonly Color ReachedBack = Color.Hex("2CAE82FF"), ReachedName = Color.Hex("FFEB49FF");
    private static readonly Color AheadBack = Color.Hex("3A277EFF"), AheadName = Color.Hex("30A2C3FF"), OpenIcon = Color.Hex("4A4A67FF");

    public int _index { get; private set; }

    public void SetData(int index)
    {
        _index = index;
        var planet = Node.Require("Planet");
        // Planets zigzag: even indexes stand 150 to the right and odd ones 150 to the left, at the
        // height they already had.
        planet.LocalPosition = new Vector3(index % 2 == 1 ? -Offset : Offset, planet.LocalPosition.Y, 0);
        var icon = planet.Require<Sprite>("Icon");
        icon.SpriteName = PlayerDisplay.GetPlanetIcon(index);
        var stage = ksStageManager.Instance;
        // The first planet always counts as reached. Planet 2 needs a cleared sector above
        // 100,000, so exactly 100,000 is not enough.
        var reached = index == 0 || ksPlayerInfo.Instance.GetRealClearSector() > index * KmPerPlanet;
        // Without a stage manager, a planet not yet reached is drawn as closed.
        icon.Color = reached ? Color.White : stage?.Get_Planet_Open(index) == true ? OpenIcon : Color.Black;
        Node.Require<Sprite>("NameBG").Color = reached ? ReachedBack : AheadBack;
        var name = Node.Require<Label>("Name");
        name.Color = reached ? ReachedName : AheadName;
        name.Text = stage?.Get_PlanetName(index) ?? "";
        icon.Node.Get<TweenRotation>()?.Enabled = reached;
        Node.Require("My").Active = stage?.Get_CruPlanetCycleCount() == index;
        // Planets 0, 3, 6 and so on show the meteor.
        Node.Require("Meteor").Active = index % MeteorEvery == 0;
    }
}
