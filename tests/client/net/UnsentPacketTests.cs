/*
 * Creates packets directly and feeds them reply text, without sending anything, to check the
 * address each one names and the record it reads into. The addresses only serve to build and
 * compare URLs.
 */
namespace Durvik.Client.Tests;

/// <summary>The packets that nothing sends yet still read their replies, so that a sender can be added.</summary>
public sealed class UnsentPacketTests
{
    /// <summary>
    /// Found by reflection, so a new concrete packet class joins by itself; it needs a public
    /// constructor without parameters, or creating this list throws.
    /// </summary>
    private static readonly List<ksWebPacket> Packets =
    [
        .. typeof(ksWebPacket).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(ksWebPacket)))
            .Select(Activator.CreateInstance)
            .OfType<ksWebPacket>(),
    ];

    [Fact]
    public void EachUnsentPathHasOnePacketThatReadsItsReplyRecord()
    {
        ksVersionInfo._GAME_SERVER_URL = "http://127.0.0.1:1";
        foreach (var path in Wire.Unsent)
        {
            // Fails both when no packet names the path and when two do.
            var packet = Assert.Single(Packets, packet => packet.GetURL() == ksVersionInfo._GAME_SERVER_URL + path.Path);
            var reply = (kswResult)Activator.CreateInstance(path.Reply)!;
            // The path doubles as a marker that must survive writing and reading, so an empty
            // record of the right type is not enough.
            reply.message = path.Path;
            Assert.True(packet.Deserialize(WireJson.Write(reply)));
            Assert.IsType(path.Reply, packet.GetResData());
            Assert.Equal(path.Path, packet.GetResData()!.message);
        }
    }

    [Fact]
    public void RepliesKeepTheirFieldsAndLines()
    {
        var packet = new ksWP_NewItemOption();
        packet.Deserialize("""{"item_id":"7","current_options":[{"key":3,"value":120}],"new_options":[],"item_power":44,"is_supplement":true}""");
        var reply = (kswNewItemOption)packet.GetResData()!;
        Assert.Equal(("7", 3, 120f, 44, true), (reply.item_id, reply.current_options[0].key, reply.current_options[0].value, reply.item_power, reply.is_supplement));
        // The reply record already exists, with its type, before anything has been read.
        Assert.IsType<kswUseDeckSkillInfo>(new ksWP_UseDeckSkill().GetResData());
    }

    [Fact]
    public void ThePacketOfNoPathNamesTheServerAloneAndReadsNothing()
    {
        ksVersionInfo._GAME_SERVER_URL = "http://127.0.0.1:2";
        var packet = new ksWP_Item();
        Assert.Equal("http://127.0.0.1:2", packet.GetURL());
        // Text that is not JSON is accepted because there is no record to read it into.
        Assert.True(packet.Deserialize("not a record"));
        Assert.Null(packet.GetResData());
    }

    [Fact]
    public void AnItemRecordCopyDropsALoneEmptyLine()
    {
        // A single option line with default values counts as empty and is left out; a key of 1 is
        // enough to keep it.
        Assert.Empty(kswItemInfo.Copy(new kswItemInfo { options = [new()] })!.options);
        Assert.Single(kswItemInfo.Copy(new kswItemInfo { options = [new() { key = 1 }] })!.options);
        Assert.Null(kswItemInfo.Copy(null));
    }
}
