using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>Banks of cloud, heaped from one puff so that any size of them costs one small sprite.</summary>
public static class CloudArt
{
    private static readonly Sprite Puff = new(240, 240, paint =>
    {
        var shape = Circle(78) + Circle(44).At(0, 70).Around(3) + Circle(36).At(0, 70).Around(3).Turned(56);
        paint.Fill(shape, Color.White);
    });

    /// <summary>The colours of a bank's rows, from the farthest to the nearest.</summary>
    private static readonly Color[] Rows = [Color.Hex(0xBBD9FA), Color.Hex(0xDCECFF), Color.White];

    /// <summary>A bank whose billowing front reaches up to the pivot and whose body lies below it.</summary>
    public static UiRect AddCloudBank(this SceneComponent parent, float length, float depth, float rowDepth)
    {
        const float spacing = 150, reach = 135;

        var bank = parent.AddBox("Cloud bank", length, depth).Pivoted(Anchor.Top);
        foreach (var (row, color) in Rows.Index())
        {
            var front = -reach - row * rowDepth;
            var end = row == Rows.Length - 1 ? -depth : front - rowDepth;
            bank.AddImage(null, length, front - end).Tinted(color).At(Anchor.Top, 0, (front + end) / 2);
            for (var x = (row * 0.4f - 1) * spacing - length / 2; x < length / 2 + spacing; x += spacing)
            {
                var wobble = MathF.Sin(x * 0.031f + row * 2);
                bank.AddIcon(Puff, 230 + 30 * wobble).Tinted(color).At(Anchor.Top, x, front - 16 + 18 * wobble).Turned(x * 1.7f);
            }
        }

        return bank;
    }
}
