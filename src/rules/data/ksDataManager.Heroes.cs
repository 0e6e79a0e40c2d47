namespace Durvik.Data;

// The indexes and look-ups of heroes, skills and stages.
public sealed partial class ksDataManager
{
    public readonly List<ksDataInfoCharacter> _hero_data_list = [];
    public readonly OrderedDictionary<int, ksHeroGroupData> _hero_group_data_list = [];
    public readonly Dictionary<ksE_STATE_BATTLE_SCENE, ksDataInfoCharacterValueScaleUp> _character_sacle_up_data = [];
    public ksDataInfoBuff? _hero_group_buff_data;

    /// <summary>What income is multiplied by while the gold or the experience buff runs.</summary>
    public int _golf_buff_rate, _exp_buff_rate;

    private readonly Dictionary<int, List<int>> _hero_skin_list = [];
    private readonly Dictionary<(int Group, int Grade), int> _hero_state_group = [];
    private readonly Dictionary<(int Group, int Grade), ksDataInfoDamageInfo> _damage_info_list = [];

    public void AddCharacterSkinData(int hero_key, int skin_key) => _hero_skin_list.Append(hero_key, skin_key);

    public void AddCharacterState(int group, int grade, int key) => _hero_state_group.TryAdd((group, grade), key);

    public void AddDamageInfo(int group_key, ksDataInfoDamageInfo record) => _damage_info_list.TryAdd((group_key, record._grade), record);

    public void AddHeroGroupData(ksDataInfoCharacterGroupInfo record) =>
        _hero_group_data_list.TryAdd(record._key, new() { _group_key = record._key, _name = record._name });

    public List<int>? GetCharacterSkinList(int hero_key) => _hero_skin_list.GetValueOrDefault(hero_key);

    public bool IsCharacterSkin(int hero_key) => _hero_skin_list.ContainsKey(hero_key);

    /// <summary>Null for the base look, key 0, and for an unknown key.</summary>
    public ksDataInfoCharacterSkin? FindSkin(int skin_key) =>
        skin_key > 0 ? GetDataInfo<ksDataInfoCharacterSkin>(skin_key, ksE_DATAINFO_TYPE.CharacterSkin) : null;

    public ksDataInfoCharacterState? GetCharacterState(int group, int grade) => _hero_state_group.TryGetValue((group, grade), out var key)
        ? GetDataInfo<ksDataInfoCharacterStateGroup>(key, ksE_DATAINFO_TYPE.CharacterStateGroup)?._states[0]
        : null;

    public ksHeroGroupData? GetHeroGroupDate(int group_key) => _hero_group_data_list.GetValueOrDefault(group_key);

    public ksDataInfoDamageInfo? GetDamageInfo(int group, int grade) => _damage_info_list.GetValueOrDefault((group, grade));

    public List<int>? GetBossSkillSet(int boss_key, int km) =>
        All<ksDataInfoBossSkillSet>(ksE_DATAINFO_TYPE.BossSkillSet).FirstOrDefault(set => set._boss_key == boss_key && set._km >= km)?._skill_key_list;

    /// <summary>The row that covers a stage number; past the last one, the first.</summary>
    public ksDataInfoStage? GetStageData(int stage) =>
        GetDataInfo<ksDataInfoStage>(ksDataInfoStage.GetStageKey(stage), ksE_DATAINFO_TYPE.Stage) ?? GetDataInfo<ksDataInfoStage>(1, ksE_DATAINFO_TYPE.Stage);

    /// <summary>The twin of a character that helper fighters use. The first call adds it to the table, so this is for the client's one thread only.</summary>
    public ksDataInfoCharacter? CopyDataInfoCharacter(int key)
    {
        var copyKey = key + ksE_CONST.TEMP_MAKE_KEY_START;
        if (GetDataInfo<ksDataInfoCharacter>(copyKey, ksE_DATAINFO_TYPE.Character, false) is { } known)
            return known;

        var copy = GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character)?.Copy(copyKey);
        if (copy != null)
            _data_list[(int)ksE_DATAINFO_TYPE.Character].Add(copyKey, copy);
        return copy;
    }

    private void ClearHeroIndexes()
    {
        _hero_data_list.Clear();
        _hero_group_data_list.Clear();
        _character_sacle_up_data.Clear();
        _hero_skin_list.Clear();
        _hero_state_group.Clear();
        _damage_info_list.Clear();
        _hero_group_buff_data = null;
        _golf_buff_rate = _exp_buff_rate = 0;
    }
}
