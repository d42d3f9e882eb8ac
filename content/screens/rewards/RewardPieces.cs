namespace Tessaran.Content;

/// <summary>What the won and the lost screen are both made of. Heights are from the middle of the safe frame.</summary>
internal static class RewardPieces
{
    private const float OfferHeight = -300;
    private const float NoThanksHeight = -408;

    private static readonly (float X, float Y, float Degrees)[] HeapedCoins =
    [
        (-4, 40, 10), (-36, 16, -18), (32, 18, 24), (-66, -18, 14), (64, -16, -12), (-24, -20, -8), (24, -24, 18), (0, 2, 0),
    ];

    private static readonly Sprite CoinHeap = new(220, 160, paint =>
    {
        foreach (var (x, y, degrees) in HeapedCoins) paint.Draw(Icons.Coin, x, y, 1.1f, degrees);
    });

    extension(UiRect frame)
    {
        /// <summary>A ribbon under an emblem, with rays behind if they are given a colour.</summary>
        public UiRect AddHeader(string text, Sprite ribbon, Action<UiRect> addEmblem, Color? rays = null)
        {
            var header = frame.AddBox(text, 500, 100).At(0, 268).With(new PoppingIn(0.4f));
            if (rays is { } color) header.AddRays(460, color.WithAlpha(0.6f)).At(0, 70);
            addEmblem(header.AddBox("Emblem").At(0, 100));
            header.AddRibbon(text, ribbon, 490, 104);
            return header;
        }

        public Image AddCoinHeap(float height)
        {
            frame.AddIcon(Skins.Glow, 420).Tinted(Palette.Gold.WithAlpha(0.5f)).At(0, height);
            return frame.AddImage(CoinHeap, 275, 200).At(0, height).With(new PoppingIn(0.45f));
        }

        /// <summary>The round's coins, and the wallet in the corner of <paramref name="top"/> that they fly to.</summary>
        public (Label Reward, Label Wallet, CoinsRewardUIComponent Flight) AddCoinCounters(float height, UiRect top)
        {
            var (plate, reward, coin) = frame.AddPill("", Icons.Coin, 280, 72);
            plate.At(0, height);
            reward.Tinted(Palette.Gold).Named("Reward");

            var (pill, wallet, purse) = top.AddPill("", Icons.Coin, 128);
            pill.At(Anchor.TopRight, -74, -42);
            wallet.Named("Wallet");

            var flight = new CoinsRewardUIComponent(FlyingCoin, coin!.Transform, purse!.Transform)
            {
                Duration = 0.9f,
                DelayPercentage = 0.4f,
            };
            frame.AddBox("Flying coins").With(flight);
            return (reward, wallet, flight);
        }

        /// <summary>The blue button of the rewarded ad, with all that it would pay on it, and the way to decline.</summary>
        public FixedOffer AddOffer()
        {
            var button = frame.AddButton(Skins.BlueButton, 340, 120).At(0, OfferHeight).Named("Claim").With(new PoppingIn());
            button.AddIcon(Icons.Video, 76).At(-104, 10);
            var claim = button.AddLabel("Claim", 30, 190).At(44, 33);
            button.AddIcon(Icons.Coin, 42).At(-26, -8);
            var amount = button.AddLabel("", 42, 146).Aligned(TextAlignment.Left).At(74, -7).Tinted(Palette.Gold).Named("Bonus");

            var noThanks =
                frame.AddButton("No thanks", Skins.QuietButton, 240, 76).At(0, NoThanksHeight).With(new PoppingIn()).Hidden();
            return new FixedOffer(button, amount, claim, noThanks);
        }
    }

    private static Image FlyingCoin() => new SceneObject("Flying coin").Add(new Image(Icons.Coin)).Sized(60, 60);
}
