/*
 * Adds coins to a stored balance and checks that the sum is held between 0 and int.MaxValue, in
 * the property and in the preferences alike.
 */
namespace Tarvine.Tests;

public sealed class ReferenceBookTests
{
    /// <summary>
    /// A stored -400 counts as 0 before the addition, so adding 50 gives 50.
    /// </summary>
    [Theory]
    [InlineData(100, -500, 0)]
    [InlineData(100, -100, 0)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, int.MinValue, 0)]
    [InlineData(-400, 50, 50)]
    [InlineData(-400, 0, 0)]
    public void The_balance_stops_at_zero_and_at_the_largest_count_and_never_wraps(int stored, int added, int balance)
    {
        using var app = new HeadlessApp(() => Prefs.SetInt(ReferenceBook.COIN, stored));
        ReferenceBook.AddCoins(added);
        Assert.Equal(balance, ReferenceBook.CoinInt);
        Assert.Equal(balance, Prefs.GetInt(ReferenceBook.COIN));
    }
}
