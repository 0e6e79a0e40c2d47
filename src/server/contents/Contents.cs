/*
 * Looks up the account's league number in the league tables to decide whether a content type is
 * open, and RequireOpen turns a no into an Error_Condition refusal.
 */
namespace Durvik.Server;

/// <summary>The leagues that open the side contents.</summary>
public static class Contents
{
    public static bool IsOpen(Account account, ksE_CONTENTS_OPEN_TYPE type) => GameData.Tables.Leagues.IsContentsOpen(type, account.League.Number);

    public static void RequireOpen(Account account, ksE_CONTENTS_OPEN_TYPE type) =>
        Refusal.Unless(IsOpen(account, type), $"{type} opens in a later league", ksE_RESULT.Error_Condition);
}
