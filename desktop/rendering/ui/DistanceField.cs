using System.Runtime.CompilerServices;

namespace Tessaran.Desktop;

/// <summary>Measures how far each pixel is from the edge of an antialiased shape.</summary>
internal static class DistanceField
{
    private const float Far = 1e6f;

    /// <summary>Distances in pixels, negative inside, for the picture with a margin of <paramref name="reach"/> around it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(ReadOnlySpan<byte> coverage, int pictureWidth, int reach)
    {
        var (width, height) = (pictureWidth + 2 * reach, coverage.Length / pictureWidth + 2 * reach);
        var (toInk, toPaper) = (new float[width * height], new float[width * height]);
        Array.Fill(toInk, Far);
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel says where in it the edge lies.
            var at = (i / pictureWidth + reach) * width + i % pictureWidth + reach;
            var depth = coverage[i] / 255f - 0.5f;
            toInk[at] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toPaper[at] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        toInk = Spread(Spread(toInk, 1, reach), width, reach);
        toPaper = Spread(Spread(toPaper, 1, reach), width, reach);
        for (var i = 0; i < toInk.Length; i++) toInk[i] = MathF.Sqrt(toInk[i]) - MathF.Sqrt(toPaper[i]);
        return toInk;
    }

    // Squared distances separate by axis. Running over the end of a row only meets the margin, which is out of reach of the shape.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Spread(float[] squared, int stride, int reach)
    {
        var result = (float[])squared.Clone();
        for (var step = 1; step <= reach; step++)
        {
            for (var (i, j) = (0, step * stride); j < squared.Length; i++, j++)
            {
                result[i] = float.MinNative(result[i], squared[j] + step * step);
                result[j] = float.MinNative(result[j], squared[i] + step * step);
            }
        }

        return result;
    }
}
