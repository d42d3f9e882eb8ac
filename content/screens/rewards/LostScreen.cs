namespace Tessaran.Content;

/// <summary>After a lost round: the coins that were still earned, and a fixed offer to triple them.</summary>
internal static class LostScreen
{
    public static ECSUIScreen Build()
    {
        var root = Ui.Root("Lost screen");
        root.AddDimmer();
        var frame = root.AddSafeFrame();

        var header = frame.AddHeader("DEFEAT", Skins.RedRibbon, emblem =>
        {
            emblem.AddIcon(Icons.Swords, 176).At(0, 16);
            emblem.AddIcon(Icons.Skull, 96).At(0, 4);
        });
        frame.AddLabel("Merge up and try again!", 34).At(0, 176);
        frame.AddCoinHeap(10);
        var offer = frame.AddOffer();
        var (reward, wallet, flight) = frame.AddCoinCounters(-130, root.AddTopFrame());

        var panel = root.SceneObject.Add(new RoundRewardMultiplierForAdPanel
        {
            PlayerCurrency = wallet,
            CurrentRewardText = reward,
            CoinsReward = flight,
            FixedOffer = offer,
            Headers = frame.SceneObject.Add(new RoundCompletedHeadersUIComponent(header.SceneObject)),
            InitialUpdateDelay = 0.35f,
            InitialCoinsUpdateDuration = 0.8f,
            NoThanksShowTime = 0.9f,
            NextLevelTransitionAdditionalDelay = 0.6f,
        });
        return root.SceneObject.Add(new AfterBattleScreen(finaleSeconds: 1.2f) { OnShow = panel.OnShow, OnHide = panel.OnHide + (Action)CloseClouds });
    }

    /// <summary>The screen goes as the level starts to reload, which takes just long enough for the clouds to meet.</summary>
    private static void CloseClouds()
    {
        var clouds = LoadingHandler.Instance.CloudLoading;
        clouds.CloseAnimation(clouds.WaitBeforeLoad, 0);
    }
}
