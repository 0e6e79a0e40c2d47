namespace Durvik.Server;

/// <summary>
/// A finished tutorial is recorded once, and pays every line of its row's reward groups in table order, never drawn. The client
/// says only which tutorial ended. A row whose start reads only the account is paid only once that account makes it due, by the rule
/// the client starts it by; when one that walks through screens may end is the client's to judge, since nothing here sees them.
/// </summary>
public static class TutorialRoutes
{
    /// <summary>The numbers of the tutorial types that can run; the others never end.</summary>
    public const int FirstKey = 1, LastKey = 53;

    public static void Map(Routes routes) => routes.Change(Wire.CompleteTutorial, Complete);

    /// <summary>The rows that count, by key.</summary>
    public static ksDataInfoTutorial? ActiveRow(int key) =>
        key is >= FirstKey and <= LastKey
        && GameData.Tables.GetDataInfo<ksDataInfoTutorial>(key, ksE_DATAINFO_TYPE.Tutorial, bError: false) is { _active: true } row
            ? row
            : null;

    /// <summary>Every line of a group, in the order of its packages.</summary>
    public static IEnumerable<ksDataInfoReward> LinesOf(int group) =>
        group == 0
            ? []
            : GameData.Row<ksDataInfoRewardGroup>(group, ksE_DATAINFO_TYPE.RewardGroup).GetRewardPackageDataList().SelectMany(package => package.GetLines());

    private static kswCompleteTutorial Complete(Player player, kswCompleteTutorial_Request request)
    {
        var row = ActiveRow(request.key);
        Refusal.Unless(row is not null, $"There is no tutorial {request.key} to complete");
        var done = player.Account.Tutorials.Completed;
        var reply = new kswCompleteTutorial { key = row._key };
        if (done.Contains(row._key))
        {
            return reply;
        }

        var account = player.Account;
        var standing = new LessonsDue.Standing(account.League.Number, account.League.Km, done, account.Heroes.Owned.ContainsKey);
        Refusal.Unless(
            LessonsDue.IsDue(row._type, standing),
            $"Tutorial {row._key} is not due at league {standing.League}, km {standing.ClearedKm} with the heroes and lessons so far");
        done.Add(row._key);
        reply.rewards = [.. LinesOf(row._reward_1).Concat(LinesOf(row._reward_2)).SelectMany(player.Grant)];
        return reply;
    }
}
