namespace Tessaran.Content;

/// <summary>After a won round: a header for the kind of level, the coins earned, and the roulette that may multiply them.</summary>
internal static class WonScreen
{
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
        var fixedOffer = frame.AddOffer();
        var roulette = frame.AddRoulette(PrizeHeight);
        var (reward, wallet, flight) = frame.AddCoinCounters(172);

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

        Action onShow = headers.OnShow;
        return root.SceneObject.Add(new ECSUIScreen { OnShow = onShow + panel.OnShow, OnHide = panel.OnHide });
    }

    private static Action<UiRect> Starred(Sprite icon) => emblem =>
    {
        emblem.AddIcon(Icons.Star, 96).At(-108, -18).Turned(18);
        emblem.AddIcon(Icons.Star, 96).At(108, -18).Turned(-18);
        emblem.AddIcon(icon, 136).At(0, 8);
    };
}
