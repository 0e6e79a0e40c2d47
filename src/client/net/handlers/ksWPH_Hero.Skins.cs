/*
 * Changes and buys hero skins. Both replies end in PutSkinOn, which applies the skin to the hero
 * and refreshes the views; a purchase first updates the goods and records the skin as owned, so a
 * bought skin is put on at once.
 */
namespace Durvik.Client;

public sealed class ksWP_ChangeHeroSkin() : ksWebPacket<kswChangeHeroSkin_Request, kswChangeHeroSkin>(Wire.HeroSkinChange);

public sealed class ksWP_BuyHeroSkin() : ksWebPacket<kswBuyHeroSkin_Request, kswBuyHeroSkin>(Wire.HeroSkinBuy);

public sealed partial class ksWPH_Hero
{
    /// <param name="skin_key">0 is the hero's own look.</param>
    public void ChangeHeroSkin(int hero_key, int skin_key) =>
        new ksWP_ChangeHeroSkin().Send(new kswChangeHeroSkin_Request { hero_key = hero_key, skin_key = skin_key }, ChangeHeroSkinRes);

    public void ChangeHeroSkinRes(kswChangeHeroSkin res_data)
    {
        PutSkinOn(res_data.hero_key, res_data.skin_key);
        Screens.Tell("GT_Change_Hero_Skin");
    }

    /// <summary>The skin names its hero, so only the skin travels.</summary>
    public void BuyHeroSkin(int hero_key, int skin_key) => new ksWP_BuyHeroSkin().Send(new kswBuyHeroSkin_Request { skin_key = skin_key }, BuyHeroSkinRes);

    public void BuyHeroSkinRes(kswBuyHeroSkin res_data)
    {
        Player.UpdateGoodsInfo(res_data);
        // The reply names only the skin, so its hero comes from the data table. For an unknown
        // skin the goods stay updated, but nothing is added, worn or announced.
        if (ksDataManager.Instance.FindSkin(res_data.skin_key) is not { } skin)
            return;
        Player.AddCharacterSkinData(skin._original_key, skin._key);
        PutSkinOn(skin._original_key, skin._key);
        Screens.Main?.Shown<ksUIPopUp_PopHeroInfo>(ksE_UI_POPUP_TYPE.PopHeroInfo)?.OnBuyAck(skin._key);
        Screens.Tell("GT_Change_Hero_Skin");
    }

    /// <summary>
    /// The battle is told only when ApplySkin returns true. A missing hero gives null, which is not
    /// equal to true, so the battle is skipped then too, while the screen is refreshed in each
    /// case.
    /// </summary>
    private static void PutSkinOn(int hero_key, int skin_key)
    {
        if (Player.GetCharacterBaseInfo(hero_key)?.ApplySkin(skin_key) == true)
        {
            ksBattle.Instance?.ChangeHeroSkin(hero_key);
        }

        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.Skin, hero_key, false);
    }
}
