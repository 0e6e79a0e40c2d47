using System.Globalization;

namespace Durvik.Client;

public sealed class ksWP_Admin_AddHero() : ksWebPacket<kswAdmin_Int1_Req, kswRewards_GoodsInfo>(Wire.AdminAddHero);

public sealed class ksWP_Admin_AddItem() : ksWebPacket<kswAdmin_Int1_Req, kswRewards_GoodsInfo>(Wire.AdminAddItem);

public sealed class ksWP_Admin_AddSkin() : ksWebPacket<kswAdmin_Int1_Req, kswRewards_GoodsInfo>(Wire.AdminAddSkin);

public sealed class ksWP_Admin_AddQuest() : ksWebPacket<kswAdmin_Int1_Req, kswBattleCharacterDead>(Wire.AdminAddQuest);

public sealed class ksWP_Admin_AddGoods() : ksWebPacket<kswAdmin_AddGoods_Req, kswRewards_GoodsInfo>(Wire.AdminAddGoods);

public sealed class ksWP_Admin_RemoveHero() : ksWebPacket<kswAdmin_Int1_Req, kswResult>(Wire.AdminRemoveHero);

public sealed class ksWP_Admin_Warp() : ksWebPacket<kswAdmin_Warp_Req, kswUseWarpZone>(Wire.AdminWarp);

public sealed class ksWP_Admin_RaidDelete() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.AdminRaidDelete);

public sealed class ksWP_Admin_FullPower() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.AdminFullPower);

public sealed class ksWP_Admin_AllCompleteTutorial() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.AdminTutorial);

public sealed class ksWP_Admin_BlackHoleAllClear() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.AdminBlackHole);

public sealed class ksWP_Admin_DBBackupList() : ksWebPacket<kswDataBaseCredential, kswDBBackuplist>(Wire.AdminBackupList);

public sealed class ksWP_Admin_ApplyDBBackup() : ksWebPacket<kswApplyDBbackup, kswResult>(Wire.AdminBackupRestore);

public enum ksE_ADMIN_COMMAND { None, Hero, Kill, Item, PlayerLevelUp, Quest, Sector, Skin, RemoveHero, RewardGroup, Count }

