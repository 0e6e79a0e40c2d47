/*
 * Runs the same claim on two servers with equal accounts, once on the first and twice at the same
 * moment on the second, then compares the stored documents. Server prepares both alike, and Claim
 * builds the request that suits the path. Equal documents mean that the second tap changed nothing
 * that is saved.
 */
namespace Durvik.Server.Tests;

/// <summary>A claim tapped twice, quicker than its reply, is two requests: the player is paid as for one.</summary>
public sealed class TwoClaimsTests
{
    /// <summary>
    /// A path added here is sent with credentials alone unless Claim gets a branch for it.
    /// </summary>
    public static TheoryData<string> Claims =>
    [
        Wire.ReceiveMail.Path, Wire.AchievementReceive.Path, Wire.Attendance.Path, Wire.HonorReward.Path, Wire.UseCoupon.Path,
        Wire.ReceiveSeasonReward.Path,
    ];

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task TwoQuickClaimsPayAsOne(string path)
    {
        await using var once = await Server();
        await using var twice = await Server();
        var (one, two) = (await once.Guest("owner"), await twice.Guest("owner"));

        var single = await one.Reply<kswResult>(path, await Claim(one, path));
        // Both requests are built before either is sent, because the achievement claim must first
        // look up its step. They are separate objects, so each gets its own pack_uid and neither
        // is a resend of the other.
        var (first, second) = (await Claim(two, path), await Claim(two, path));
        var both = await Task.WhenAll(two.Reply<kswResult>(path, first), two.Reply<kswResult>(path, second));

        Assert.Equal(0, single.code);
        // Which tap wins is open, and the loser may get any code.
        Assert.Contains(both, reply => reply.code == 0);
        Assert.Equal(Saves.Documents(once.Options.Home)[1], Saves.Documents(twice.Options.Home)[1]);
    }

    private static async Task<TestServer> Server()
    {
        // The game's tables load with the first server.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(TestServer).TypeHandle);

        // Enough quests for the first step of their achievement, and no more, so a second claim finds nothing reached.
        var first = ksDataFormula.GetAchievementNextCount(0, GameData.Balance.GetAchievementData(ksE_ACHIEVEMENT_TYPE.Quest)!.base_value);
        // The clock moves before anyone signs in, so both servers create their account at 15:00,
        // not at the starting 12:00.
        var server = await TestServer.Start(FaultAccount.Yaml(achievements: $"{{ Quest: {first} }}"));
        server.Now += TimeSpan.FromHours(3);
        return server;
    }

    private static async Task<kswDataBase> Claim(TestClient client, string path)
    {
        if (path == Wire.AchievementReceive.Path)
        {
            var step = (await client.Ask(Wire.AchievementList)).achievements.First(step => step.is_reward);
            return new kswAchievementReceive_Request { type = step.type, reward_count = step.reward_count };
        }

        return path switch
        {
            _ when path == Wire.ReceiveMail.Path => new kswReceiveMailReward_Request { mail_ids = ["1-1", "1-9"] },
            _ when path == Wire.UseCoupon.Path => new kswUseCoupon_Request { coupon_number = "RAVENMIR" },
            _ when path == Wire.ReceiveSeasonReward.Path => new kswReceiveSeaSonAchievementReward_Request { paidType = 1, gain_seq = 1 },
            _ => new kswDataBaseCredential(),
        };
    }
}
