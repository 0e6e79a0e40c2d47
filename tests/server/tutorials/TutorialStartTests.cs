/*
 * Exercises new-player state and tutorial completion over the wire, each test starting its own
 * server and signing in a guest, so no state carries from one test to the next. Expected starting
 * values come from the loaded game balance, or from a short starting file passed to the server.
 * Results are read back through later client requests as well as from the completion reply itself.
 */
namespace Durvik.Server.Tests;

/// <summary>What a new player starts with, and how a lesson's completion stands up to resends and to fields it does not ask for.</summary>
public class TutorialStartTests
{
    [Fact]
    public async Task ANewAccountHoldsTheTutorialHeroAloneWithTheStartingGoldAndNoLessonDone()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        var balance = GameData.Balance;

        var hero = Assert.Single(await client.Heroes());
        Assert.Equal((balance._tutorial_hero_hero_key, 1), (hero.hero_key, hero.level));
        // The deck has five slots; the hero fills the first and 0 fills the rest, so a change in
        // length or order fails here too.
        Assert.Equal([balance._tutorial_hero_hero_key, 0, 0, 0, 0], await client.Deck());
        Assert.Equal(balance._start_gold, (long)await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(balance._start_exp, (long)await client.Goods(ksE_GOODS_TYPE.ExpPoint));
        Assert.Empty((await client.Login()).player.tutorial_complete_keys);
    }

    [Theory]
    [InlineData("tutorials: all")]
    [InlineData("tutorials: [45, 5, 45]")]
    public async Task AStartingFileCountsItsTutorialsAsDone(string file)
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113 }]\n" + file);
        var client = await server.Guest();

        var done = (await client.Login()).player.tutorial_complete_keys;
        var expected = file.EndsWith("all", StringComparison.Ordinal)
            ? Enumerable.Range(1, 53).Where(key => TutorialRoutes.ActiveRow(key) is not null).ToList()
            : [45, 5];
        // Both sides are sorted, so order is free but repeats count: [45, 5, 45] must come back as
        // 5 and 45, with 45 once.
        Assert.Equal(expected.Order(), done.Order());

        // A lesson counted as done pays nothing when it is completed.
        var again = await client.Ask(Wire.CompleteTutorial, new kswCompleteTutorial_Request { key = 45 });
        Assert.Empty(again.rewards ?? []);
        Assert.Single(await client.Heroes());
    }

    [Fact]
    public async Task AResentCompletionGetsTheFirstReplyAndFieldsBesideTheKeyGrantNothing()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();

        // Rewards, goods and a hero named beside the key are not read.
        var stamp = $"\"pack_uid\":\"named\",\"data_version\":\"{client.DataVersion}\",\"auth_token\":\"{client.Token}\"";
        // With two dollar signs only double braces interpolate, so the JSON's single braces stay
        // literal. The body is built once because the resend must carry the same pack_uid.
        var body = $$"""{{{stamp}},"key":18,"rewards":[{"type":1,"value":0,"count":"999999"}],"goods_infos":[{"type":2,"count":"999999"}],"hero_key":116}""";
        var (_, text) = await client.Post(Wire.CompleteTutorial.Path, client.Seal(body));
        var first = WireJson.Read<kswCompleteTutorial>(Envelope.Open(text, client.Cipher.DecryptBase64Text)!)!;
        Assert.Equal((0, 18), (first.code, first.key));
        var gold = await client.Goods(ksE_GOODS_TYPE.Gold);
        var paid = first.rewards.Where(line => line.type == (int)ksE_REWARD_TYPE.Gold).Sum(line => long.Parse(line.count, System.Globalization.CultureInfo.InvariantCulture));
        // Without this, a reply paying no gold would let the balance check below pass with nothing
        // granted.
        Assert.True(paid > 0);
        // Exact equality also rules out the claimed 999999 being added on top of the lesson's own
        // gold.
        Assert.Equal(GameData.Balance._start_gold + paid, (long)gold);
        Assert.Equal([113], (await client.Heroes()).Select(hero => hero.hero_key));

        // The same request again: the same answer, paid once.
        var (_, resent) = await client.Post(Wire.CompleteTutorial.Path, client.Seal(body));
        // Compares the resent text with the first reply written out again, so every serialized
        // field must match.
        Assert.Equal(WireJson.Write(first), Envelope.Open(resent, client.Cipher.DecryptBase64Text));
        Assert.Equal(gold, await client.Goods(ksE_GOODS_TYPE.Gold));
    }
}
