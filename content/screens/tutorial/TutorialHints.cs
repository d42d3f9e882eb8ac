using Modules.Tessaran.Tutorial.UI;

namespace Tessaran.Content;

/// <summary>The tutorial's hands. Each stays hidden until its lesson is due.</summary>
internal static class TutorialHints
{
    private const float DragSeconds = 1.1f;
    private const float SpotSize = 300;
    private const float BeyondAnyWindow = 6000;

    private static readonly Color Shade = Palette.Dusk.WithAlpha(0.6f);

    private static readonly Sprite Spotlight = new(64, 64, paint => paint
        .Fill(Stencil.Box(99, 99) - Stencil.Circle(24), Color.White, blur: 12));

    private static readonly Sprite Crosshair = new(128, 128, paint => paint.Outlined(
        Stencil.Circle(44).Edge(7) + Stencil.Stroke(7, (0, 33), (0, 55)).Around(4), Palette.Gold, Palette.Ink, 3));

    extension(UiRect frame)
    {
        public TutorialOpener AddFirstMergeHint()
        {
            var hint = frame.AddBox("First merge hint").Stretched();
            hint.AddLesson("Drag to merge!");
            var hand = hint.AddHand();
            return hint.SceneObject.Add(new TutorialOpener(hand.Rect, hand, DragSeconds));
        }

        public void AddSellPitHint()
        {
            var hint = frame.AddBox("Sell pit hint").Stretched();
            hint.AddLesson("Drag the stone to the pit!");
            var hand = hint.AddHand();
            frame.With(new TutorialSellDumpPanel(hint.SceneObject, hand.Rect, hand, DragSeconds));
        }

        /// <summary>Darkens the whole of a screen but for a spot around the hand.</summary>
        public void AddStrikeHint()
        {
            var overlay = frame.AddTouchArea().Named("Strike hint");
            var hint = overlay.AddBox("Lesson").Stretched();
            var target = hint.AddBox("Strike target");
            target.AddImage(Spotlight, SpotSize, SpotSize).Tinted(Shade);
            AddShadeAround(target);
            target.AddIcon(Crosshair, 128).With(new Pulsing(0.1f, 0.9f));
            target.AddHand().With(new Pulsing(-0.1f, 0.9f));

            // No ribbon here: it would be taken for a button, and the tap would waste the strike.
            hint.AddTitle("Tap the enemy!", 54).At(0, -130).With(new PoppingIn());
            overlay.With(new TutorialReinforcements(hint.SceneObject, target));
        }

        private void AddLesson(string text) =>
            frame.AddRibbon(text, Skins.BlueRibbon, 440, 92).Banner.At(0, 120).With(new PoppingIn());
    }

    /// <summary>Four sheets that each run along one side of the spot and past its next corner, like a pinwheel.</summary>
    private static void AddShadeAround(UiRect spot)
    {
        for (var side = 0; side < 4; side++)
            spot.AddBox("Shade").Turned(90 * side).AddImage(null, BeyondAnyWindow, BeyondAnyWindow).Tinted(Shade)
                .Pivoted(Anchor.BottomLeft).At(-SpotSize / 2, SpotSize / 2);
    }
}
