/*
 * Builds the merge hint's particle effect from two looping styles and wraps it for the view layer;
 * GameContent registers Build under the name "merge hint" for the tile configuration.
 */
using Modules.Tessaran.MergeHint.Systems;

namespace Tessaran.Content;

/// <summary>Green ripples and rising glints under a unit that has a twin.</summary>
internal static class HintEffect
{
    /// <summary>
    /// A ring lives for two loops of 0.55 seconds, so each new one starts while the last is halfway
    /// through its life.
    /// </summary>
    private static readonly ParticleStyle Ripple = new()
    {
        Burst = 1,
        Loops = true,
        Duration = 0.55f,
        Lifetime = 1.1f,
        Shape = ParticleShape.Ring,
        IsFlat = true,
        Size = 2.9f,
        SizeOverLife = [0.3f, 0.8f, 1],
        Colors = [Color.Hex(0x3FD12A)],
        FadeOut = 0.4f,
    };

    private static readonly ParticleStyle Glints = new()
    {
        Rate = 6,
        Loops = true,
        Emitter = Emitter.Ring(1.1f, 90),
        Lifetime = (0.8f, 1.1f),
        Speed = (1.2f, 2),
        Shape = ParticleShape.Spark,
        Size = (0.5f, 0.8f),
        SizeOverLife = [0, 1, 0],
        Colors = [Color.White, Color.Hex(0x9CF56B)],
    };

    public static ViewElement Build()
    {
        var particles = ParticleSystem.Build("Merge hint", Ripple, Glints);
        // Sits on the particles' own object, as does the ViewElement returned below.
        particles.SceneObject.Add(new MergeHintViewComponent(particles));
        return particles.SceneObject.Add(new ViewElement());
    }
}
