/*
 * Checks the loaded records in ksDataManager against rules stated as predicates, and reports each
 * breach at the source row it came from. Run goes through the fixed keys, the rules for whole
 * tables, the single settings and the texts, and gathers everything in one list. Two views of the
 * content work together: the manager supplies the typed records, while Sources supplies the rows,
 * their places and the raw cells. The tables must therefore have been loaded from these same
 * sources before Run is called.
 */
using System.Text.RegularExpressions;
using Kind = Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Pack;

/// <summary>What the game's code takes for granted about the loaded tables, and no loader checks.</summary>
internal sealed partial class AssumptionCheck(Sources sources)
{
    /// <summary>
    /// Exclusive bound: group 999 passes and 1000 is reported.
    /// </summary>
    private const int FirstKeyAboveHeroGroups = 1000;
    private const float ShortestMoveSeconds = 0.7f;
    private const string HeraldKey = "GT_Rival_Herald";

    /// <summary>Rows that the code asks for by number.</summary>
    private static readonly (Kind Sheet, int[] Keys)[] FixedKeys =
    [
        (Kind.Character, [116, 194]),
        (Kind.Item, [102, 2101]),
        (Kind.SetItemSkill, [ksE_CONST.DECK_DEFAULT_SKILL_DATA_KEY]),
        (Kind.Stage, [1]),
        (Kind.StageResource, [1]),
        (Kind.StageSky, [1, ksE_CONST.BOSS_CHALLENGE_SKY_KEY]),
        (Kind.Crack, [1, 2, 3, 4]),
        (Kind.CrackInfo, [1]),
        (Kind.Quest, [1098]),
        (Kind.League, [1]),
    ];

    /// <summary>
    /// The shared instance, which is only read here; ContentCheck creates this check only after
    /// LoadCheck reports that the tables loaded.
    /// </summary>
    private readonly ksDataManager _data = ksDataManager.Instance;
    private readonly List<Problem> _problems = [];

    public List<Problem> Run()
    {
        foreach (var (sheet, keys) in FixedKeys)
        {
            // Except leaves the keys that have no row. With no row to point at, the problem is
            // placed at the sheet.
            foreach (var key in keys.Except(Sheet(sheet).Rows.Keys))
                _problems.Add(Sheet(sheet).Place.Problem($"the game needs {sheet} {key}"));
        }
        // The range drops the lowest and the highest value of the enum, which are not looked up. A
        // league of 0 counts as no league.
        foreach (var type in Enum.GetValues<ksE_CONTENTS_OPEN_TYPE>()[1..^1].Where(type => _data.Leagues.GetContentsOpenLeague(type) == 0))
            _problems.Add(Sheet(Kind.ContentsOpen).Place.Problem($"no league opens {type}"));

        // Asking each league only for its predecessor is enough to find gaps: with keys 1, 2 and
        // 4, league 4 is reported because 3 is missing. That league 1 exists at all is checked
        // through FixedKeys.
        Every<ksDataInfoLeague>(Kind.League, league => league._key == 1 || _data.Leagues.GetLeagueData(league._key - 1) != null, "leagues run from 1 without gaps");
        Every<ksDataInfoLeague>(Kind.League, league => _data.Leagues.GetLeagueMap(league._key) != null, "a league needs a MapSky row");
        Every<ksDataInfoLeague>(Kind.League, league => _data._league_reward.ContainsKey(league._key), "a league needs a LeagueReward row");
        Every<ksDataInfoBase>(Kind.Item, item => !Sheet(Kind.Character).Rows.ContainsKey(item._key), "an item and a hero may not share a key");
        Every<ksDataInfoBase>(Kind.ContentsMileageShop, product => !Sheet(Kind.Shop).Rows.ContainsKey(product._key), "the shops may not share a key");
        Every<ksDataInfoShop>(Kind.Shop, product => product._buy_type != ksE_SHOP_BUY_TYPE.Cash, "nothing is sold for real money");
        // Only hero and item products with a Param above 0 are followed. A product with Param 7
        // passes if shop row 7 exists and its own Param is negative; a missing row fails the
        // pattern just as a positive Param does.
        Every<ksDataInfoShop>(Kind.Shop, product => product._shop_type is not (ksE_SHOP_TYPE.Shop_Hero or ksE_SHOP_TYPE.Item) || product._int_param <= 0 || _data.GetDataInfo<ksDataInfoShop>(product._int_param, Kind.Shop, false) is { _int_param: < 0 }, "Param names a scroll row, whose own Param is -1");
        Every<ksDataInfoBase>(Kind.CharacterGroupInfo, group => group._key < FirstKeyAboveHeroGroups, $"hero group keys are below {FirstKeyAboveHeroGroups}");
        // (0, 3) and (2, 0) pass, as does (0, 0); (2, 3) is reported.
        Every<ksDataInfoCharacter>(Kind.Character, hero => hero._coordinate._x == 0 || hero._coordinate._y == 0, "a hero's vector lies on one axis");
        Every<ksDataInfoQuest>(Kind.Quest, quest => quest._type == ksE_QUEST_TYPE.WorldBoss ? quest.missions.Count is >= 1 and <= ksE_CONST.MAX_HERO_CNT_IN_DECK : quest.missions.Count == 1, "a quest has exactly one mission, and a world boss one to five");
        Every<ksDataInfoRewardPackage>(Kind.RewardPackage, package => package._total_rate > 0, "a package needs a line that can be drawn");
        // A reward type that RewardedSheet maps to null passes unchecked, since its Value has no
        // table here to be looked up in.
        Every<ksDataInfoReward>(Kind.Reward, line => RewardedSheet(line._type) is not { } sheet || Sheet(sheet).Rows.ContainsKey(line._value), "the Value is no row of what is given");

        // A rival who never chose a name is shown one of these, in the rivals window and in the lesson that opens it.
        if (Sheet(Kind.DummyNickname).Rows.Count == 0)
            _problems.Add(Sheet(Kind.DummyNickname).Place.Problem("the rivals who chose no name need names to be shown by"));
        Every<ksDataInfoDummyNickname>(Kind.DummyNickname, row => !string.IsNullOrWhiteSpace(row._dummy_nickname), "a rival's name may not be empty");

        var settings = _data._other_data;
        Setting("MissionBossTimeAttack", settings._mission_boss_time_attack > 0, "must be above 0, or every fight ends at once");
        Setting("StageCycleCount", settings._stage_cycle_count > 0, "must be above 0");
        // The bound itself is refused: the time must be longer than ShortestMoveSeconds, not equal
        // to it.
        Setting("StatgeMoveTime", settings._stage_move_time > ShortestMoveSeconds, $"must be above {ShortestMoveSeconds}");
        OfferedLanguagesSpeak();
        HeraldHoldsOnlyItsTwoPlaces();
        return _problems;
    }

