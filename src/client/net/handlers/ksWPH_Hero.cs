/*
 * Loads the player's heroes, skins and hero groups page by page. Each reply handler stores its
 * page and then calls Continue with its own request method, which takes the page number to ask
 * for. The Player shortcut and UpadateHeroGroupInfo are shared with the other parts of the class.
 */
namespace Durvik.Client;

public sealed class ksWP_GetHeroList() : ksWebPacket<kswPage_Request, kswHeroList>(Wire.HeroList);

public sealed class ksWP_GetHeroSkinList() : ksWebPacket<kswPage_Request, kswHeroSkinList>(Wire.HeroSkinList);

public sealed class ksWP_GetHeroGroupList() : ksWebPacket<kswPage_Request, kswHeroGroupList>(Wire.HeroGroupList);

/// <summary>The player's heroes, their skins and their groups.</summary>
public sealed partial class ksWPH_Hero
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void GetHeroList(int page = 1) => new ksWP_GetHeroList().Send(new kswPage_Request { page = page }, GetHeroListRes);

    public void GetHeroListRes(kswHeroList res_data)
    {
        // Only the first page empties the list and resets the flags, so later pages add to it and
        // a reload starting at page 1 leaves no old heroes behind.
        if (res_data.page == 1)
        {
            Player._character_list.Clear();
            Player.p_has_overlap_hero = false;
            Player.p_has_break_limit_hero = false;
        }

        foreach (kswHeroInfo record in res_data.heroes)
        {
            // A hero already in the list is logged and left as it is, so the first record wins. A
            // record that CreateOwned returns null for is left out without a log line.
            if (Player.HasHero(record.hero_key))
            {
                Log.Error("Error Overlap Hero key - hero list");
            }
            else if (ksCharacterBaseInfo.CreateOwned(record) is { } hero)
            {
                Player._character_list.Add(hero);
            }
        }

        res_data.Continue(GetHeroList);
    }

    public void GetHeroSkinList(int page = 1) => new ksWP_GetHeroSkinList().Send(new kswPage_Request { page = page }, GetHeroSkinListRes);

    public void GetHeroSkinListRes(kswHeroSkinList res_data)
    {
        if (res_data.page == 1)
        {
            Player._character_skin_list.Clear();
        }

        foreach (kswHeroSkinInfo record in res_data.skins)
        {
            // The reply holds only skin keys, and the owning hero is read from the data table. A
            // key the table does not know is skipped.
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacterSkin>(record.skin_key, ksE_DATAINFO_TYPE.CharacterSkin) is { } skin)
            {
                Player.AddCharacterSkinData(skin._original_key, record.skin_key);
            }
        }

        res_data.Continue(GetHeroSkinList);
    }

    public void GetHeroGroupList(int page = 1) => new ksWP_GetHeroGroupList().Send(new kswPage_Request { page = page }, GetHeroGroupListRes);

    /// <summary>
    /// Nothing is cleared on page 1, unlike the two lists above: groups are updated one by one.
    /// </summary>
    public void GetHeroGroupListRes(kswHeroGroupList res_data)
    {
        UpadateHeroGroupInfo(res_data.groups);
        res_data.Continue(GetHeroGroupList);
    }

    /// <summary>
    /// Also called when a group is completed. The buff is refreshed once after the whole batch,
    /// even an empty one, and not once per group.
    /// </summary>
    public void UpadateHeroGroupInfo(List<kswHeroGroupInfo> groups)
    {
        groups.ForEach(Player.UpdateHeroGroupInfo);
        Player.RefrashHeroGroupBuff();
    }
}
