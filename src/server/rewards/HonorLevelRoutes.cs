namespace Durvik.Server;

/// <summary>Honor levels and grades bought with honor points, which only mission quests pay, on the quest page of the Contents page.</summary>
public static class HonorLevelRoutes
{
    public static int TopGrade => HonorPrices.TopGrade;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.HonorLevelUp, (player, _) => LevelUp(player));
        routes.Change(Wire.HonorGradeUp, (player, _) => GradeUp(player));
    }

    /// <summary>As many levels in a row as the points pay for, as the panel counts them.</summary>
    private static kswHonorLevelUp LevelUp(Player player)
    {
        QuestDraws.Gate(player, ksE_CONTENTS_OPEN_TYPE.Contents);
        var account = player.Account;
        Refusal.Unless(account.Honor.Level < HonorPrices.MaxLevel, "Honor is at its top level");
        int levels = HonorPrices.Affordable(player.Funds(ksE_GOODS_TYPE.HonorPoint), account.Honor.Level);
        Refusal.Unless(levels > 0, "Not enough honor points", ksE_RESULT.InsufficientGoods);
        player.Spend(ksE_GOODS_TYPE.HonorPoint, HonorPrices.Sum(account.Honor.Level, levels));
        account.Honor.Level += levels;
        return new kswHonorLevelUp { honor_level = account.Honor.Level };
    }

    private static kswHonorGradeUp GradeUp(Player player)
    {
        QuestDraws.Gate(player, ksE_CONTENTS_OPEN_TYPE.Contents);
        var account = player.Account;
        Refusal.Unless(account.Honor.Level >= HonorPrices.MaxLevel, "Honor is below its top level");
        Refusal.Unless(account.Honor.Grade < TopGrade, "Honor is at its top grade");
        player.Spend(ksE_GOODS_TYPE.HonorPoint, HonorPrices.GradeUpPrice);
        (account.Honor.Grade, account.Honor.Level) = (account.Honor.Grade + 1, 1);
        return new kswHonorGradeUp { honor_grade = account.Honor.Grade, honor_level = account.Honor.Level };
    }
}
