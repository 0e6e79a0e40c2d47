/*
 * Turns the number of fighters in each row into places and sends the fighters there.
 * CreateCharacter does this for an enemy wave and CharacterSetPosition for the heroes: both count
 * the rows, call PosClear, fill _char_type_pos through LayOutRow and GetPostion, and then draw
 * places with TakePlace. They share those lists, so clearing must come before laying out. A place
 * is removed as it is taken, which keeps two fighters of a row from getting the same one.
 */
namespace Durvik.Battle;

// Where everybody stands: tankers in front, then attackers, then healers and supporters; each enemy wave in one line.
public sealed partial class Battle
{
    private const float TightSpacing = 0.6f;
    private const float RowGap = 0.3f;

    /// <summary>Rows start a whole spacing per neighbour to the left but step by less than two, so they sit a little off centre.</summary>
    private const float StepPerSpacing = 1.8f;

    private const float EnemyExtraScale = 0.3f;

    private static readonly Vector3 StepUpWithoutTanker = new(0, 0.2f, 1);

    /// <summary>The free places of each row.</summary>
    private readonly List<Vector3>[] _char_type_pos = [.. Enumerable.Range(0, RowCount).Select(_ => new List<Vector3>())];

    public override void GetPostion(ksE_CHARACTER_TYPE type, Vector3 spawn_pos, int[] type_count, List<Vector3> list, float dist)
    {
        var row = GetCharacterPos(type);
        var count = type_count[(int)row];
        // Enemies, and rows holding at least a full deck, are packed at 0.6 whatever spacing the
        // caller asked for; helpers keep the caller's value.
        if (row == ksE_CHARACTER_POS.Enemy || (count >= ksDeckInfo.Size && row != ksE_CHARACTER_POS.Helper))
            dist = TightSpacing;

        var line = spawn_pos + RowOffset(row);
        // With nobody in front, the rear row moves up by (0, 0.2, 1); other rows do so only if the
        // None row is empty too. The middle offset (0, 0.3, 1.5) then becomes (0, 0.5, 2.5),
        // exactly the front row's.
        if (type_count[(int)ksE_CHARACTER_POS.Front] == 0 && (row == ksE_CHARACTER_POS.Rear || type_count[(int)ksE_CHARACTER_POS.None] == 0))
            line += StepUpWithoutTanker;
        // Wider spacing also deepens the formation. The factor applies to the whole Z, spawn
        // position included: spacing 1 multiplies it by 1.5.
        if (row != ksE_CHARACTER_POS.Enemy)
            line.Z *= dist / 2 + 1;

        // Three fighters at spacing 1 stand at -2, -0.2 and 1.6 from the line's X; a single one
        // stands at 0, and a count of 0 adds nothing.
        for (var i = 0; i < count; i++)
            list.Add(line with { X = line.X - dist * (count - 1) + i * dist * StepPerSpacing });
    }

    /// <summary>Makes one wave. An enemy that cannot be made counts as fallen, so that the fight can still be won.</summary>
    public List<ksCharacter> CreateCharacter(List<ksSpwanCharacterInfo> list)
    {
        var counts = CountRows(list.Select(entry => GetCharacterPos(entry._info)));
        PosClear();
        for (ksE_CHARACTER_TYPE type = 0; type < ksE_CHARACTER_TYPE.Count; type++)
            LayOutRow(type, counts, TightSpacing);

        List<ksCharacter> made = [];
        foreach (var entry in list)
        {
            // The place is taken before the enemy is made, so a failure leaves a gap in the line
            // instead of shifting the others.
            if (CreateCharacter(entry._info, TakePlace(GetCharacterPos(entry._info)), false) is not { } enemy)
            {
                QueueDeath(entry._battle_id, entry._info._team_id);
                continue;
            }
            // Added to the scale rather than multiplied: 1 becomes 1.3 and 2 becomes 2.3.
            enemy._game_object!.LocalScale += new Vector3(EnemyExtraScale);
            enemy._battle_id = entry._battle_id;
            ResetSkills(enemy);
            made.Add(enemy);
        }
        return made;
    }

    public void PosClear() => Array.ForEach(_char_type_pos, row => row.Clear());

