/*
 * Works out where each hero of the black hole party stands and sends it there.
 * CharacterSetPosition counts our fighters per row, has GetPostion append that many places to the
 * row's list in _char_type_pos, then hands them out in the order of _charcter_list. InitBattle
 * uses it for the warp-in, the BlackHole_Move state for the march, each from its own anchor point.
 */
namespace Durvik.Battle;

// The party stands in rows by class, front to back: tankers, attackers, then healers and supporters together.
public sealed partial class ksBlackHoleBattle
{
    private const float RowGap = 0.3f;
    private const float CrowdedGap = 0.6f;
    private const int CrowdedRow = 4;
    private const float TankerlessStep = 1;

    private static readonly ksE_CHARACTER_TYPE[] PlacedRows = [ksE_CHARACTER_TYPE.Tanker, ksE_CHARACTER_TYPE.Attacker, ksE_CHARACTER_TYPE.Healer];

    /// <summary>Warps the heroes onto their places, or walks them there from wherever they stand.</summary>
    public override void CharacterSetPosition(ksE_SET_POS_TYPE type)
    {
        var spawn = type == ksE_SET_POS_TYPE.BlackHole_Spawn_Hero ? p_main.GetSpawnPos(ksE_TEAM_ID.Our) : p_main.GetBattleInPos();
        var counts = new int[(int)ksE_CHARACTER_POS.Count];
        var widest = 0f;
        var heroes = _charcter_list.Where(fighter => fighter._cur_team_id == ksE_TEAM_ID.Our).ToList();
        foreach (var hero in heroes)
        {
            counts[(int)GetCharacterPos(hero.p_data._character_type)]++;
            // One gap serves the whole party, so the widest hero sets it: a radius of 0.7 gives
            // 0.7 + 0.3 = 1.
            widest = MathF.Max(widest, hero.p_radius);
        }

        // GetPostion only appends, so a place left from an earlier call would be handed out first.
        Array.ForEach(_char_type_pos, static row => row.Clear());
        foreach (var row in PlacedRows)
            GetPostion(row, spawn, counts, _char_type_pos[(int)GetCharacterPos(row)], widest + RowGap);

        foreach (var hero in heroes)
        {
            var places = _char_type_pos[(int)GetCharacterPos(hero.p_data._character_type)];
            var place = places.Count > 0 ? places[0] : spawn;
            if (places.Count > 0)
                places.RemoveAt(0);
            // Only the warp projects the place onto the ground; the march passes it on as
            // computed.
            if (type == ksE_SET_POS_TYPE.BlackHole_Spawn_Hero)
                hero.p_pos = NavGround.Project(place);
            else if (type == ksE_SET_POS_TYPE.BlackHole_Move)
                hero.ChangeAIState(AI_STATE_TYPE.BlackHoleMove, new AI_Param { _move_pos = place });
        }
    }

    /// <summary>Spreads one row's places across, closer together when the row is crowded.</summary>
    public override void GetPostion(ksE_CHARACTER_TYPE type, Vector3 spawn_pos, int[] type_count, List<Vector3> list, float dist)
    {
        var n = type_count[(int)GetCharacterPos(type)];
        if ((n > CrowdedRow && type < ksE_CHARACTER_TYPE.Player) || type > ksE_CHARACTER_TYPE.Player)
            dist = CrowdedGap;
        // For three heroes and a gap of 1, X runs -2, -0.2 and 1.6 from the anchor.
        var (x0, spread, step) = (spawn_pos.X - dist * (n - 1), dist * 0.5f + 1, dist * 1.8f);
        for (var i = 0; i < n; i++)
        {
            var z = type switch
            {
                ksE_CHARACTER_TYPE.Tanker => spawn_pos.Z - 2.5f,
                ksE_CHARACTER_TYPE.Attacker => spawn_pos.Z - 1.5f,
                ksE_CHARACTER_TYPE.Healer or ksE_CHARACTER_TYPE.Supporter => spawn_pos.Z - 0.5f,
                ksE_CHARACTER_TYPE.Player => spawn_pos.Z + 0.5f,
                _ => spawn_pos.Z,
            };
            // Without tankers the rows move up by one: with an anchor Z of 0 and a gap of 1,
            // attackers get (-1.5 - 1) * 1.5 = -3.75, just where tankers would stand.
            if (type_count[(int)ksE_CHARACTER_POS.Front] == 0)
                z -= TankerlessStep;
            if (type < ksE_CHARACTER_TYPE.Monster)
                z *= spread;
            list.Add(new Vector3(x0 + step * i, spawn_pos.Y, z));
        }
    }
}
