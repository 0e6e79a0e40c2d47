/*
 * Checks honor levels and grades by giving an account an exact number of points and seeing how far
 * one request takes it. Amounts come from HonorPrices, which the tests read before any server
 * runs, so LoadTables has to be called first.
 */
namespace Durvik.Server.Tests;

public sealed class HonorLevelTests
{
    private const string LevelUp = "/honor/levelup";
    private const string GradeUp = "/honor/gradeup";

    [Fact]
    public async Task PointsBuyAsManyLevelsAsTheyPayForAndTheTopLevelsPriceBuysAGrade()
    {
        LoadTables();
        var three = HonorPrices.Sum(1, 3);
        // Enough for the steps from 1 to 4 and one point short of the next, so a single request
        // must stop at level 4 and leave Need(4) - 1.
        await using var server = await TestServer.Start($"league: 5\ngoods: {{ HonorPoint: {three + HonorPrices.Need(4) - 1} }}\nheroes: [{{ key: 113 }}]");
        var client = await server.Guest();
        await client.IsRefused(GradeUp, new kswDataBaseCredential());

        var bought = await client.Ask<kswHonorLevelUp>(LevelUp);
        Assert.Equal(4, bought.honor_level);
        Assert.Equal(HonorPrices.Need(4) - 1, await client.Goods(ksE_GOODS_TYPE.HonorPoint));
        await client.IsRefused(LevelUp, new kswDataBaseCredential(), ksE_RESULT.InsufficientGoods);
    }

    [Fact]
    public async Task AGradeUpStartsTheLevelsOverAndAPromotionAddsOneGrade()
    {
        LoadTables();
        var top = HonorPrices.MaxLevel;
        // Covers the steps to the top level plus the grade-up exactly, so the balance must end at
        // zero.
        await using var server = await TestServer.Start($"league: 5\ngoods: {{ HonorPoint: {HonorPrices.Sum(1, top - 1) + HonorPrices.GradeUpPrice} }}\nheroes: [{{ key: 113 }}]");
        var client = await server.Guest();
        var grade = (await client.Login()).player.honor_grade;
        Assert.Equal(top, (await client.Ask<kswHonorLevelUp>(LevelUp)).honor_level);
        await client.IsRefused(LevelUp, new kswDataBaseCredential());

        var graded = await client.Ask<kswHonorGradeUp>(GradeUp);
        Assert.Equal((grade + 1, 1), (graded.honor_grade, graded.honor_level));
        Assert.Equal(0, (await client.Goods(ksE_GOODS_TYPE.HonorPoint)).ToInt());
        var player = (await client.Login()).player;
        Assert.Equal((1, grade + 1), (player.honor_level, player.honor_grade));
    }

    [Fact]
    public void PricesKeepThreeDigitsAndALevelIsWorthBuying()
    {
        LoadTables();
        foreach (var level in Enumerable.Range(1, HonorPrices.MaxLevel))
        {
            var price = HonorPrices.Need(level);
            Assert.True(price > 0);
            // Cutting to three digits must leave the price unchanged, which means it was already
            // rounded.
            Assert.Equal(price, ksDataFormula.CutValue(price, 3));
        }
        foreach (var goods in new[] { ksE_GOODS_TYPE.Gold, ksE_GOODS_TYPE.ExpPoint })
            Assert.True(HonorIncome.PerSecond(goods, 5, 2) > HonorIncome.PerSecond(goods, 5, 1) * 1.05f);
    }

    /// <summary>
    /// Runs TestServer's static constructor without starting a server. The runtime runs it once, so
    /// repeated calls cost nothing.
    /// </summary>
    private static void LoadTables() => System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(TestServer).TypeHandle);
}
