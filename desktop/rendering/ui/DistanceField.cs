using System.Runtime.CompilerServices;

namespace Tessaran.Desktop;

/// <summary>Measures how far each pixel is from the edge of an antialiased shape.</summary>
internal static class DistanceField
{
    /// <summary>
    /// Distances in pixels, negative inside, for the picture with a margin of <paramref name="reach"/> around it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(ReadOnlySpan<byte> picture, int pictureWidth, int reach)
    {
        var (width, height) = (pictureWidth + 2 * reach, picture.Length / pictureWidth + 2 * reach);
        var (cover, distances) = (new float[width * height], new float[width * height]);
        for (var i = 0; i < picture.Length; i++)
            cover[(i / pictureWidth + reach) * width + i % pictureWidth + reach] = picture[i] / 255f;

        Array.Fill(distances, reach);
        for (var i = width; i < cover.Length - width; i++)
        {
            var slope = new Vector2(cover[i + 1] - cover[i - 1], cover[i + width] - cover[i - width]);
            var isEdge = cover[i] > 0 && (cover[i] < 1 || cover[i - 1] * cover[i + 1] * cover[i - width] * cover[i + width] == 0);
            if (!isEdge) continue;

            // How much of a pixel is covered says where in it the edge lies.
            var inward = slope == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(slope);
            Approach(distances, width, i, reach, inward * (0.5f - cover[i]), inward);
        }

        for (var i = 0; i < cover.Length; i++)
            if (cover[i] > 0.5f) distances[i] = -distances[i];
        return distances;
    }

    /// <summary>Lowers the distances around a pixel to those from the pixel-long piece of edge that runs through it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] distances, int width, int pixel, int reach, Vector2 middle, Vector2 inward)
    {
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var (dx, dy) = (x - middle.X, y - middle.Y);
                var across = dx * inward.X + dy * inward.Y;
                var along = float.MaxNative(0, Math.Abs(dx * inward.Y - dy * inward.X) - 0.5f);
                ref var distance = ref distances[pixel + y * width + x];
                distance = float.MinNative(distance, MathF.Sqrt(across * across + along * along));
            }
        }
    }
}
