/*
 * Display helpers that look up the current player, stage, items or leagues and hand the result to
 * ksDataUtil, a UI element or a message box. They are extension members, so callers reach them
 * through ksDataUtil or a reward group row. Apart from the cached reward descriptions nothing is
 * stored here, so each answer reflects the managers' state at the moment of the call.
 */
using System.Runtime.CompilerServices;

namespace Durvik.Client;

/// <summary>The display helpers whose answer depends on the player who is logged in.</summary>
public static class PlayerDisplay
{
    /// <summary>
    /// Keyed by the row object itself and holding it weakly, so a description lasts as long as its
    /// row and does not keep the row in memory.
    /// </summary>
    private static readonly ConditionalWeakTable<ksDataInfoRewardGroup, ksRewardGroupDescInfo> s_groupDescriptions = [];

    /// <summary>
    /// Read anew at each use, so a replaced player instance is picked up.
    /// </summary>
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    extension(ksDataInfoRewardGroup group)
    {
        // The description is built at the first request; later requests for the same row object
        // get the same instance, so a change to it shows everywhere.
        public ksRewardGroupDescInfo GetRewardDesc() => s_groupDescriptions.GetValue(group, row => new ksRewardGroupDescInfo(row));
    }

    extension(ksDataUtil)
    {
        /// <summary>A hero who wears a skin goes by the skin's name.</summary>
        public static string GetHeroName(ksDataInfoCharacter data, ksE_GRADE grade, int level) =>
            ksDataUtil.LevelPrefix(level) + (Player.GetCharacterSkinData(data._key)?.GetName() ?? $"{data._name}[-]");

        // Falls back to the hero's own icon both when no skin data is found and when the skin has
        // no icon.
        public static string GetHeroIcon(ksDataInfoCharacter data) => Player.GetCharacterSkinData(data._key)?._icon ?? data._icon;

        public static bool CheckHeroOverlap(int hero_key) => Player.GetCharacterBaseInfo(hero_key) != null;

        public static string GetBossIcon() => ksDataUtil.GetBossIcon(Player.GetRealCurSector());

        /// <summary>-1 stands for the planet that the party is on.</summary>
        public static string GetPlanetIcon(int planet_cycle_count) =>
            ksDataUtil.GetIconOfPlanet(planet_cycle_count == -1 ? ksStageManager.Instance?.Get_CruPlanetCycleCount() ?? -1 : planet_cycle_count);

        // A group that is not found counts as not equipped.
        public static bool IsBeingEquipItem(int group_no, ksE_ITEM_TYPE type) => ksItemManager.Instance.FindGroupInfo(group_no)?.IsEquipItem(type) ?? false;

        public static string CreateNickname(string? nick_name) => ksDataUtil.CreateNickname(nick_name, Rng.Cosmetic);

        public static string GetRandomFlag() => ksDataUtil.GetRandomFlag(Rng.Cosmetic);

        public static ksE_CONTENTS_OPEN_TYPE ConvertNotifyTypeToContentsOpenType(ksE_UI_NOTIFY_TYPE type)
        {
            var contents = type switch
            {
                ksE_UI_NOTIFY_TYPE.WorldBoss => ksE_CONTENTS_OPEN_TYPE.WorldBoss,
                ksE_UI_NOTIFY_TYPE.Expedition => ksE_CONTENTS_OPEN_TYPE.Expedition,
                _ => ksE_CONTENTS_OPEN_TYPE.None,
            };
            // An unsupported kind is logged but still returned as None, so callers must be ready
            // for that value.
            if (contents == ksE_CONTENTS_OPEN_TYPE.None)
                Log.Error($"{type} is not supported");
            return contents;
        }

        public static Node? CreateLeagueUI(Node go, int league_key, bool is_league_name)
        {
            var badge = ksUIG_League.Make(go);
            badge?.SetData(league_key, is_league_name);
            // Null when no badge could be made, so callers must check before using the node.
            return badge?.Node;
        }

        /// <summary>Makes a reward card for the line under <paramref name="go"/>.</summary>
        public static Node? SetRewardData(Node go, kswRewardInfo reward)
        {
            var card = ksUIManager.CreateUI<ksRewardCardItem>(go, ksRewardCardItem.Template);
            // A reward that already is a kswRewardMetaInfo is shown as the same object; a plain
            // one is wrapped in a new one first.
            card?.SetData(reward as kswRewardMetaInfo ?? new kswRewardMetaInfo(reward));
            return card?.Node;
        }

        public static bool CheckName(string name, out string error) => ksDataUtil.CheckName(name, ksUIManager.EnableString, out error);

        /// <summary>Tells the player which league opens a locked content.</summary>
        public static void ShowOpenSectorDesc(ksE_CONTENTS_OPEN_TYPE type)
        {
            var leagues = ksLeagueManager.Instance;
            var league = leagues.GetContentsOpenLeague(type);
            // Only a league beyond the last one counts as not open yet: if the last is 20, a
            // content of league 20 names its league, while one of 21 gets the general text.
            var text = league > leagues.p_last_league
                ? ksGameText.GetText("GT_Not_Open_Yet")
                : ksGameText.Format("GT_OpenLevel", ("n", leagues.GetLeagueNameAndLevel(league)));
            GlobalObject.p_message_box.ShowMessage(text, ksE_MESSAGE_BOX_TYPE.OK);
        }
    }
}
