/*
 * Works one row at a time: Paint clears a shared row of float colours, PaintRow lays each coat
 * over it in list order, and Store rounds the finished row into bytes. Colours are premultiplied
 * before they are blended and stay so in the output. The stencil's distance decides both a pixel's
 * coverage and how many neighbours can share it.
 */
using System.Runtime.CompilerServices;

namespace Tessaran.Engine;

/// <summary>
/// Turns coats of paint into antialiased pixels. Its loops skip the JIT's slow first tier: each sprite is painted once.
/// </summary>
internal static class Rasterizer
{
    public static byte[] Paint(List<Coat> coats, Vector2 size, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        var row = new Vector4[width];
        var pixel = size / new Vector2(width, height);
        for (var y = 0; y < height; y++)
        {
            Array.Clear(row);
            // Centre of the row's leftmost pixel, with y falling from the top: a 10 by 10 sprite
            // on 5 by 5 pixels starts at (-4, 4).
            var start = new Vector2((pixel.X - size.X) / 2, size.Y / 2 - (y + 0.5f) * pixel.Y);
            foreach (var coat in coats) PaintRow(row, coat, start, pixel.X);
            Store(row, bytes.AsSpan(y * width * 4));
        }

        return bytes;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRow(Vector4[] row, Coat coat, Vector2 start, float pixel)
    {
        var edge = Math.Max(pixel, coat.Blur);
        var paint = Premultiplied(coat.Brush.ColorAt(start));
        for (var x = 0; x < row.Length;)
        {
            // A pixel far from the edge speaks for as many of its neighbours as fit into that distance.
            var distance = coat.Stencil.Distance(start with { X = start.X + x * pixel });
            // At distance 10 with edge and pixel 1, nine neighbours share this cover, which is
            // then exactly 0 or 1. The added 1 guarantees progress.
            var end = Math.Min(row.Length, x + 1 + (int)Math.Clamp((Math.Abs(distance) - edge / 2) / pixel, 0, row.Length));
            var cover = Maths.Clamp01(0.5f - distance / edge);
            // Smoothstep eases both ends of a blur: 0.25 becomes about 0.16.
            if (coat.Blur > 0) cover *= cover * (3 - 2 * cover);

            for (; cover > 0 && x < end; x++)
            {
                if (!coat.Brush.IsLevel) paint = Premultiplied(coat.Brush.ColorAt(start with { X = start.X + x * pixel }));
                row[x] = paint * cover + row[x] * (1 - paint.W * cover);
            }

            x = end;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Store(Vector4[] row, Span<byte> bytes)
    {
        for (var x = 0; x < row.Length; x++)
        {
            // The byte casts truncate, so the added half rounds to nearest.
            var color = Vector4.MinNative(row[x], Vector4.One) * 255 + new Vector4(0.5f);
            (bytes[4 * x], bytes[4 * x + 1], bytes[4 * x + 2], bytes[4 * x + 3]) =
                ((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        }
    }

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
