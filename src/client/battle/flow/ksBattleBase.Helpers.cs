/*
 * Turns a summon skill's list of heroes into extra fighters for the owner's side. CreateHelper
 * works out a row of places, has CopyForHelp build a fresh record for each entry, and passes that
 * record to CreateCharacter, which adds the fighter to the shared list without giving it a deck
 * slot. Each new fighter then gets a battle id from the countdown and walks to its place. Entries
 * that yield no record or no model are skipped, so the returned list can be shorter than the
 * request.
 */
namespace Durvik.Battle;

// Helpers are the short-lived copies that summon skills call. They never decide a fight.
public abstract partial class ksBattleBase
{
    protected const int RowCount = (int)ksE_CHARACTER_POS.Count;

    private const float HelperSpacing = 0.8f;

    private static readonly Color OurHelperColor = ksDataUtil.ConvertHexToColor("[5454FFFF]");
    private static readonly Color EnemyHelperColor = ksDataUtil.ConvertHexToColor("[DA0067FF]");

    private int _helper_battle_id = ksE_CONST.SERVER_BATTLE_ID_START;

    /// <summary>
    /// The team is tested first, so an enemy tanker lands in the Enemy row and not in Front.
    /// </summary>
    public static ksE_CHARACTER_POS GetCharacterPos(ksCharacterBaseInfo info) =>
        info._team_id == ksE_TEAM_ID.Enemy ? ksE_CHARACTER_POS.Enemy : GetCharacterPos(info._data._character_type);

    public static ksE_CHARACTER_POS GetCharacterPos(ksE_CHARACTER_TYPE type) => type switch
    {
        ksE_CHARACTER_TYPE.Tanker => ksE_CHARACTER_POS.Front,
        ksE_CHARACTER_TYPE.Attacker => ksE_CHARACTER_POS.Middle,
        ksE_CHARACTER_TYPE.Healer or ksE_CHARACTER_TYPE.Supporter => ksE_CHARACTER_POS.Rear,
        ksE_CHARACTER_TYPE.Player => ksE_CHARACTER_POS.Helper,
        _ => ksE_CHARACTER_POS.Enemy,
    };

    /// <summary>Copies fighters of the owner's side and lines them up across the middle of it.</summary>
    public List<ksCharacter> CreateHelper(ksCharacter owner, List<kswBattleHeroeInfo> helpers)
    {
        var counts = new int[RowCount];
        counts[(int)ksE_CHARACTER_POS.Front] = counts[(int)ksE_CHARACTER_POS.Middle] = 1;
        counts[(int)ksE_CHARACTER_POS.Helper] = helpers.Count;
        List<Vector3> places = [];
        GetPostion(ksE_CHARACTER_TYPE.Player, p_main.GetSpawnPos(ksE_TEAM_ID.Our), counts, places, HelperSpacing);
        // Measured before any copy is made, since new copies join the same side and would pull the
        // middle towards their entry point.
        var center = GetCharactersCenter(owner.Team);

        List<ksCharacter> made = [];
        foreach (var entry in helpers)
        {
            if (CopyForHelp(owner.p_base_info, entry) is not { } copy || CreateCharacter(copy, true, true) is not { } helper)
                continue;
            helper._battle_id = GetHelpBattleID();
            // Indexing by the number made closes the gaps: if the first of three entries fails,
            // the second takes places[0]. Just X comes from the row, and it is 0 when the row is
            // too short.
            var place = center with { X = places.ElementAtOrDefault(made.Count).X };
            helper.ChangeAIState(AI_STATE_TYPE.HelpIn, new AI_Param { _move_pos = NavGround.Project(place) });
            foreach (var mesh in helper.Skins)
                mesh.Material?.Color = owner._cur_team_id == ksE_TEAM_ID.Our ? OurHelperColor : EnemyHelperColor;
            made.Add(helper);
        }

        ksCoroutineUtilities.SetCoroutine(0, () => ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HelpOn));
        return made;
    }

    /// <summary>Counts down, so it stays below every id that the server gives.</summary>
    public int GetHelpBattleID() => _helper_battle_id = _helper_battle_id > 0 ? _helper_battle_id - 1 : ksE_CONST.SERVER_BATTLE_ID_START;

    /// <summary>A copy is never copied again: they would multiply without end.</summary>
    private ksCharacterBaseInfo? CopyForHelp(ksCharacterBaseInfo owner, kswBattleHeroeInfo entry)
    {
        // The owner is matched before the lookup, which would return the earliest fighter with
        // that key on the team, possibly another one.
        var source = entry.key == owner.p_key ? owner : GetCharacter(entry.key, owner._team_id)?.p_base_info;
        if (source is not { p_is_helper: false }
            || ksDataManager.Instance.CopyDataInfoCharacter(entry.key) is not { } row
            || source.GetInstance(row, equip_item: false, owner.p_orignal_combat_power) is not { } copy)
            return null;

        copy._team_id = owner._team_id;
        copy._battle_scene = owner._battle_scene;
        copy.ComputeState();
        copy.SetStateRate(entry.state_rate);
        return copy;
    }
}
