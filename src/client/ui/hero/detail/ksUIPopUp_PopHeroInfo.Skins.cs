/*
 * Lets the player try looks on and then wear or buy the one that shows. ChangeSkin alters only the
 * popup: the model, the title and the marked cell. SkinApply compares that look with what the
 * player's hero wears and owns, and either sends the request to wear it or passes it to Offer,
 * which sends a purchase only after the player has agreed.
 */
namespace Durvik.Client;

// A look that is tried on lives only here, until the server has answered a request to wear or buy it.
public sealed partial class ksUIPopUp_PopHeroInfo
{
    /// <summary>The look that shows; 0 is the hero's own.</summary>
    private int _cur_skin;

    private static ksWPH_Hero Requests => ksNetManager.Instance.m_web_hero;
    private ksUISkinInfo _skin_info => field ??= Node.Require<ksUISkinInfo>("SkinInfo");

    public void ChangeSkin(int skin_key)
    {
        var skin = ksDataManager.Instance.FindSkin(skin_key);
        // Picking the same look again would reload the model for nothing. A positive key without a
        // record is refused, while 0 passes with a null skin and falls back to the hero's own name
        // and model.
        if (skin_key == _cur_skin || (skin_key > 0 && skin is null))
            return;
        _cur_skin = skin_key;
        var name = skin is null ? _data._name : ksGameText.GetText(skin._name);
        _name.Text = ksDataUtil.GetHeroName(name, (ksE_GRADE)_data._grade, (int)_hero_max_level);
        LoadCharacter(skin?._model ?? _data.p_model);
        // LoadCharacter has destroyed the effect along with the old model, so the new one needs
        // its own.
        UpdateTranscendEffect();
        _skin_info.Select(skin_key);
    }

    /// <summary>Wears the look that shows, or offers to buy it.</summary>
    /// <param name="select">False for a look that is locked.</param>
    public void SkinApply(bool select)
    {
        // A hero that the player does not own has no base info. Its looks can be viewed, but
        // nothing is sent for them.
        if (Player.GetCharacterBaseInfo(p_hero_key) is not { } hero)
        {
            if (!select)
                Screens.Tell("GT_Cannot_Buy_Skin");
            return;
        }
        if (hero._cur_skin == _cur_skin)
            return;
        if (_cur_skin <= 0 || Player.GetCharacterSkinData(p_hero_key, _cur_skin) is not null)
            Requests.ChangeHeroSkin(p_hero_key, _cur_skin);
        else if (ksDataManager.Instance.FindSkin(_cur_skin) is { } skin)
            Offer(skin);
    }

    public void OnBuyAck(int key) => _skin_info.Show(true, p_hero_key, key);

    private static void Offer(ksDataInfoCharacterSkin skin)
    {
        var goods = ksDataUtil.ConverGoodsType(skin._buy_type);
        // The sale is checked before the funds, so a player is not told to gather goods for a look
        // that cannot be bought.
        if (!skin.IsOnSale)
            Screens.Tell("GT_Sector_Not_Complete");
        else if (!Player.CheckGoods(goods, skin._cost))
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods));
        else
            Screens.Tell("GT_Buy_Skin", Answered, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);

        void Answered(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                Requests.BuyHeroSkin(skin._original_key, skin._key);
        }
    }

    private void ShowSkins(bool show)
    {
        var window = Node.Require("TopUI");
        window.SetParent(Node.Require(show ? "TopPos" : "CenterPos"));
        // Clearing the offset puts the window exactly on its new anchor.
        window.LocalPosition = Vector3.Zero;
        _skin_info.Show(show, p_hero_key, _cur_skin);
    }
}
