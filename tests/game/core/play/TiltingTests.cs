/*
 * Plays two small levels to see that the tilt button is paid for once, lets the arrow keys steer
 * the seed, and runs its gauge to the end even when the level is won first.
 */
using static Tarvine.Tests.Playground;

namespace Tarvine.Tests;

public sealed class TiltingTests
{
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(25, 15, true)]
    public void The_tilt_button_takes_its_price_once_and_lets_the_arrow_keys_steer(int coins, int left, bool steers)
    {
        using var game = new Playground(() => Prefs.SetInt(ReferenceBook.COIN, coins));
        game.Start(Flat(0, -2).Data);
        game.Click("TiltBtn");
        game.Click("TiltBtn");
        game.KeyDown(Key.Right);
        game.Run(2.5f);

        // With 25 coins the two clicks together cost 10, so 15 are left; with 9 the wallet stays
        // as it was and the seed does not get past x = 3.
        Assert.Equal((left, steers), (ReferenceBook.CoinInt, game.SeedAt.X > 3));
    }

    [Fact]
    public void Tilting_outlives_the_seed_without_harm()
    {
        using var game = new Playground(() => Prefs.SetInt(ReferenceBook.COIN, 10));
        game.Start(Flat(0, 1).TarvineOn(0, Floor).Data);
        var tilt = SceneSearch.First<TiltingController>()!;
        Assert.False(tilt.gauge.Owner.IsActive);
        game.Click("TiltBtn");
        game.KeyDown(Key.Left);

        Assert.True(game.RunUntilEnded().IsWon);
        // The level is already won here, so the gauge has to empty without a level in play.
        game.Run(tilt.timeMax);
        Assert.Equal((0, false, false), (tilt.gauge.Fill, tilt.tiltSign.ActiveSelf, tilt.priceIcon.ActiveSelf));
        Assert.True(tilt.gauge.Owner.IsActive, "the empty gauge stays on show");
    }
}
