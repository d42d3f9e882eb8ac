/*
 * Builds the play screen on a foot frame and a top frame, to which the other classes add their
 * pieces.
 */
namespace Tessaran.Content;

/// <summary>What shows all through play, in the merge step and in the battle.</summary>
internal static class PlayScreen
{
    public static ECSUIScreen Build()
    {
        var root = Ui.Root("Play");
        var (frame, top) = (root.AddFootFrame(), root.AddTopFrame());
        var screen = root.SceneObject.Add(new ECSUIScreen());
        root.With(new DissableElements(frame.SceneObject, top.SceneObject));
        screen.OnShow += LevelRow.AddTo(top, skippable: true).OnOpen;

        var (coins, amount, _) = top.AddPill("0", Icons.Coin, 128);
        coins.Named("Coins").At(Anchor.TopRight, -74, -42).With(new WalletUI(WalletType.Player, amount));

        top.AddMenuButton();
        frame.AddBattlePanels(top);
        frame.AddSellPitHint();
        // The strike hint and the dialog go on the root, outside the two frames that
        // DissableElements was given.
        root.AddStrikeHint();
        root.AddNewBiomeDialog();
        return screen;
    }
}
