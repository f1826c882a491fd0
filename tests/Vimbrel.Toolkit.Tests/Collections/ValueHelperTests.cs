/*
 * Checks the enum, range, membership and null-chaining helpers by calling them as extension
 * methods on plain values. The enum tests share Tab, which has a negative constant and an alias.
 * The range test takes boxed arguments and casts them back to byte, char or int, so that each row
 * runs through the comparison of its own type.
 */
using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Toolkit.Tests.Collections;

public class ValueHelperTests
{
    public enum Tab
    {
        /// <summary>
        /// Counting goes on from -1, so Gems is 0 and Offers is 1. Default is a second name for 0
        /// and must not become a stop of its own between Gems and Offers.
        /// </summary>
        Coins = -1,
        Gems,
        Default = Gems,
        Offers,
    }

    /// <summary>
    /// Stepping wraps, so Coins goes back to Offers. The undefined value 9 has no neighbours, yet
    /// it must give Coins and Gems and not throw.
    /// </summary>
    [Theory]
    [InlineData(Tab.Gems, Tab.Coins, Tab.Offers)]
    [InlineData(Tab.Coins, Tab.Offers, Tab.Gems)]
    [InlineData((Tab)9, Tab.Coins, Tab.Gems)]
    public void ConstantsStepInACircle(Tab tab, Tab previous, Tab next) =>
        Assert.Equal((previous, next), (tab.Previous(), tab.Next()));

    [Fact]
    public void AConstantConvertsOnlyToItsUnderlyingType()
    {
        Assert.Equal(-1, Tab.Coins.ToInt());
        // Tab is backed by int, so asking for a byte throws even though the value 0 would fit into
        // one.
        Assert.Equal(
            "Underlying type of enum value isn't byte.",
            Assert.Throws<ArgumentException>(() => Tab.Gems.ToByte()).Message);
    }

    /// <summary>Integers compare as 1, 0 or -1; bytes and characters give the difference.</summary>
    [Theory]
    [InlineData(5, 10, 1, true, true, true)]
    [InlineData(5, 10, 1, false, false, true)]
    [InlineData(1, 10, 1, false, true, true)]
    [InlineData(10, 1, 10, true, false, false)]
    [InlineData(1, 1, 10, false, true, false)]
    [InlineData((byte)5, (byte)10, (byte)1, false, false, false)]
    [InlineData((byte)20, (byte)1, (byte)10, true, true, false)]
    [InlineData((byte)10, (byte)1, (byte)10, false, true, false)]
    [InlineData((byte)10, (byte)1, (byte)10, true, false, false)]
    [InlineData((byte)1, (byte)1, (byte)10, false, true, false)]
    [InlineData((byte)1, (byte)10, (byte)1, false, true, false)]
    [InlineData('b', 'a', 'c', false, false, true)]
    [InlineData('b', 'c', 'b', true, true, true)]
    [InlineData('b', 'c', 'a', true, true, false)]
    [InlineData('c', 'a', 'e', true, true, false)]
    public void IsBetweenTrustsOnlyComparisonsOfExactlyOne(
        object x, object a, object b, bool withA, bool withB, bool expected) =>
        Assert.Equal(
            expected,
            x switch
            {
                byte value => value.IsBetween((byte)a, (byte)b, withA, withB),
                char value => value.IsBetween((char)a, (char)b, withA, withB),
                _ => ((int)x).IsBetween((int)a, (int)b, withA, withB),
            });

    [Fact]
    public void Membership()
    {
        // An empty list satisfies EqualsToAll, as nothing in it differs, but not EqualsToAny, as
        // nothing in it matches.
        Assert.True(1.EqualsToAll() && 1.EqualsToAll(1, 1) && 1.EqualsToAny(2, 1) && "a".IsOneOf("b", "a"));
        Assert.False(1.EqualsToAny() || 1.EqualsToAll(1, 2) || "a".IsOneOf("b"));
        Assert.Equal((true, false), (false.IsOneOf(true), false.IsOneOf(false)));
    }

    [Theory]
    [InlineData("abc", "ABC", 3)]
    [InlineData("a", null, -1)]
    [InlineData("abcd", null, -1)]
    [InlineData(null, null, -1)]
    public void AChainStopsAtTheFirstNull(string? text, string? reached, int result)
    {
        // Stays null unless Do runs, which shows how far the chain got: If drops "a", Unless drops
        // "abcd", and only "abc" gets a length in place of the fallback -1.
        string? seen = null;

        int length = text.If(s => s.Length > 1).Unless(s => s.Length > 3).With(s => s.ToUpperInvariant())
            .Do(s => seen = s).Return(s => s.Length, -1);

        Assert.Equal((reached, result), (seen, length));
    }
}
