namespace Durvik.Battle;

// An opponent may have the same key as a deck hero, so a fighter is known by its record, its battle id, or its key and team.
public abstract partial class ksBattleBase
{
    private const float NewHeroWait = 3;
    private const float BossHelperScale = 0.7f;

    /// <summary>Every fighter of the scene, in the order they were made.</summary>
    public readonly List<ksCharacter> _charcter_list = [];

    public readonly ksCharacter?[] _deck_list = new ksCharacter?[ksDeckInfo.Size];

    protected IEnumerable<ksCharacter> DeckFighters => _deck_list.OfType<ksCharacter>();

    /// <summary>Null when the record has no model to show.</summary>
    public ksCharacter? CreateCharacter(ksCharacterBaseInfo info, Vector3 pos, bool is_helper)
    {
        var fighter = new ksCharacter(info);
        if (!fighter.CreateGameObject(NavGround.Project(pos)))
            return null;
        _charcter_list.Add(fighter);

        var isEnemy = info._team_id == ksE_TEAM_ID.Enemy;
        var joinsDeck = !isEnemy && !is_helper;
        if (isEnemy)
            fighter.p_dir = Vector3.Back;
        if (joinsDeck && Array.IndexOf(_deck_list, null) is >= 0 and var slot)
            _deck_list[slot] = fighter;
        if (info.p_is_set_effect && (joinsDeck || info._battle_player))
            fighter.p_set_item_skill_controller.UpdateSetEffect(true);
        if (is_helper && fighter.IsBoss)
            fighter.SetScale(info._data._scale * BossHelperScale);

        fighter.ChangeAIState(AI_STATE_TYPE.Wait, new AI_Param { _float_param = joinsDeck ? NewHeroWait : 0 });
        return fighter;
    }

    public ksCharacter? CreateCharacter(ksCharacterBaseInfo info, bool battle_in, bool is_helper) =>
        CreateCharacter(info, battle_in ? p_main.GetBattleInPos() : p_main.GetSpawnPos(ksE_TEAM_ID.Our), is_helper);

    public void DestroyCharacter(ksCharacter target)
    {
        _charcter_list.Remove(target);
        if (Array.IndexOf(_deck_list, target) is >= 0 and var slot)
            _deck_list[slot] = null;
        ksGameObject.Destroy(target._game_object);
    }

    public ksCharacter? GetCharacter(int key, ksE_TEAM_ID team = ksE_TEAM_ID.Our)
    {
        foreach (var fighter in _charcter_list)
        {
            if (fighter.p_data._key == key && IsOfTeam(fighter, team))
                return fighter;
        }
        return null;
    }

    public ksCharacter? GetCharacter(ksCharacterBaseInfo info)
    {
        foreach (var fighter in _charcter_list)
        {
            if (fighter.p_base_info == info)
                return fighter;
        }
        return null;
    }

    public ksCharacter? GetCharacterByUID(int id)
    {
        foreach (var fighter in _charcter_list)
        {
            if (fighter._battle_id == id)
                return fighter;
        }
        return null;
    }

    /// <summary>0 also for a hero that is in no slot.</summary>
    public int GetDeckIndex(int key) => Math.Max(FindDeckSlot(key), 0);

    public Vector3 GetCharactersCenter(ksE_TEAM_ID team) => CenterOf(Fighters(team));

    /// <summary>The middle of the deck's fighters.</summary>
    public Vector3 GetCharactersCenter() => CenterOf(_deck_list);

    public void CharacterAllStop(ksE_TEAM_ID team) => Array.ForEach(Fighters(team), fighter => fighter.ChangeAIState(AI_STATE_TYPE.Stun));

    public void SetQuality()
    {
        ksStageManager.Instance?.SetQuality();
        foreach (var fighter in _charcter_list.Where(fighter => fighter.p_live))
            fighter.ShowShadowPlan(!ksUserConfig.IsHighQuality());
    }

    /// <summary>Goes by the side a fighter was made for, not the one it may have been tempted to.</summary>
    protected static bool IsOfTeam(ksCharacter fighter, ksE_TEAM_ID team) => team == ksE_TEAM_ID.All || fighter.Team == team;

    /// <summary>A copy to walk, since a mere change of AI state can make a helper vanish.</summary>
    protected ksCharacter[] Fighters(ksE_TEAM_ID team = ksE_TEAM_ID.All) => [.. _charcter_list.Where(fighter => IsOfTeam(fighter, team))];

    protected int FindDeckSlot(int key) => Array.FindIndex(_deck_list, hero => hero?.p_data._key == key);

    private static Vector3 CenterOf(ReadOnlySpan<ksCharacter?> fighters)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var fighter in fighters)
        {
            if (fighter is not null)
                (sum, count) = (sum + fighter.p_pos, count + 1);
        }
        return sum / Math.Max(count, 1);
    }
}