    public override void CharacterSetPosition(ksE_SET_POS_TYPE type)
    {
        var fighters = Fighters();
        var isTutorial = type == ksE_SET_POS_TYPE.Tutorial;
        var counts = CountRows(fighters.Select(fighter => GetCharacterPos(fighter.p_data._character_type)));
        // The widest fighter sets the spacing for everybody: a radius of 0.5 gives 0.8.
        // DefaultIfEmpty yields 0 when there are no fighters, where Max alone would throw.
        var spacing = fighters.Select(fighter => fighter.p_radius).DefaultIfEmpty().Max() + RowGap;
        PosClear();
        for (var row = ksE_CHARACTER_TYPE.Tanker; row <= ksE_CHARACTER_TYPE.Healer; row++)
            LayOutRow(row, counts, spacing);

        ReviveDeck();
        foreach (var fighter in fighters)
        {
            // A hero already walking to the next block keeps its course and takes no place, so
            // those after it in the row move up. The tutorial places it regardless.
            var isOnItsWay = !isTutorial && fighter.State == AI_STATE_TYPE.MoveNextBlock;
            // Outside the tutorial, fighters that are not heroes are removed here. Heroes on the
            // enemy team are neither removed nor moved.
            if (!fighter.p_data.IsHero && !isTutorial)
                DestroyCharacter(fighter);
            else if (fighter.p_data.IsHero && fighter._cur_team_id != ksE_TEAM_ID.Enemy && !isOnItsWay)
                Send(fighter, type, TakePlace(GetCharacterPos(fighter.p_data._character_type)));
        }
    }

    /// <summary>The revived stand side by side at the battle-in point, one unit apart.</summary>
    public override void OnRevivalCharacter(ksCharacter target, int index, int count)
    {
        // Three revived stand at -1, 0 and 1 from the point, two at -0.5 and 0.5; dividing by 2f
        // keeps the half.
        var place = p_main.GetBattleInPos() + Vector3.Right * (index - (count - 1) / 2f);
        Screen?.AddCharacter(target);
        target.ChangeAIState(AI_STATE_TYPE.Revival, new AI_Param { _move_pos = place });
        target.Model?.Active = true;
        Screen?.UpdateHeroHPGage(target);
    }

    private static Vector3 RowOffset(ksE_CHARACTER_POS row) => row switch
    {
        ksE_CHARACTER_POS.Front => new(0, 0.5f, 2.5f),
        ksE_CHARACTER_POS.Middle => new(0, 0.3f, 1.5f),
        ksE_CHARACTER_POS.Rear => new(0, 0.1f, 0.5f),
        ksE_CHARACTER_POS.Helper => new(0, 0, -0.5f),
        _ => Vector3.Zero,
    };

    private static int[] CountRows(IEnumerable<ksE_CHARACTER_POS> rows)
    {
        var counts = new int[RowCount];
        foreach (var row in rows)
            counts[(int)row]++;
        return counts;
    }

    private static void Send(ksCharacter hero, ksE_SET_POS_TYPE why, Vector3 place)
    {
        AI_STATE_TYPE? state = why switch
        {
            ksE_SET_POS_TYPE.NextSector => AI_STATE_TYPE.MoveNextBlock,
            ksE_SET_POS_TYPE.NextStage => AI_STATE_TYPE.Wait,
            ksE_SET_POS_TYPE.Warp_Start => AI_STATE_TYPE.WarpStart,
            ksE_SET_POS_TYPE.Warp_End => AI_STATE_TYPE.WarpEnd,
            ksE_SET_POS_TYPE.Tutorial => AI_STATE_TYPE.Tutorial,
            _ => null,
        };
        // Reasons without a state, such as Revival, leave the hero as it is, although its place
        // has already been taken from the row.
        if (state is not null)
            hero.ChangeAIState(state.Value, new AI_Param { _move_pos = place });
        // On a stage change the hero is put on its place at once; for the other reasons the place
        // is only passed along with the AI state.
        if (why == ksE_SET_POS_TYPE.NextStage)
            hero.p_pos = place;
    }

    private void ReviveDeck()
    {
        // Listed before anyone is revived, so the count and the indexes stay fixed while the
        // heroes change.
        var fallen = DeckFighters.Where(hero => !hero.p_live).ToList();
        for (var i = 0; i < fallen.Count; i++)
            OnRevivalCharacter(fallen[i], i, fallen.Count);
    }

    /// <summary>Several types share a row, which is laid out for the first of them.</summary>
    private void LayOutRow(ksE_CHARACTER_TYPE type, int[] counts, float spacing)
    {
        var row = GetCharacterPos(type);
        var side = row == ksE_CHARACTER_POS.Enemy ? ksE_TEAM_ID.Enemy : ksE_TEAM_ID.Our;
        // A row that still has places is skipped, because GetPostion appends and would add the
        // same places twice.
        if (_char_type_pos[(int)row].Count == 0)
            GetPostion(type, p_main.GetSpawnPos(side), counts, _char_type_pos[(int)row], spacing);
    }

    private Vector3 TakePlace(ksE_CHARACTER_POS row)
    {
        var free = _char_type_pos[(int)row];
        // A row with no place left falls back to our side's spawn point, whichever row was asked
        // for.
        if (free is not [var place, ..])
            return p_main.GetSpawnPos(ksE_TEAM_ID.Our);
        free.RemoveAt(0);
        return NavGround.Project(place);
    }
}
