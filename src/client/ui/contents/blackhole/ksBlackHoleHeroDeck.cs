namespace Durvik.Client;

/// <summary>
/// The black hole party's five slots while it is edited. Behind each empty slot shows the battle-deck hero of that place, whose
/// growth a hero put there fights with.
/// </summary>
public sealed class ksBlackHoleHeroDeck() : ksHeroDeck(ksE_UI_COMPONENT_TYPE.BlackHoleHeroDeck)
{
    /// <summary>Kept for the party's own uses; nothing fills it.</summary>
    public readonly HashSet<int> joined_heros = [];

    public ksDummyHeroInfoItem[] dummyheroinfoitems { get; private set; } = [];

    public override void Show(bool show, object? data = null)
    {
        base.Show(show, data);
        if (!show)
            return;
        for (var slot = 0; slot < dummyheroinfoitems.Length; slot++)
            dummyheroinfoitems[slot].SetData(slot);
        ShowEmptyOverlays();
    }

    public override ksHeroDeckItem SetData(int index, ksCharacterBaseInfo? info, ksE_CHARACTER_USED_TYPE type)
    {
        var slot = base.SetData(index, info, type);
        dummyheroinfoitems.ElementAtOrDefault(index)?.HideBattleDeckInfo(info is null);
        return slot;
    }

    public override void DeleteItem(int key)
    {
        base.DeleteItem(key);
        ShowEmptyOverlays();
    }

    public override void Clear()
    {
        base.Clear();
        Array.ForEach(dummyheroinfoitems, static overlay => overlay.HideBattleDeckInfo(false));
    }

    protected override void OnAwake()
    {
        var grid = Node.Require("Grid");
        dummyheroinfoitems =
        [
            .. Enumerable.Range(0, ksDeckInfo.Size).Select(slot => ksUIManager.CreateUI<ksDummyHeroInfoItem>(grid.Children[slot], ksDummyHeroInfoItem.Template)!),
        ];
        Array.ForEach(dummyheroinfoitems, static overlay => overlay.HideBattleDeckInfo(false));
        base.OnAwake();
    }

    private void ShowEmptyOverlays()
    {
        for (var slot = 0; slot < dummyheroinfoitems.Length; slot++)
        {
            if (p_deck_list[slot].p_info is null && !dummyheroinfoitems[slot].IsShowBattleDeckInfo())
                dummyheroinfoitems[slot].HideBattleDeckInfo(true);
        }
    }
}
