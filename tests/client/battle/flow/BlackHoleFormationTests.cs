using System.Numerics;
using Durvik.Battle;
using static Durvik.Data.ksE_CHARACTER_TYPE;

namespace Durvik.Client.Tests;

public class BlackHoleFormationTests
{
    public static TheoryData<ksE_CHARACTER_TYPE, int, int, float, float, float> Rows => new()
    {
        // One of each class behind one another: the gap is the widest radius and 0.3, and depths stretch by half of it and one.
        { Tanker, 1, 1, 0.8f, 0, -3.5f },
        { Attacker, 1, 1, 0.8f, 0, -2.1f },
        { Healer, 1, 1, 0.8f, 0, -0.7f },
        // Without a tanker every row steps back by one.
        { Attacker, 1, 0, 0.8f, 0, (-1.5f - 1) * 1.4f },
        // Five in a row crowd in at 0.6, 1.08 apart, the first 2.4 to the left.
        { Attacker, 5, 0, 0.8f, -2.4f, (-1.5f - 1) * 1.3f },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void ARowSpreadsAcrossAtItsClassDepth(ksE_CHARACTER_TYPE type, int inRow, int tankers, float dist, float firstX, float z)
    {
        var counts = new int[(int)BattleInterface.ksE_CHARACTER_POS.Count];
        counts[(int)ksBattleBase.GetCharacterPos(type)] = inRow;
        counts[(int)BattleInterface.ksE_CHARACTER_POS.Front] += type == Tanker ? 0 : tankers;
        List<Vector3> places = [];

        new ksBlackHoleBattle().GetPostion(type, Vector3.Zero, counts, places, dist);

        Assert.Equal(inRow, places.Count);
        Assert.Equal(firstX, places[0].X, 3);
        Assert.All(places, place => Assert.Equal(z, place.Z, 3));
        if (inRow > 1)
            Assert.Equal(1.08f, places[1].X - places[0].X, 3);
    }
}
