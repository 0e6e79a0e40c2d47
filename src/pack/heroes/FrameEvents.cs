using System.Xml.Linq;

namespace Durvik.Pack;

/// <summary>A hero's <c>fights</c>. What it leaves empty follows from its element.</summary>
internal sealed class Fighting
{
    public string Style { get; set; } = "";

    public ksE_ELEMENT_TYPE Element { get; set; }

    /// <summary>The effect on each of the skill's targets, without its "Skill_".</summary>
    public string Skill { get; set; } = "";

    /// <summary>The effect that flies when the skill is thrown.</summary>
    public string Bullet { get; set; } = "";

    public string Sound { get; set; } = "";

    /// <summary>The skill ends in a blow on the ground.</summary>
    public bool Slam { get; set; }
}

/// <summary>What goes with a set of clips.</summary>
internal sealed class StyleEvents
{
    public string Sound { get; set; } = "";

    /// <summary>The bone that shots leave from; empty for those who fight hand to hand.</summary>
    public string Muzzle { get; set; } = "";

    /// <summary>The effect of a plain shot, where that does not follow from the hero's element.</summary>
    public string Bullet { get; set; } = "";

    public bool Trail { get; set; }
}

/// <summary>Writes a hero's frame-event file. Every style's clips are timed to the moments below.</summary>
internal sealed class FrameEvents(Fighting hero, StyleEvents style)
{
    private const float AttackBlow = 0.35f;
    private const float SkillBlow = 0.7f;
    private const float SwingTime = 0.1f;
    private const float SkillSwingTime = 0.3f;
    private const float FollowThrough = 0.12f;
    private const float TrailLife = 0.22f;
    private const float SkillBulletScale = 1.2f;
    private const string Tip = "Tip";

    /// <summary>Not quite along it, or a thrust would leave a ribbon without width.</summary>
    private const string DownTheBlade = "(65, 0, 0)";

    private static readonly Dictionary<string, string> s_skillSounds = new()
    {
        ["Light"] = "skill_light",
        ["Darkness"] = "skill_dark",
        ["Fire"] = "skill_fire",
        ["Water"] = "skill_water",
        ["Tree"] = "skill_wind",
        ["Metal"] = "skill_ice",
        ["Soil"] = "skill_earth",
        ["Lightning"] = "skill_thunder",
        ["Heal"] = "heal",
        ["Boon"] = "buff",
        ["Curse"] = "debuff",
    };

    private string Element => hero.Element.ToString();

    private string Skill => hero.Skill == "" ? Element : hero.Skill;

    public string ToXml() => new XElement("Root",
        Clip("Attack1", AttackEvents()),
        Clip("Skill1", SkillEvents()),
        Clip("Death", [Sound(0.05f, "death")])).ToString(SaveOptions.DisableFormatting);

    private static XElement Event(string kind, float time, params (string Name, object Value)[] attributes) =>
        new("Type", new XAttribute("Value", kind), new XAttribute("Time", MathF.Round(time, 2)), attributes.Select(pair => new XAttribute(pair.Name, pair.Value)));

    private static XElement Sound(float time, string name)
    {
        var sound = Event("Sound", time);
        sound.Add(new XElement("SoundInfo", new XAttribute("ResName", name)));
        return sound;
    }

    private XElement Clip(string state, IEnumerable<XElement> events) =>
        new("Class", new XAttribute("Value", "Animation"), new XAttribute("Name", $"{hero.Style}_{state}"), new XElement("Type", new XAttribute("Value", "Events"), events));

    private IEnumerable<XElement> AttackEvents()
    {
        foreach (var trail in Trail(AttackBlow - SwingTime, AttackBlow))
            yield return trail;
        yield return Sound(AttackBlow - SwingTime / 2, style.Sound);
        yield return Attack(AttackBlow, "Hit_" + Element, style.Bullet, scale: 1);

        // Only shots show their own hit, so a blow brings its element along.
        if (style.Muzzle == "")
            yield return Event("Effect", AttackBlow, ("ResName", "Hit_" + Element), ("Pos", "0/0.7/1"), ("Follow", false));
    }

    private IEnumerable<XElement> SkillEvents()
    {
        yield return Event("Effect", 0.05f, ("ResName", "Cast_" + Element));
        foreach (var trail in Trail(SkillBlow - SkillSwingTime, SkillBlow))
            yield return trail;
        yield return Sound(SkillBlow - SwingTime, hero.Sound != "" ? hero.Sound : s_skillSounds.GetValueOrDefault(Skill, s_skillSounds[Element]));
        if (hero.Slam)
            yield return Event("Effect", SkillBlow, ("ResName", "Slam"), ("Pos", "0/0/0.8"), ("Follow", false));

        // Skill effects stand on the ground.
        var blow = Attack(SkillBlow, "Skill_" + Skill, hero.Bullet, SkillBulletScale);
        blow.Add(new XAttribute("HitTargetType", "Bottom"), new XAttribute("BulletTargetType", "Bottom"));
        yield return blow;
    }

    /// <summary>The tables decide whether anything flies, so every attack names a bullet.</summary>
    private XElement Attack(float time, string hit, string bullet, float scale) =>
        Event("Attack", time, ("HitEffectName", hit), ("BulletEffectName", bullet == "" ? "Bullet_" + Element : bullet),
            ("BulletAttachBone", style.Muzzle == "" ? Tip : style.Muzzle), ("BulletEffectScale", scale));

    private XElement[] Trail(float start, float blow) => !style.Trail ? [] :
    [
        Event("Trail", start, ("TemplateName", "Trail_" + Element), ("BoneName", Tip), ("LocalAngle", DownTheBlade), ("Trail_Index", 0), ("Life", TrailLife)),
        Event("Trail", blow + FollowThrough, ("Trail_Index", 0), ("Active", 0)),
    ];
}
