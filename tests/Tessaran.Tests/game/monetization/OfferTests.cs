/*
 * Covers the two rewarded offers, coins and a free unit, from the tap on the button to the changed
 * wallet, board and count of losses. Both tests use the ad's running time: a reward comes only
 * after the ad has ended.
 */
namespace Tessaran.Tests;

public sealed class OfferTests
{
    // A damaged count of losses below zero counts as none, and takes nothing off the offer; a nearly full wallet fills up.
    [Theory]
    [InlineData(3, 2, 0, 250, 250)]
    [InlineData(0, 2, 0, 150, 150)]
    [InlineData(3, -4, 0, 200, 200)]
    [InlineData(3, 2, int.MaxValue - 100, 250, int.MaxValue)]
    public void The_coin_offer_pays_what_it_shows_once_and_forgives_the_losses(int levelsPerStep, int losses, int savings, int offer, int coins)
    {
        using var game = Game.InLevel(Save.Veteran(level: 7, savings).With(RoundFailCount.Key, losses), content =>
        {
            // The offer is 100, plus 25 per loss, plus 50 per full step of levels. Level 7 with
            // steps of 3 gives 100 + 50 + 100 = 250, and a step of 0 adds nothing.
            var offer = content.CoinOffer;
            (offer.RewardButtonCoinsBaseAmount, offer.AdditionalCoinsPerLose) = (100, 25);
            (offer.RewardButtonCoinsDelta, offer.RewardButtonCoinsAddAmount) = (levelsPerStep, 50);
        });
        Assert.Equal($"Get\n{offer}", Game.TextOf("Coin offer"));

        game.Tap("Coin offer");
        // The two waits bracket the payment: nothing after 2.8 seconds, everything by 3.1.
        game.Wait(2.8f);
        Assert.Equal(savings, game.Coins);
        game.Wait(0.3f);

        Assert.Equal((coins, 0), (game.Coins, RoundFailCount.Value));
        Assert.False(Game.CanTap("Coin offer"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_unit_offer_gives_one_free_unit_only_for_an_ad_watched_to_its_end(bool watched)
    {
        using var game = Game.InLevel(Save.Veteran(level: 1, coins: 500).With(RoundFailCount.Key, 2));
        var units = game.All<OnTile>().Count;

        game.Tap("Unit offer");
        if (!watched) game.Tap("Close ad");
        game.Wait(5);

        // Closing the ad early leaves both the board and the losses as they were.
        Assert.Equal(watched ? (units + 1, 0) : (units, 2), (game.All<OnTile>().Count, RoundFailCount.Value));
        Assert.Equal(500, game.Coins);
    }
}
