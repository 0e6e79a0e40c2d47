namespace Durvik.Data;

/// <summary>
/// How every screen names and pictures the same things: sprite names, colour codes and texts for grades, goods, rewards and quests.
/// A colour code such as "[FFCF74]" colours the text after it, up to "[-]".
/// </summary>
public static partial class ksDataUtil
{
    private const string WhiteCode = "[ffffff]";
    private const string CloseColor = "[-]";

    private static readonly GradeLook NoGrade = new("[FFEED4]", "[FFEED4]", ksE_EFFECT_TYPE.None, ksE_EFFECT_TYPE.None);

    private static readonly Dictionary<ksE_GRADE, GradeLook> Grades = new()
    {
        [ksE_GRADE.C] = new("[F97F53]", "[A96800FF]", ksE_EFFECT_TYPE.None, ksE_EFFECT_TYPE.None),
        [ksE_GRADE.B] = new("[2DEE57]", "[3FE362FF]", ksE_EFFECT_TYPE.RewardGradeEffect_B, ksE_EFFECT_TYPE.Transcend1),
        [ksE_GRADE.A] = new("[12BCFF]", "[26AEFFFF]", ksE_EFFECT_TYPE.RewardGradeEffect_A, ksE_EFFECT_TYPE.Transcend2),
        [ksE_GRADE.S] = new("[F9BF00]", "[F9BF00FF]", ksE_EFFECT_TYPE.RewardGradeEffect_S, ksE_EFFECT_TYPE.Transcend3),
        [ksE_GRADE.SS] = new("[FF4C27]", "[FF4C27FF]", ksE_EFFECT_TYPE.RewardGradeEffect_SS, ksE_EFFECT_TYPE.Transcend4),
        [ksE_GRADE.SSS] = new("[C05EFF]", "[C05EFFFF]", ksE_EFFECT_TYPE.None, ksE_EFFECT_TYPE.Transcend5),
        [ksE_GRADE.SR] = new("[FF62B9]", "[FF62B9FF]", ksE_EFFECT_TYPE.None, ksE_EFFECT_TYPE.Transcend6),
        [ksE_GRADE.SSR] = new("[47F8B6]", "[47F8B6FF]", ksE_EFFECT_TYPE.None, ksE_EFFECT_TYPE.Transcend7),
    };

    private static readonly OrderedDictionary<ksE_ELEMENT_TYPE, string> ElementColors = new()
    {
        [ksE_ELEMENT_TYPE.Light] = "[FFEA89]",
        [ksE_ELEMENT_TYPE.Darkness] = "[A23AFA]",
        [ksE_ELEMENT_TYPE.Fire] = "[E97E7E]",
        [ksE_ELEMENT_TYPE.Water] = "[2BA8CA]",
        [ksE_ELEMENT_TYPE.Tree] = "[8EF47E]",
        [ksE_ELEMENT_TYPE.Metal] = "[828F9E]",
        [ksE_ELEMENT_TYPE.Soil] = "[E58F50]",
    };

    public static string GetElementIcon(ksE_ELEMENT_TYPE type) => ElementColors.ContainsKey(type) ? type.ToString() : "";

    public static string GetElementBrokenIcon(ksE_ELEMENT_TYPE type) => ElementColors.ContainsKey(type) ? $"{type}_Crack" : "";

    public static string GetElementColorString(ksE_ELEMENT_TYPE type) => ElementColors.GetValueOrDefault(type, WhiteCode);

    public static List<ksE_ELEMENT_TYPE> GetAllWeakPoints() => [.. ElementColors.Keys];

    public static List<ksE_ELEMENT_TYPE> GetAllWeakPointsWithout(IEnumerable<ksE_ELEMENT_TYPE> without_list) => [.. ElementColors.Keys.Except(without_list)];

    public static ksE_ELEMENT_TYPE GetDayElement(DayOfWeek day) => Enum.IsDefined(day) ? ElementColors.GetAt((int)day).Key : ksE_ELEMENT_TYPE.None;

