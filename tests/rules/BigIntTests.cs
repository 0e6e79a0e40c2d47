/*
 * Checks BigInt against BigInteger as the reference, then the cut of decimal factors, and last
 * that small values stay off the heap.
 */
using System.Numerics;

namespace Durvik.Rules.Tests;

public class BigIntTests
{
    [Fact]
    public void ArithmeticIsExactOnBothSidesOfSixtyFourBits()
    {
        // Pairing the edges makes sums and products cross the 64-bit limit in both directions,
        // such as long.MaxValue + 1.
        BigInteger[] edges = [0, 1, -1, 7, -1000, int.MaxValue, long.MaxValue, long.MinValue, (BigInteger)long.MaxValue + 1, -BigInteger.Pow(10, 30)];
        foreach (var (a, b) in edges.SelectMany(a => edges.Select(b => (a, b))))
        {
            BigInt x = new(a), y = new(b);
            Assert.Equal(a + b, (BigInteger)(x + y));
            Assert.Equal(a - b, (BigInteger)(x - y));
            Assert.Equal(a * b, (BigInteger)(x * y));
            Assert.Equal(a < b, x < y);
            // The sum may leave 64 bits and come back, and equal values must still hash alike.
            Assert.Equal(x.GetHashCode(), (x + y - y).GetHashCode());
            Assert.Equal(x, BigInt.Parse(x.ToString()));
            if (b.IsZero)
                Assert.Throws<DivideByZeroException>(() => x / y);
            else
                Assert.Equal((a / b, a % b), ((BigInteger)(x / y), (BigInteger)(x % y)));
        }
    }

    /// <summary>
    /// Products are cut toward zero: 1001 * 1.5 = 1501.5 gives 1501. The factor 0.0019 counts as
    /// 0.001.
    /// </summary>
    [Theory]
    [InlineData("1001", 1.5f, "1501")]
    [InlineData("-1001", 1.5f, "-1501")]
    [InlineData("1000000", 0.0019f, "1000")]
    [InlineData("1000000", 0.0004f, "0")]
    [InlineData("12300", 0.01f, "123")]
    [InlineData("9000000000000000001", 2f, "18000000000000000002")]
    public void AFactorActsWithThreeDecimals(string value, float factor, string product) =>
        Assert.Equal(product, (BigInt.Parse(value) * factor).ToString());

    [Fact]
    public void ArithmeticWithinSixtyFourBitsAllocatesNothing()
    {
        static BigInt Hit(BigInt attack) => ksDataFormula.GetDamage(attack * 1.5f + 1, attack / 2) - attack % 7;

        // A first call gets one-time allocations out of the way before the count is read.
        Hit(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // 4e18 * 1.5 is 6e18, still below the long limit of about 9.22e18.
        Hit(4_000_000_000_000_000_000);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
