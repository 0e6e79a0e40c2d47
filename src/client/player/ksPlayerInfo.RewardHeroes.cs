/*
 * Puts hero and skin reward lines into the player's records, then tells the UI about them.
 * AddReward tests ownership anew for each line: an owned hero goes to AddRewardCopies, an unknown
 * one to AddRewardHero, and a skin to AddRewardSkin. _reward_hero_data gathers the best new hero
 * over several calls.
 */
namespace Durvik.Client;

// A hero among the rewards: a copy of one already owned, a new hero, or a skin.
public sealed partial class ksPlayerInfo
{
    /// <summary>The best hero granted since the hero list was last opened.</summary>
    public ksDataInfoCharacter? _reward_hero_data;

    private static void AddRewardCopies(ksCharacterBaseInfo hero, kswMeta meta)
    {
        // Both meta values replace the stored ones instead of adding to them: 3 copies and a meta
        // of 5 end at 5, not 8.
        hero._have_count = meta.GetDataInt(ksE_META.HeroCount);
        hero.p_overlap = meta.GetDataInt(ksE_META.BreakLimitCount);
        hero._data.UpdateHeroGroupState();
        ksUI.instance?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Collection);
    }

    private void AddRewardHero(int key, kswMeta meta)
    {
        var hero = ksCharacterBaseInfo.CreateOwned(new kswHeroInfo
        {
            hero_key = key,
            level = 1,
            skill_level = 1,
            count = Math.Max(meta.GetDataInt(ksE_META.HeroCount), 1),
            breaklimit_count = meta.GetDataInt(ksE_META.BreakLimitCount),
            combat_power = meta.GetData((int)ksE_META.CombatPower)?.value ?? "0",
        });
        // Leaves before any list or alarm is touched, so a failed creation leaves no trace of the
        // hero.
        if (hero is null)
        {
            return;
        }

        hero._is_new = true;
        // The strict comparison keeps the earlier hero on a tie: of grades 3, 5 and 5, the first 5
        // stays.
        if (_reward_hero_data is null || _reward_hero_data._grade < hero.p_grade)
        {
            _reward_hero_data = hero._data;
        }

        // The hero joins the list before OnAddCharacter, which is handed just the key.
        _character_list.Add(hero);
        AddCollectionList(COLLECT_TYPE.hero, key);
        hero._data.AddHeroGroupInfo();
        ksUI.instance?.OnAddCharacter(key);
        ksUI.instance?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Collection);
        if (hero.p_grade > (int)ksE_GRADE.S)
        {
            ksAppTracking.SendTrackingEvent($"영웅 {(ksE_GRADE)hero.p_grade}등급 획득", new Dictionary<string, string>
            {
                ["Name"] = hero._data.GetName(),
                ["Cur_Km"] = GetCurSector().ToString(CultureInfo.InvariantCulture),
                ["Max_Km"] = GetRealClearSector().ToString(CultureInfo.InvariantCulture),
            });
        }

        ksUI.instance?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Hero);
    }

    private void AddRewardSkin(int skin_key)
    {
        // A skin counts only when its row exists and its hero is owned; otherwise the line is
        // dropped silently.
        if (Data.GetDataInfo<ksDataInfoCharacterSkin>(skin_key, ksE_DATAINFO_TYPE.CharacterSkin, true) is { } skin
            && GetCharacterBaseInfo(skin._original_key) is { } hero)
        {
            hero._is_new_skin = skin_key;
            AddCharacterSkinData(hero._key, skin_key);
            ksUI.instance?.OnAddCharacterSkin(hero._key, skin_key);
        }
    }
}
