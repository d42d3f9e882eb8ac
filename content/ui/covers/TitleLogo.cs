/*
 * Builds the title as a tree of interface objects: two crossed blades, a shield with a head on it,
 * a ribbon, and letters set along an arch. AddTitleLogo adds them from back to front, since later
 * ones cover earlier ones, and calls AddLetters once for each coat of the lettering. The two
 * painted sprites are static, so all logos share them.
 */
using static Tessaran.Content.Palette;
using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>The game's name under its crest, 520 wide and 440 high.</summary>
public static class TitleLogo
{
    private const float LetterSize = 97;

    // Set by hand, as lettering is: each letter with the x of its middle.
    private static readonly (char Letter, float X)[] Letters =
        [('T', -215), ('E', -159), ('S', -106), ('S', -50), ('A', 12), ('R', 77), ('A', 144), ('N', 213)];

    private static readonly Sprite Shield = new(190, 220, paint =>
    {
        // The two circles overlap in a lens that ends in a point at the bottom; the polygon only
        // cuts the roof, as its sides and base lie outside the lens.
        var shape = (Circle(150).At(78, 42) & Circle(150).At(-78, 42)
            & Polygon((0, 92), (90, 66), (90, -120), (-90, -120), (-90, 66)))
            .Grown(12);
        paint.Outlined(shape, Orange, Ink, 6)
            .Fill(shape & shape.At(0, 7), Brush.Vertical(Gold.Lighter(0.5f), Gold, 90, 0))
            .Outlined(shape.Grown(-17), Brush.Vertical(Blue.Lighter(0.2f), Blue, 80, -40), Ink, 4)
            .Fill(shape.Grown(-17) & Box(100, 220).At(50, 0), Navy.WithAlpha(0.25f));
    });

    private static readonly Sprite Blade = new(64, 300, paint =>
    {
        var shape = Polygon((0, 140), (23, 102), (23, -140), (-23, -140), (-23, 102));
        paint.Outlined(shape, Color.White, Ink, 6).Fill(shape & Box(40, 320).At(20, 0), Frost);
    });

    public static UiRect AddTitleLogo(this SceneComponent parent)
    {
        var logo = parent.AddBox("Title logo", 520, 440);
        logo.AddImage(Blade, 64, 300).At(-88, 92).Turned(42);
        logo.AddImage(Blade, 64, 300).At(88, 92).Turned(-42);
        logo.AddImage(Shield, 209, 242).At(0, 85).AddIcon(Icons.UnitHead, 124).At(0, 20);
        logo.AddRibbon("Merge & Battle", Skins.RedRibbon, 380, 76).Banner.At(0, -146);

        // Whole layers go down one after the other, so that neighbouring letters share one outline.
        AddLetters(logo, Ink, rise: -12, weight: 0.13f);
        // Two coats of ink 12 apart deepen the outline downward. Of the later coats, orange shows
        // below as thickness and cream above as a lit rim, because gold covers the rest.
        AddLetters(logo, Ink, rise: 0, weight: 0.13f);
        AddLetters(logo, Color.Hex(0xE5700B), rise: -9, weight: 0.015f);
        AddLetters(logo, Cream, rise: 3, weight: 0.015f);
        AddLetters(logo, Gold, rise: 0, weight: 0.012f);
        return logo;
    }

    private static void AddLetters(UiRect logo, Color color, float rise, float weight)
    {
        foreach (var (letter, x) in Letters)
        {
            // The arch drops with the square of x and the tilt follows its slope: N, at 213, sits
            // 24 lower than the middle and leans 11 degrees clockwise.
            var label = logo.AddLabel($"{letter}", LetterSize, 2 * LetterSize)
                .Tinted(color).At(x, rise - 42 - x * x / 1900).Turned(-x / 19);
            (label.OutlineWidth, label.Dilate) = (0, weight);
        }
    }
}
