/*
 * Shows a hero or a skin as a small clickable cell. SetData or SetSkinData chooses the mode, and
 * OnClick follows it: a skin is passed to the hero details popup to change to, and a hero opens
 * that popup. SetLock lays a price over a skin cell and reads the key that SetSkinData stored, so
 * it has to come second.
 */
namespace Durvik.Client;

/// <summary>A small cell for a hero, or for a skin with the price on its lock.</summary>
public sealed class ksDetailHeroItem : Component, IClickHandler
{
    private ksDataInfoCharacter? _data;
    private ksE_SET_TYPE _set_type;
    private int _skin_key;
    private Node? _go_lock;

    public enum ksE_SET_TYPE { Character, Skin }

    /// <summary>
    /// The hero's key comes first, and the skin key answers when no hero was set.
    /// </summary>
    public int p_key => _data?._key ?? _skin_key;

    /// <summary>
    /// True only while the lock node still exists and is active, so hiding or destroying it unlocks
    /// the cell.
    /// </summary>
    public bool p_is_lock => _go_lock.Live is { Active: true };

    private Picture _icon => field ??= Node.Require<Picture>("Icon");
    private Sprite _grade => field ??= Node.Require<Sprite>("Grade");

    public void SetData(ksDataInfoCharacter data, ksE_GRADE grade)
    {
        (_data, _set_type) = (data, ksE_SET_TYPE.Character);
        ksUIManager.CreateTexture(_icon, ksDataUtil.GetHeroIcon(data));
        _grade.SpriteName = ksDataUtil.GetGradeIcon(grade);
    }

    public void SetSkinData(int skin_key, string icon, bool is_new)
    {
        (_skin_key, _set_type) = (skin_key, ksE_SET_TYPE.Skin);
        ksUIManager.CreateTexture(_icon, icon);
        // Skins carry no grade, so the badge is hidden.
        _grade.Node.Active = false;
        if (is_new)
            ksUIManager.CreateUI(Node, "HeroNewSkin");
    }

    public void SetLock()
    {
        _go_lock = ksUIManager.CreateUI(Node, "HeroDisable");
        // For a skin key without data the lock still appears, but its price and distance are not
        // filled in.
        if (_go_lock is null || ksDataManager.Instance.GetDataInfo<ksDataInfoCharacterSkin>(_skin_key, ksE_DATAINFO_TYPE.CharacterSkin) is not { } skin)
            return;
        _go_lock.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetGoodsIcon(ksDataUtil.ConverGoodsType(skin._buy_type));
        _go_lock.Require<Label>("Cost").Text = ksGameText.GetNumberLong(skin._cost);
        // The distance shows only while the player is still short of it.
        _go_lock.Require<Label>("OpenKM").Text = skin.IsOnSale ? "" : ksGameText.GetNumberLong(skin._open_km) + "km";
    }

    public void OnClick()
    {
        var details = ksUI.instance?.p_pu_pop_hero_info;
        if (_set_type == ksE_SET_TYPE.Skin)
            details?.ChangeSkin(_skin_key);
        else if (_data is not null)
            details?.Show(true, _data);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
    }
}

/// <summary>
/// Adds the sale test to the skin data. Reaching the distance exactly is enough: a skin with an
/// _open_km of 500 is on sale at sector 500 but not at 499.
/// </summary>
public static class SkinSales
{
    extension(ksDataInfoCharacterSkin skin)
    {
        /// <summary>The player has come far enough to buy it.</summary>
        public bool IsOnSale => ksPlayerInfo.Instance.GetRealCurSector() >= skin._open_km;
    }
}
