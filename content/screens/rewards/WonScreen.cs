/*
 * Assembles the screen for a won round and wires its parts to a RoundRewardPanelView. Build lays
 * out three alternative headers, a coin heap with a fixed offer, a roulette with an offer of its
 * own, the coin counters and two sprays of coins. The panel receives both offers along with the
 * counters and the roulette's settings. An AfterBattleScreen on the same root then starts
 * everything through one combined OnShow, and passes hiding on to the panel.
 */
namespace Tessaran.Content;

/// <summary>
/// After a won round: a header for the kind of level, the coins earned, and the roulette that may multiply them.
/// </summary>
internal static class WonScreen
{
    private const float CounterHeight = 172;
    /// <summary>
    /// Heap and wheel share this height because they take each other's place.
    /// </summary>
    private const float PrizeHeight = -66;

    public static ECSUIScreen Build(GameContent content)
    {
        var root = Ui.Root("Won screen");
        root.AddDimmer(0.62f);
        var frame = root.AddSafeFrame();

        var headers = frame.SceneObject.Add(new RoundCompletedHeadersUIComponent(
            frame.AddHeader("VICTORY!", Skins.BlueRibbon, Starred(Icons.Star), Palette.Gold).SceneObject,
            frame.AddHeader("BOSS DEFEATED!", Skins.PurpleRibbon, Starred(Icons.Skull), Palette.Purple.Lighter(0.5f)).SceneObject,
            frame.AddHeader("BASE CAPTURED!", Skins.OrangeRibbon, Starred(Icons.Castle), Palette.Gold).SceneObject));

        // The heap shows only when the roulette is switched off.
        frame.AddCoinHeap(PrizeHeight);
        // This offer belongs to the frame and goes with the heap. AddRoulette makes a second one
        // at the same spot inside its own panel, so the two would overlap if both were shown.
        var fixedOffer = frame.AddOffer();
        var roulette = frame.AddRoulette(PrizeHeight);
        var (reward, wallet, flight) = frame.AddCoinCounters(CounterHeight, root.AddTopFrame());
        var tossedCoins = AddTossedCoins(frame, side: -1).OnOpen;
        tossedCoins += AddTossedCoins(frame, side: 1).OnOpen;
        frame.AddConfetti().At(0, 280);

        var panel = root.SceneObject.Add(new RoundRewardPanelView
        {
            PlayerCurrency = wallet,
            CurrentRewardText = reward,
            CoinsReward = flight,
            FixedOffer = fixedOffer,
            RoulettePanel = roulette,
            RouleteConfig = content.Roulette,
            DefaultPlacement = "round_won_multiplier",
            RoulettePlacement = "round_won_roulette",
            InitialRewardDelay = 0.35f,
            NoThanksButtonShowUpDelay = 1.05f,
            NextLevelDelay = 0.4f,
        });

        // The handlers run in this order: coins, headers, then the panel.
        var onShow = tossedCoins + headers.OnShow + panel.OnShow;
        return root.SceneObject.Add(new AfterBattleScreen { OnShow = onShow, OnHide = panel.OnHide });
    }

    /// <summary>Coins that spill from one end of the counter while it runs.</summary>
    private static CoinsAnimPanel AddTossedCoins(UiRect frame, int side)
    {
        var box = frame.AddBox("Tossed coins").At(0, CounterHeight);
        return box.SceneObject.Add(new CoinsAnimPanel([.. Enumerable.Range(0, 6).Select(_ => box.AddIcon(Icons.Coin, 44))])
        {
            // The counter's plate is 280 wide, so 140 to either side is its end. With side -1 the
            // coins go from (-140, 0) out and down to (-240, -90). Their start delay equals the
            // panel's InitialRewardDelay, which ties them to the count.
            StartPosition = new Vector2(side * 140, 0),
            FinalPosition = new Vector2(side * 240, -90),
            FlySratyDelay = 0.35f,
            FlyDelay = 0.17f,
            FlyDuration = 0.6f,
        });
    }

    private static Action<UiRect> Starred(Sprite icon) => emblem =>
    {
        emblem.AddIcon(Icons.Star, 96).At(-108, -18).Turned(18);
        emblem.AddIcon(Icons.Star, 96).At(108, -18).Turned(-18);
        emblem.AddIcon(icon, 136).At(0, 8);
    };
}
