using Modules.Tessaran.Combat.UI;

namespace Tessaran.Content;

/// <summary>The merge step's actions. It hides at once when the battle starts, so nothing is bought into a battle.</summary>
internal static class MergeScreen
{
    private const float ButtonHeight = 112;
    private const float ButtonY = 66;

    public static ECSUIScreen Build(GameContent content)
    {
        var root = Ui.Root("Merge");
        var frame = root.AddFootFrame();
        var screen = root.SceneObject.Add(new ECSUIScreen());
        root.With(new DissableElements(frame.SceneObject));

        screen.OnShow += frame.AddRewardedOffers(content);
        var coinOffer = UiRect.Of(frame.SceneObject.Find("Coin offer")!);

        var unit = AddBuyButton(frame, "Buy unit", Icons.UnitHead, BuyCommand.Unit).At(Anchor.BottomLeft, 88, ButtonY);
        var tile = AddBuyButton(frame, "Buy tile", Icons.Tile, BuyCommand.Cell).At(Anchor.BottomRight, -88, ButtonY);
        var fight = frame.AddButton(Skins.OrangeButton, 196, ButtonHeight).Named("Fight").At(Anchor.Bottom, 0, ButtonY);
        fight.AddIcon(Icons.Swords, 58).At(0, 38);
        fight.AddLabel("Fight!", 40, 160).At(0, -5);
        var beckoning = fight.SceneObject.Add(new Pulsing());
        screen.OnShow += () => beckoning.Enabled = ProgressionInfo.CurrentLevel == 0;

        var buyHint = frame.AddBox("Buy hint").At(Anchor.BottomLeft, 88, ButtonY).Hidden();
        buyHint.AddPill("Buy a unit!", null, 190, 48).Back.At(184, 104).With(new Pulsing());
        var buyFinger = AddFinger(buyHint, 1);
        var start = fight.SceneObject.Add(new BattleStepTransitionButton());
        var panel = root.SceneObject.Add(new BuyButtonsPanel(tile, unit, start, buyFinger.SceneObject, buyHint.SceneObject));
        screen.OnShow += panel.OnOpen;

        root.SceneObject.Add(
            new MergeScreenHintsPanel(AddHint(frame, unit, 1), AddHint(frame, tile, -1), AddHint(frame, coinOffer, -1)));
        return screen;
    }

    private static BuyButton AddBuyButton(UiRect frame, string name, Sprite icon, BuyCommand command)
    {
        var button = frame.AddButton(Skins.GreenButton, 160, ButtonHeight).Named(name);
        button.TintsOnPress = false;
        button.AddIcon(icon, 58).At(0, 38);
        button.AddIcon(Icons.Plus, 26).At(36, 30);

        var (pill, price, coin) = button.AddPill("", Icons.Coin, 120, 34);
        var cost = pill.Named($"{name} price").At(2, -7).SceneObject.Add(new CostPannel(coin!, price, Color.White, Palette.Frost)
        {
            NormalSprite = Icons.Coin,
            DisableSprite = Icons.GreyCoin,
        });

        // Grey until the first refresh has looked at the wallet.
        var buy = new BuyButton(button, button.Image, command, cost)
        {
            NormalSprite = Skins.GreenButton,
            DisableSprite = Skins.GreyButton,
        };
        buy.SwitchActive(false);
        return button.SceneObject.Add(buy);
    }

    /// <summary>The finger goes to its target when it is shown; both lie in the safe frame, so they stay together.</summary>
    private static MergeScreenHintPanel AddHint(UiRect frame, SceneComponent target, int side)
    {
        var place = frame.AddBox($"{target.SceneObject.Name} finger").Hidden();
        AddFinger(place, side);
        return frame.SceneObject.Add(new MergeScreenHintPanel(place.SceneObject, place, UiRect.Of(target.SceneObject)));
    }

    /// <summary>A hand that pokes down at its parent, from the right for a <paramref name="side"/> of 1.</summary>
    private static UiRect AddFinger(UiRect parent, int side)
    {
        var finger = parent.AddBox("Finger").At(side * 26, 34);
        finger.Transform.LocalScale = new Vector3(side, 1, 1);
        finger.AddBox("Poke").With(new Poking()).AddHand(92).Turned(125);
        return finger;
    }

    // A tween would not survive the start of play, which kills them all.
    private sealed class Poking : SceneComponent, IOnFrame
    {
        public void OnFrame() =>
            UiRect.Of(SceneObject).AnchoredPosition = new Vector2(12, 18) * Math.Abs(float.SinPi(Time.RealNow / 0.7f));
    }
}
