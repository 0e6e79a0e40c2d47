/*
 * Lets a player set a name and collect one reward for having set it. Rename stores the name only
 * after its checks have passed, and Reward asks for a stored name and an unset flag. NameOf builds
 * a name from the prefix and the id while none is stored, and IsReserved keeps that form out of
 * Rename.
 */
namespace Durvik.Server;

/// <summary>The name the player chooses, and the carats for choosing it.</summary>
public static class NicknameRoutes
{
    /// <summary>What a player who has not chosen is called; names of this form are kept for that.</summary>
    public const string PlaceholderPrefix = "HERO_";

    public static void Map(Routes routes)
    {
        routes.Change(Wire.ChangeNickName, (player, request) => Rename(player, request, routes.Database));
        routes.Change(Wire.NicknameReward, Reward);
    }

    /// <summary>
    /// Player 12 without a name is shown as HERO_12, and the stored name stays null, which Reward
    /// relies on.
    /// </summary>
    public static string NameOf(Player player) =>
        player.Account.Profile.Name ?? PlaceholderPrefix + player.Id.ToString(CultureInfo.InvariantCulture);

    private static kswChangeNickName Rename(Player player, kswChangeNickName_Request request, Database database)
    {
        var name = request.nick_name;
        // Text elements are counted, not chars: a letter with a combining accent, or an emoji made
        // of two chars, counts as one.
        var length = new StringInfo(name).LengthInTextElements;
        Refusal.Unless(length is >= ksE_CONST.MIN_NICKNAME_SIZE and <= ksE_CONST.MAX_NICKNAME_SIZE, "The name is too short or too long", ksE_RESULT.WrongLength);

        Refusal.Unless(!IsReserved(name), "The name is kept for players who have none", ksE_RESULT.RegistName);
        // Other players' screens show the name, so nothing in it may move or hide the text around it.
        Refusal.Unless(ksGameText.CheckFilterName(name) && !name.Any(IsInvisible), "The name has characters that cannot be used", ksE_RESULT.CanNotUse);
        Refusal.Unless(!database.IsNameTaken(name, player.Id), "Another player has that name", ksE_RESULT.ExistName);
        player.Account.Profile.Name = name;
        return new kswChangeNickName { nick_name = name };
    }

    private static kswRewards_GoodsInfo Reward(Player player, kswDataBaseCredential request)
    {
        var profile = player.Account.Profile;
        Refusal.Unless(profile.Name is not null, "No name has been chosen");
        Refusal.Unless(!profile.NameRewardTaken, "The reward for the name has been taken");
        // The flag belongs to the profile, not to the name, so a later rename earns no second
        // reward.
        profile.NameRewardTaken = true;
        return new kswRewards_GoodsInfo { rewards = player.Grant(ksE_GOODS_TYPE.CaratReward, GameData.Balance._change_nickname_reward) };
    }

    /// <summary>
    /// Case is ignored, so hero_7 is refused like HERO_7. The prefix bars whatever follows it,
    /// while a dummy nickname bars only the same whole name.
    /// </summary>
    private static bool IsReserved(string name) =>
        name.StartsWith(PlaceholderPrefix, StringComparison.OrdinalIgnoreCase)
        || GameData.Tables.All<ksDataInfoDummyNickname>(ksE_DATAINFO_TYPE.DummyNickname)
            .Any(dummy => string.Equals(dummy._dummy_nickname, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Format characters include the zero-width space and the marks that reverse text direction,
    /// which IsControl does not report.
    /// </summary>
    private static bool IsInvisible(char letter) =>
        char.IsControl(letter) || char.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
