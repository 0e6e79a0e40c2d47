/*
 * Loads tutorials, the league line-ups and talks that belong to them, and the story talks with
 * their lines. Line-ups and tutorial talks are filed under the tutorial's key, one of each per
 * tutorial. A story talk registers itself in Load, so that its lines can find it in DoAfterLoad
 * and append themselves to its _scene_list. Moving that registration to DoAfterLoad would make the
 * result depend on which table is finished first.
 */
namespace Durvik.Data;

public sealed class ksDataInfoTutorial : ksDataInfoBase
{
    public int _reward_1, _reward_2;

    /// <summary>The template that holds the tutorial's steps.</summary>
    public string _ui_template = "";
    public ksE_TUTORIAL_TYPE _type;
    public bool _active;

    protected override void Read(SheetRow row)
    {
        _reward_1 = row.Key("Reward_1", ksE_DATAINFO_TYPE.RewardGroup);
        _reward_2 = row.Key("Reward_2", ksE_DATAINFO_TYPE.RewardGroup);
        _ui_template = row.Text("UITemplate");
        _type = row.Enum("Type", ksDataType.GetTutorialType);
        _active = row.Bool("Active");
    }
}

/// <summary>The opponents of a tutorial's league battle.</summary>
public sealed class ksDataInfoTutorialLeague : ksDataInfoBase
{
    public int _tutorial_key;
    public List<ksDataLeagueHero> _data = [];

    /// <summary>
    /// TryAdd refuses a second line-up for the same tutorial, so the first one stays and the later
    /// row is reported.
    /// </summary>
    public override bool DoAfterLoad() => Data._dic_tutorial_league.TryAdd(_tutorial_key, this) || Fail($"Tutorial {_tutorial_key} already has a line-up");

    protected override void Read(SheetRow row)
    {
        _tutorial_key = row.Key("TutorialKey", ksE_DATAINFO_TYPE.Tutorial);
        // Slots are numbered from 1, as in HeroKey1 and Hero1Lv. Slots with key 0 are dropped, so
        // an index in the list is not a slot number: keys 5, 0 and 7 in the first three slots put
        // hero 7 at index 1.
        _data =
        [
            .. Enumerable.Range(1, ksE_CONST.MAX_HERO_CNT_IN_DECK)
                .Select(n => new ksDataLeagueHero(row.Key($"HeroKey{n}", ksE_DATAINFO_TYPE.Character), row.Int($"Hero{n}Lv")))
                .Where(hero => hero._key != 0),
        ];
    }

    public sealed record ksDataLeagueHero(int _key, int _lv);
}

/// <summary>The talk that a tutorial plays.</summary>
public sealed class ksDataInfoTutorialScenario : ksDataInfoBase
{
    public int _tutorial_key, _scenario_title;

    public override bool DoAfterLoad() => Data._dic_tutorial_scenario.TryAdd(_tutorial_key, this) || Fail($"Tutorial {_tutorial_key} already has a talk");

    protected override void Read(SheetRow row)
    {
        _tutorial_key = row.Key("TutorialKey", ksE_DATAINFO_TYPE.Tutorial);
        _scenario_title = row.Key("ScenarioTitle", ksE_DATAINFO_TYPE.ScenarioTitle);
    }
}

/// <summary>A story talk.</summary>
public sealed class ksDataInfoScenarioTitle : ksDataInfoBase
{
    public enum ksE_CONDITION { None, ByScript, LeagueUp, TutorialEnded }

    public string _title = "";

    /// <summary>The league or tutorial that starts the talk. No column sets it, so talks are started by scripts alone.</summary>
    public int _iValue1 = int.MinValue;
    public ksE_CONDITION _condition;
    public int _value1;
    public float _fValue1 = float.MinValue;
    /// <summary>
    /// Starts empty and is filled by the DoAfterLoad of the lines, so it is complete once all of
    /// them have run.
    /// </summary>
    public readonly List<ksDataInfoScenario> _scene_list = [];

    private string _title_text_key = "";

    public override bool Load(ksDataSheet sheet)
    {
        if (!base.Load(sheet))
            return false;
        Data.SetScenario(_key, this);
        return true;
    }

    public override bool Load_Trans(ksDataSheet? sheet, bool load_text) => Load_Trans_String(sheet, "Title", ref _title_text_key, ref _title, load_text);

    /// <summary>
    /// Both cases compare with _iValue1, in different ways. If it were 3, an ended tutorial would
    /// have to be 3 exactly, while a league of 3 or lower would pass and 4 would not. At its
    /// initial int.MinValue, no greater value passes either test.
    /// </summary>
    public bool IsRunable(ksE_CONDITION condition, int value) => condition switch
    {
        ksE_CONDITION.TutorialEnded => _iValue1 == value,
        ksE_CONDITION.LeagueUp => _iValue1 >= value,
        _ => false,
    };

    protected override void Read(SheetRow row) => _title_text_key = row.Trans("Title");
}

/// <summary>One line of a talk. Lines are spoken in the order of their rows.</summary>
public sealed class ksDataInfoScenario : ksDataInfoBase
{
    public int _title_key, _sequence;
    public ksE_SCENARIO_ALIGN _align;
    public string _icon = "";
    public float _time;
    public string _speech = "";

    private string _speech_key = "";
    private string _sheet_name = "";

    public override bool Load(ksDataSheet sheet)
    {
        // Kept before the base load because DoAfterLoad gets no sheet and has to know where the
        // row came from.
        _sheet_name = sheet.m_strName;
        return base.Load(sheet);
    }

    /// <summary>
    /// The speech is loaded after the name has succeeded; a failed name ends the call with false.
    /// </summary>
    public override bool Load_Trans(ksDataSheet? sheet, bool load_text) =>
        Load_Trans_String(sheet, "Name", ref _name_key, ref _name, load_text) && Load_Trans_String(sheet, "Speech", ref _speech_key, ref _speech, load_text);

    public override bool DoAfterLoad()
    {
        // Rows from a sheet with any name but "Scenario" load successfully but join no talk.
        if (_sheet_name != nameof(ksE_DATAINFO_TYPE.Scenario))
            return true;
        if (Data.GetScenario(_title_key) is not { } talk)
        {
            RulesLog.Info($"Scenario Title Data is null - sector:{_title_key}");
            return false;
        }
        // Lines are appended in the order in which DoAfterLoad runs. _sequence is not used for
        // sorting here, so a change to the order of the rows changes the talk.
        talk._scene_list.Add(this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _title_key = row.Key("TitleKey", ksE_DATAINFO_TYPE.ScenarioTitle);
        _sequence = row.Int("Sequence");
        _align = row.Enum("Align", ksDataType.GetScenarioAlign);
        _icon = row.Text("Icon");
        _time = row.Float("Time");
        _name_key = row.Trans("Name");
        _speech_key = row.Trans("Speech");
    }
}

/// <summary>The hero that a step of the black hole tutorial drags.</summary>
public sealed record ksBlackholeTutorialInfo(int p_step, int p_hero_key);
