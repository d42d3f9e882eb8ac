using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>Banks of cloud, heaped from one puff so that any size of them costs one small sprite.</summary>
public static class CloudArt
{
    private static readonly Color Shade = Color.Hex(0xBBD9FA);

    private static readonly Sprite Puff = new(240, 240, paint =>
        paint.Fill(Circle(84) + Circle(46).At(0, 68).Around(3) + Circle(38).At(0, 68).Around(3).Turned(56), Color.White));

    /// <summary>A bank whose billowing front reaches up to the pivot and whose body lies below it.</summary>
    /// <param name="shades">For each row of puffs, front first, how deep in shade it lies, from 0 to 1.</param>
    public static UiRect AddCloudBank(
        this SceneComponent parent, float length, float depth, float rowDepth, params float[] shades)
    {
        const float spacing = 135, reach = 135;

        var bank = parent.AddBox("Cloud bank", length, depth).Pivoted(Anchor.Top);
        foreach (var (row, shade) in shades.Index())
        {
            var color = Color.Lerp(Color.White, Shade, shade);
            var front = -reach - row * rowDepth;
            var end = row == shades.Length - 1 ? -depth : front - rowDepth;
            bank.AddImage(null, length, front - end).Tinted(color).At(Anchor.Top, 0, (front + end) / 2);
            for (var x = (row * 0.4f - 1) * spacing - length / 2; x < length / 2 + spacing; x += spacing)
            {
                var wobble = MathF.Sin(x * 0.031f + row * 2);
                bank.AddIcon(Puff, 230 + 30 * wobble).Tinted(color).At(Anchor.Top, x, front - 8 + 16 * wobble).Turned(x * 1.7f);
            }
        }

        return bank;
    }
}
