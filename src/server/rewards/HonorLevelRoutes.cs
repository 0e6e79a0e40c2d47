namespace Durvik.Server;

/// <summary>Honor levels and grades bought with honor points, which only mission quests pay.</summary>
public static class HonorLevelRoutes
{
    public static int TopGrade => HonorPrices.TopGrade;

    public static void Map(Routes routes)
    {
        routes.Change("/honor/levelup", LevelUp);
        routes.Change("/honor/gradeup", GradeUp);
    }

    /// <summary>As many levels in a row as the points pay for, as the panel counts them.</summary>
    private static kswResult LevelUp(Player player)
    {
        var account = player.Account;
        Refusal.Unless(account.HonorLevel < HonorPrices.MaxLevel, "Honor is at its top level");
        int levels = HonorPrices.Affordable(player.Funds(ksE_GOODS_TYPE.HonorPoint), account.HonorLevel);
        Refusal.Unless(levels > 0, "Not enough honor points", ksE_RESULT.InsufficientGoods);
        player.Spend(ksE_GOODS_TYPE.HonorPoint, HonorPrices.Sum(account.HonorLevel, levels));
        account.HonorLevel += levels;
        return new kswHonorLevelUp { honor_level = account.HonorLevel };
    }

    private static kswResult GradeUp(Player player)
    {
        var account = player.Account;
        Refusal.Unless(account.HonorLevel >= HonorPrices.MaxLevel, "Honor is below its top level");
        Refusal.Unless(account.HonorGrade < TopGrade, "Honor is at its top grade");
        player.Spend(ksE_GOODS_TYPE.HonorPoint, HonorPrices.GradeUpPrice);
        (account.HonorGrade, account.HonorLevel) = (account.HonorGrade + 1, 1);
        return new kswHonorGradeUp { honor_grade = account.HonorGrade, honor_level = account.HonorLevel };
    }
}