/// <summary>
/// Development commands: grant a hero, an item, a skin, a quest or goods, remove a hero, warp, leave a raid, finish every
/// tutorial or the whole black hole. Nothing in the game offers them; they are there for development tools, and the game's
/// own server refuses every one.
/// </summary>
public sealed class ksWPH_Admin
{
    private readonly List<string> _params = [];

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>
    /// Runs one typed command. A hero or an item command takes the one shown in its info popup before the command text.
    /// </summary>
    public void Admin(ksE_ADMIN_COMMAND ad_type, string param_value)
    {
        _params.Clear();
        switch (ad_type)
        {
            case ksE_ADMIN_COMMAND.Hero:
                AddHero(ShownHeroKey(param_value));
                break;
            case ksE_ADMIN_COMMAND.Item:
                var item = Screens.Main?.Shown<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo)?.p_item_info;
                AddItem([item?.p_item_key ?? ParamInt(param_value, 0)]);
                break;
            case ksE_ADMIN_COMMAND.Quest:
                AddQuest(ParamInt(param_value, 0));
                break;
            case ksE_ADMIN_COMMAND.Skin:
                var hero_key = ShownHeroKey(param_value);
                if (FirstSkinNotOwned(hero_key) is > 0 and var skin_key)
                    AddSkin(0, skin_key);
                break;
            case ksE_ADMIN_COMMAND.RemoveHero:
                RemoveHero(ParamInt(param_value, 0));
                break;
            case ksE_ADMIN_COMMAND.RewardGroup:
                _ = ParamInt(param_value, 0);
                break;
        }
    }

    /// <summary>
    /// Piece <paramref name="index"/> of the command text split at every space, empty pieces kept; the empty string past the end.
    /// The pieces are those of the first text asked about until <see cref="Admin"/> starts the next command.
    /// </summary>
    public string GetParam(string value, int index)
    {
        if (_params.Count == 0)
            _params.AddRange(value.Split(' '));
        return index < _params.Count ? _params[index] : "";
    }

    public void AddHero(int hero_key) => new ksWP_Admin_AddHero().Send(new kswAdmin_Int1_Req { int_param = [hero_key] }, AdminRes);

    public void AddItem(int[] item_keys) =>
        new ksWP_Admin_AddItem { _check_overlap = false }.Send(new kswAdmin_Int1_Req { int_param = item_keys }, AdminRes);

    /// <summary>The skin names its hero, so only the skin travels.</summary>
    public void AddSkin(int hero_key, int skin_key) => new ksWP_Admin_AddSkin().Send(new kswAdmin_Int1_Req { int_param = [skin_key] }, AdminRes);

    public void AddQuest(int key) => new ksWP_Admin_AddQuest().Send(new kswAdmin_Int1_Req { int_param = [key] }, AdminRes);

    /// <param name="count">The amount as decimal text.</param>
    public void AddGoods(ksE_GOODS_TYPE type, string count) =>
        new ksWP_Admin_AddGoods { _check_overlap = false }.Send(new kswAdmin_AddGoods_Req { type = (int)type, count = count }, AdminRes);

    public void RemoveHero(int hero_key) =>
        new ksWP_Admin_RemoveHero().Send(new kswAdmin_Int1_Req { int_param = [hero_key] }, _ => Log.Error($"Remove Hero : {hero_key}"));

    public void Warp(int stage, int sector) =>
        new ksWP_Admin_Warp().Send(new kswAdmin_Warp_Req { stage = stage, sector = sector }, UseWarpZoneRes);

    public void RaidDelete() => new ksWP_Admin_RaidDelete().Send(new kswDataBaseCredential(), _ => ksAccountInfo.Instance.p_raid_no = 0);

    public void FullPower() => new ksWP_Admin_FullPower().Send(new kswDataBaseCredential(), null);

    public void AllCompleteTutorial() =>
        new ksWP_Admin_AllCompleteTutorial().Send(new kswDataBaseCredential(), AllCompleteTutorialRes);

    public void BlackHoleAllClear() => new ksWP_Admin_BlackHoleAllClear().Send(
        new kswDataBaseCredential(),
        _ => ksUIManager.Instance.p_tooltip.Show(true, ksGameText.GetText("GT_Admin_BlackHoleCleared")));

    public void KillMob()
    {
    }

    public void GetRewardGroup(int reward_group_key)
    {
    }

    public void AdminRes(kswRewards_GoodsInfo res_data) => ApplyRewards(res_data, res_data.rewards);

    public void AdminRes(kswBattleCharacterDead res_data) => ApplyRewards(res_data, res_data.rewards);

    public void UseWarpZoneRes(kswUseWarpZone res_data)
    {
        if (ksBattle.Instance is not { } battle)
            return;
        battle._reservation_warp.SetData(res_data.stage, res_data.sector);
        if (battle._battle_state == ksE_BATTLE_STATE.Battle)
            battle._reservation_warp.Run();
    }

    public void AllCompleteTutorialRes(kswResult res_data)
    {
        var tutorials = ksTutorialManager.Instance;
        var completed = ksAccountInfo.Instance._tutorial_complete_keys;
        foreach (var row in ksDataManager.Instance.All<ksDataInfoTutorial>(ksE_DATAINFO_TYPE.Tutorial))
        {
            tutorials.StartTutorial(false);
            if (!completed.Contains(row._key))
                completed.Add(row._key);
        }

        tutorials.DestroyCurrentTutorial();
        Screens.Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.Shop, true);
    }

    private static void ApplyRewards(kswGoodslist goods, IEnumerable<kswRewardMetaInfo> lines)
    {
        Player.UpdateGoodsInfo(goods, true);
        List<kswRewardMetaInfo> shown = [];
        foreach (var line in lines)
        {
            Player.AddReward(line, line.meta);
            shown.Add(line);
        }

        if (shown.Count > 0)
            Screens.Main?.p_pu_reward?.ShowList(shown);
    }

    private int ShownHeroKey(string param_value) =>
        Screens.Main?.Shown<ksUIPopUp_PopHeroInfo>(ksE_UI_POPUP_TYPE.PopHeroInfo)?.p_hero_key ?? ParamInt(param_value, 0);

    /// <summary>The hero's first skin the player lacks, 0 for a hero the player lacks or who has no skin left to get.</summary>
    public static int FirstSkinNotOwned(int hero_key)
    {
        if (Player.GetCharacterBaseInfo(hero_key) is null)
            return 0;
        return ksDataManager.Instance.GetCharacterSkinList(hero_key)?
            .FirstOrDefault(skin_key => Player.GetCharacterSkinData(hero_key, skin_key) is null) ?? 0;
    }

    private int ParamInt(string value, int index) =>
        int.TryParse(GetParam(value, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