    public static string GetClassIcon(ksE_CHARACTER_TYPE type) => type switch
    {
        ksE_CHARACTER_TYPE.Tanker => "Tank",
        ksE_CHARACTER_TYPE.Attacker => "Deal",
        ksE_CHARACTER_TYPE.Healer => "Heal",
        ksE_CHARACTER_TYPE.Supporter => "Support",
        _ => "",
    };

    public static string GetMobName(ksE_CHARACTER_TYPE type) => Text($"GT_{type}");

    public static string GetGradeColorString(ksE_GRADE grade) => Look(grade).Color;

    public static string GetGradeBGColorString(ksE_GRADE grade) => Look(grade).Background;

    public static string GetRaidGradeSpriteName(ksE_GRADE grade) => Grades.ContainsKey(grade) ? $"RaidGrade_{grade}" : "";

    public static ksE_EFFECT_TYPE GetHeroGradeEffect(ksE_GRADE grade) => Look(grade).CardEffect;

    public static ksE_EFFECT_TYPE GetBattleHeroGradeEffect(ksE_GRADE grade) => Look(grade).BattleEffect;

    public static string GetGradeIcon(ksE_GRADE grade) => GetGradeIcon((int)grade);

    public static string GetGradeIcon(int grade) => $"Grade{grade}";

    public static string GetGradeFrame(ksE_GRADE grade) => $"GradeFrame{(int)grade}";

    public static string GetGradeBG(ksE_GRADE grade) => $"BG_Grade{(int)grade}";

    public static string GetTranscendIcon(int transcend) => $"Transcend{transcend}";

    /// <summary>The grade's letters, the same in every language.</summary>
    public static string GetGradeString(ksE_GRADE grade, bool color) => InGradeColor(grade, grade.ToString(), color);

    /// <param name="agreement">How the name the grade stands beside agrees: a French tortue is "Admirée", a Russian черепаха "Почитаемая".</param>
    public static string GetGradeName(ksE_GRADE grade, bool color, ksE_AGREEMENT agreement = ksE_AGREEMENT.Masculine) =>
        InGradeColor(grade, Text(ksGameText.AgreedKey($"GT_Grade_{grade}", agreement)), color);

    /// <summary>The colour is left open, so that it runs on into whatever the caller adds.</summary>
    public static string GetHeroName(string h_name, ksE_GRADE grade, int level) => GetGradeColorString(grade) + LevelPrefix(level) + h_name;

    public static string? GetBaseHeroIcon(int hero_key) => FindHero(hero_key)?._icon;

    public static string GetBornSprite(ksE_HERO_BORN_TYPE type) =>
        type is >= ksE_HERO_BORN_TYPE.Brisklan1 and <= ksE_HERO_BORN_TYPE.Merrowgate ? $"Born{(int)type}_Logo" : "";

    /// <summary>A level as the player's language writes it: "Lv.7" in English.</summary>
    public static string AddLvString(long level) => AddLvString(level.ToString(CultureInfo.InvariantCulture));

    public static string AddLvString(string level) => ksGameText.Format("GT_Level_Value", ("n", level));

    /// <summary>"Lv.7 " to put before a name, or nothing for no level.</summary>
    public static string LevelPrefix(int level) => level > 0 ? AddLvString(level) + " " : "";

    public static int ConvertKmToPlayerLevel(int km) => (int)(km * 0.01f + 1f);

    public static string ConvertKmToPlayerLevelString(int km) => AddLvString(ConvertKmToPlayerLevel(km));

    private static GradeLook Look(ksE_GRADE grade) => Grades.GetValueOrDefault(grade, NoGrade);

    private static string InGradeColor(ksE_GRADE grade, string text, bool color) => color ? GetGradeColorString(grade) + text + CloseColor : text;

    /// <summary>An empty key stands for a thing that has no text, which is not worth a complaint.</summary>
    private static string Text(string key) => key.Length == 0 ? "" : ksGameText.GetText(key);

    private sealed record GradeLook(string Color, string Background, ksE_EFFECT_TYPE CardEffect, ksE_EFFECT_TYPE BattleEffect);
}
