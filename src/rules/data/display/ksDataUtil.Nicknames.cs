namespace Durvik.Data;

public static partial class ksDataUtil
{
    private const string PlaceholderPrefix = "HERO_";

    /// <summary>The rule for every nickname a player enters.</summary>
    /// <param name="canDraw">Whether the font has a glyph for every character of a text.</param>
    /// <param name="s_error">Why the name is refused, in the player's language.</param>
    public static bool CheckName(string name, Predicate<string> canDraw, out string s_error)
    {
        string? refusal = name.Length switch
        {
            0 => Text("GT_Not_Make_Nickname"),
            < ksE_CONST.MIN_NICKNAME_SIZE => ksGameText.FormatCount("GT_Nick_Name_Min", ksE_CONST.MIN_NICKNAME_SIZE),
            > ksE_CONST.MAX_NICKNAME_SIZE => ksGameText.FormatCount("GT_Name_Length_Over", ksE_CONST.MAX_NICKNAME_SIZE),
            _ => ksGameText.CheckFilterName(name) && canDraw(name) ? null : Text("GT_Name_Not_Use"),
        };
        s_error = refusal ?? "";
        return refusal is null;
    }

    /// <summary>A player who never chose a name is shown to others under one drawn from the table.</summary>
    public static string CreateNickname(string? nick_name, Random random)
    {
        if (nick_name is null)
            return Complain("NickName Null", "");
        if (!nick_name.Contains(PlaceholderPrefix) || !int.TryParse(nick_name.Replace(PlaceholderPrefix, ""), CultureInfo.InvariantCulture, out _))
            return nick_name;

        List<ksDataInfoBase> names = ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.DummyNickname);
        return names.Count > 0
            ? ((ksDataInfoDummyNickname)names[random.Next(names.Count)])._dummy_nickname
            : Complain($"NickName Exception: {nick_name}", "");
    }

    public static string GetRandomFlag(Random random) => ((ksE_COUNTRY_TYPE)random.Next((int)ksE_COUNTRY_TYPE.Count)).ToString();
}
