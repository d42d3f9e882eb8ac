/*
 * Builds the won screen's roulette from three painted sprites and hands its moving parts to a
 * RouletePanelView. AddRoulette stacks face, rim, coin and pointer in one box, adds a separate
 * offer, and gives the view the face as its Root. The prize labels are children of the face, so
 * they turn with it, while rim, coin and pointer are its siblings and stay still. TurnOf places
 * both the painted sectors and their labels, which keeps each label on its own colour.
 */
using static Tessaran.Content.Palette;
using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>The roulette: eight sectors, numbered clockwise, that turn counter-clockwise under a pointer at the top.</summary>
internal static class RouletteWheel
{
    private const int Sectors = 8;
    private const float SectorDegrees = 360f / Sectors;
    private const float Radius = 140;

    /// <summary>
    /// One colour a sector, in clockwise order. The loop in Face paints as many sectors as there
    /// are colours, so the count must equal Sectors. No two neighbours match, the last and the
    /// first included.
    /// </summary>
    private static readonly Color[] Colors = [Red, Green, Orange, Blue, Purple, Green, Orange, Blue];

    private static readonly Sprite Face = new(2 * Radius + 4, 2 * Radius + 4, paint =>
    {
        // Half the width of a triangle twice as tall as the radius: 280 * tan(22.5°) is about 116,
        // which opens exactly 45 degrees at the centre. Its flat end lies beyond the circle, so
        // the cut leaves a round outer edge.
        var reach = 2 * Radius * float.TanPi(1f / Sectors);
        var upright = Polygon((0, 0), (-reach, 2 * Radius), (reach, 2 * Radius)) & Circle(Radius);
        foreach (var (sector, color) in Colors.Index())
            paint.Fill(upright.Turned(TurnOf(sector)), Brush.Radial(color.Lighter(0.35f), color, Radius * 0.8f));
        paint.Fill(Box(4, 2 * Radius).Around(Sectors).Turned(TurnOf(0) + SectorDegrees / 2), Cream);
    });

    private static readonly Sprite Rim = new(2 * Radius + 50, 2 * Radius + 50, paint => paint
        .Fill(Circle(Radius - 4).Edge(12), Ink.WithAlpha(0.3f), blur: 8)
        .Outlined(Circle(Radius + 9).Edge(20), Brush.Vertical(Gold.Lighter(0.4f), Orange, Radius, -Radius), Ink, 4)
        .Outlined(Circle(4.5f).At(0, Radius + 9).Around(2 * Sectors), Color.White, Orange.Shaded(), 1.5f));

    private static readonly Sprite Pointer = new(64, 72, paint => paint
        .Outlined((Circle(17).At(0, 10) + Polygon((-14, 2), (14, 2), (0, -26))).Grown(3),
            Brush.Vertical(Color.White, Frost, 20, -26), Ink, 4)
        .Outlined(Circle(7).At(0, 10), Red, Ink, 2));

    extension(UiRect frame)
    {
        /// <summary>The wheel with its own offer button; all of it is switched off when the roulette is.</summary>
        public RouletePanelView AddRoulette(float height)
        {
            var panel = frame.AddBox("Roulette").Stretched();
            var wheel = panel.AddBox("Wheel").At(0, height).With(new PoppingIn(0.4f));
            var face = wheel.AddIcon(Face, Face.Size.X).Named("Wheel face");
            RouleteMultiplier[] sectors = [.. Enumerable.Range(0, Sectors).Select(sector => AddSector(face, sector))];
            wheel.AddIcon(Rim, Rim.Size.X);
            wheel.AddIcon(Icons.Coin, 66);
            wheel.AddImage(Pointer, 64, 72).At(0, Radius + 16).Named("Wheel pointer");

            var offer = panel.AddOffer();
            return panel.SceneObject.Add(new RouletePanelView
            {
                Root = face.Rect,
                Multipliers = sectors,
                Reward = offer.Reward,
                NoThanks = offer.NoThanks,
                RewardText = offer.BonusAmount,
                EnabledSprite = Skins.BlueButton,
                DissabledSprite = Skins.GreyButton,
            });
        }
    }

    /// <summary>How far counter-clockwise from the top a sector's middle lies while the wheel has not turned.</summary>
    private static float TurnOf(int sector) => RouletePanelView.PointerLead - (sector + 0.5f) * SectorDegrees;

    private static RouleteMultiplier AddSector(Image face, int sector)
    {
        // The box turns about the wheel's centre and the label sits 100.8 up inside it, so the
        // text lands mid-sector with its top outward.
        var label = face.AddBox("Sector").Turned(TurnOf(sector)).AddLabel("", 36, 66).At(0, Radius * 0.72f);
        // The range is in degrees of turn: sector 2 gets 90 to 135. Its middle starts at
        // PointerLead - 112.5, so a counter-clockwise turn of 112.5 brings it to PointerLead.
        return new RouleteMultiplier(sector, new Vector2(sector, sector + 1) * SectorDegrees, label);
    }
}