    /// <summary>The options restart the game in a language they offer, so each must have game texts of its own.</summary>
    private void OfferedLanguagesSpeak()
    {
        if (!sources.Tables.TryGetValue(nameof(Kind.OtherDataList), out var sheet))
            return;
        // Read from the raw cells, so that each offered language is reported at its own row. A row
        // without a text in Param1 is looked up under an empty name instead of throwing.
        foreach (var row in sheet.Rows.Values.Where(row => row.Cells.GetValueOrDefault("Type") as string == "OnLanguageType"))
        {
            var language = row.Cells.GetValueOrDefault("Param1") as string ?? "";
            if (!sources.GameTexts.TryGetValue(language, out var texts) || texts.Texts.Count == 0)
                _problems.Add(row.Place.Problem($"OnLanguageType {language}: only a language with game texts of its own can be offered"));
        }
    }

    /// <summary>The herald line is formatted with a rival's name and km; any other brace would break the formatting.</summary>
    private void HeraldHoldsOnlyItsTwoPlaces()
    {
        foreach (var texts in sources.GameTexts.Values)
        {
            // The two allowed places are cut out first, so any brace left over is wrong: "{0}, {1}
            // km" leaves none, while "{2}", "{0:N1}" and a doubled "{{" do. A language without the
            // key is passed over.
            if (texts.Texts.TryGetValue(HeraldKey, out var herald) && HeraldPlaces().Replace(herald.Text, "").IndexOfAny(['{', '}']) >= 0)
                _problems.Add(herald.Place.Problem($"{HeraldKey} may hold {{0}} and {{1}}, and no other brace"));
        }
    }

    [GeneratedRegex(@"\{[01]\}")]
    private static partial Regex HeraldPlaces();

    /// <summary>
    /// Names the table whose keys a reward's Value must be among. A type left to the default is not
    /// checked, so a new reward type that gives a table's row needs its own arm.
    /// </summary>
    private static Kind? RewardedSheet(ksE_REWARD_TYPE type) => type switch
    {
        ksE_REWARD_TYPE.Hero => Kind.Character,
        ksE_REWARD_TYPE.Item => Kind.Item,
        ksE_REWARD_TYPE.HeroSkin => Kind.CharacterSkin,
        ksE_REWARD_TYPE.Buff => Kind.Buff,
        ksE_REWARD_TYPE.Quest => Kind.Quest,
        _ => null,
    };

    /// <summary>
    /// Tables are found by the enum member's name, and a table missing from the sources throws
    /// here.
    /// </summary>
    private Table Sheet(Kind kind) => sources.Tables[kind.ToString()];

    /// <summary>
    /// The caller has already judged the value; this only finds where to report it. If several rows
    /// carry the name, the last one is blamed, and if none does, the sheet is.
    /// </summary>
    private void Setting(string name, bool holds, string rule)
    {
        var sheet = Sheet(Kind.OtherDataOne);
        if (!holds)
            _problems.Add((sheet.Rows.Values.LastOrDefault(row => row.Get<string>("Name") == name)?.Place ?? sheet.Place).Problem($"{name} {rule}"));
    }

    /// <summary>
    /// T must fit the records that the table holds. Each failing record is traced back by its key,
    /// so a loaded record without a source row of that key would throw. An empty table breaks no
    /// rule, which is why Run checks separately for tables that need rows.
    /// </summary>
    private void Every<T>(Kind kind, Predicate<T> holds, string rule) where T : ksDataInfoBase =>
        _problems.AddRange(_data.All<T>(kind).Where(record => !holds(record)).Select(record => Sheet(kind).Rows[record._key].Place.Problem($"{kind} {record._key}: {rule}")));
}
