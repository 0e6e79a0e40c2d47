namespace Durvik.Data;

// What else a fighter can be: a hero in a skin, an event monster, an opponent's hero.

public sealed class ksDataInfoCharacterSkin : ksDataInfoBase
{
    public int _original_key, _cost, _open_km, _skill_key;
    public ksE_SHOP_BUY_TYPE _buy_type;
    public bool _open;
    public string _model = "", _icon = "";

    /// <summary>A skin's <c>_name</c> is a text key, which the load leaves untranslated.</summary>
    public override string GetName() => ksGameText.GetText(_name);

    /// <summary>A closed skin is neither checked nor offered.</summary>
    public override bool DoAfterLoad()
    {
        if (!_open)
            return true;
        if (Data._GetDataInfo(_original_key, ksE_DATAINFO_TYPE.Character, true) == null)
            return Refuse("Not Exist Character Data");
        if (_skill_key > 0 && Data._GetDataInfo(_skill_key, ksE_DATAINFO_TYPE.Skill, true) == null)
            return Refuse("Not Exist Skill Data");
        if (_model == "")
            return Refuse("Empty Model Name");
        if (_icon == "")
            return Refuse("Empty Icon Name");

        Data.AddCharacterSkinData(_original_key, _key);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _original_key = row.Key("Original", ksE_DATAINFO_TYPE.Character);
        _buy_type = row.Enum("BuyType", ksDataType.GetShopBuyType);
        _cost = row.Int("Cost");
        _open = row.Bool("Open");
        _open_km = row.Int("OpenKM");
        _name = row.TextKey("Name");
        _skill_key = row.Key("Skill", ksE_DATAINFO_TYPE.Skill);
        _model = row.Text("Model");
        _icon = row.Text("Icon");
    }

    private bool Refuse(string reason) => Fail($"{reason}!! skin data key - {_key}");
}

/// <summary>The event monsters of a range of stages.</summary>
public sealed class ksDataInfoEventCharacter : ksDataInfoBase
{
    public int _start_stage, _end_stage;
    public IntParam5 _params = new();

    protected override void Read(SheetRow row)
    {
        _start_stage = row.Int("StartStage");
        _end_stage = row.Int("EndStage");
        _params = new(row.Int("Mob1"), row.Int("Mob2"), row.Int("Mob3"), row.Int("Mob4"), row.Int("Mob5"));
    }
}

/// <summary>One hero of the opposing party at the start of a league battle.</summary>
public sealed class BattleStartEnemyHeroInfo
{
    public int key, grade;
}
