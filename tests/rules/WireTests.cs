namespace Durvik.Rules.Tests;

public class WireTests
{
    [Fact]
    public void ARecordIsItsFieldsWithTheBasesFirst()
    {
        Assert.Equal(
            """{"pack_uid":"p","data_version":"","os_type":1,"platform":1,"platform_id":"id","signing_hash":""}""",
            WireJson.Write(new kswAuth { pack_uid = "p", platform = 1, platform_id = "id" }));
        Assert.DoesNotContain("Keys", WireJson.Write(new kswDeckInfoWithType()));
    }

    [Fact]
    public void MissingKeysAndNullsKeepTheDefaults()
    {
        var reply = WireJson.Read<kswRewards_GoodsInfo>("""{"goods_infos":null,"rewards":[null,{"type":7,"meta":null,"new_key":1}]}""")!;

        Assert.Empty(reply.goods_infos);
        var line = Assert.Single(reply.rewards);
        Assert.Equal((7, "0", 0), (line.type, line.count, line.meta.GetDataInt(ksE_META.Level)));
    }

    // The client rehearses them on a thread of its own, where a record that broke the rehearsal would end it for all that follow.
    [Fact]
    public void EveryRecordOfTheTableCanBeRehearsed()
    {
        var records = Wire.All.SelectMany(path => (Type[])[path.Request, path.Reply]).Append(typeof(kswHonorReward));

        var fault = Record.Exception(() => WireJson.Rehearse(records));

        Assert.Null(fault);
    }
}
