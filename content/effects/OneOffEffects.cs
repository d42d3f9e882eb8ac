/*
 * Builds the effects that the game asks for through ParticlesConfig. Config passes the methods
 * themselves, not their results, so each call makes a new effect. Each method adapts the shared
 * layers of Sparks using "with", which copies a style and leaves the shared one as it was, and
 * passes them to OneOff, which makes the effect remove itself.
 */
using static Tessaran.Content.Sparks;

namespace Tessaran.Content;

/// <summary>The effects that are made when needed and remove themselves.</summary>
public static class OneOffEffects
{
    private static readonly Vector3 AboveTheTile = new(0, 0.3f, 0);

    public static ParticlesConfig Config() =>
        new() { OnTowerDestroy = Collapse, Fireworks = Fireworks, Merge = Merge, Spawn = Spawn };

    private static SceneObject Collapse() => OneOff(
        "Collapse",
        Puffs with { Burst = 12, Emitter = Emitter.Ring(1.1f, 20), Lifetime = (0.7f, 1.2f), Speed = (3, 7), Size = (1.2f, 2) },
        Fireballs with { Burst = 6, Emitter = Emitter.Cone(50, 0.8f), Offset = Vector3.Up, Speed = (4, 9), Size = (1.2f, 1.9f) },
        Chips with { Burst = 10, Emitter = Emitter.Cone(45, 1), Speed = (7, 12), Lifetime = 1, Size = (0.25f, 0.5f) });

    /// <summary>
    /// The gold ring is smaller and starts 0.08 after the first, so the two read as separate waves.
    /// </summary>
    internal static SceneObject Merge() => OneOff(
        "Merge burst",
        ShockRing with { Size = 5, Lifetime = 0.5f, Offset = AboveTheTile },
        ShockRing with { Size = 3.6f, Lifetime = 0.5f, Delay = 0.08f, Offset = AboveTheTile, Colors = [Palette.Gold] },
        Flash with { Size = 3.2f, Lifetime = 0.2f, Offset = Vector3.Up * 1.4f },
        Stars);

    private static SceneObject Spawn() => OneOff(
        "Arrival",
        ShockRing with { Size = 4, Offset = AboveTheTile, Colors = [Palette.Sky] },
        Puffs with { Colors = [Color.White, Palette.Sky] },
        Stars with { Burst = 8, Colors = [Color.White, Palette.Sky] });

    /// <summary>Shells burst to both sides of the road, where no figure or dialog hides them.</summary>
    private static SceneObject Fireworks()
    {
        // One shell for each colour, so a colour added here also makes the show 0.42 longer.
        Color[] colors = [Palette.Gold, Color.Hex(0xFF6FB5), Color.Hex(0x5CF2FF), Color.Hex(0x9BFF5C), Palette.Orange];
        var random = Chance.Cosmetic;
        // Turns 0 or 1 into -1 or 1. With 1, shells 0, 2 and 4 burst at negative x and shells 1
        // and 3 at positive x; with -1 they swap.
        var side = random.Next(2) * 2 - 1;
        // The random part of the delay, up to 0.3, is less than the step of 0.42, so shells keep
        // their order. The last one starts between 1.68 and 1.98.
        return OneOff("Fireworks", [.. colors.SelectMany((color, i) => Shell(
            color,
            new Vector3((i % 2 * 2 - 1) * side * random.Between(1.5f, 4), random.Between(4, 7), random.Between(-4, 6)),
            delay: i * 0.42f + random.Between(0, 0.3f)))]);
    }

    /// <summary>
    /// The three layers share place and delay, so that they look like one burst.
    /// </summary>
    private static ParticleStyle[] Shell(Color color, Vector3 place, float delay) =>
    [
        Flash with { Size = 2, Lifetime = 0.15f, Offset = place, Delay = delay },
        Streaks with
        {
            Burst = 44, Lifetime = (0.7f, 1), Speed = (7, 9), Drag = 3, Gravity = 3, Size = (0.18f, 0.26f), StreakSeconds = 0.14f,
            Offset = place, Delay = delay, Colors = [color, color, color.Lighter(0.6f)],
        },
        Stars with
        {
            Emitter = Emitter.Point, Lifetime = (0.9f, 1.3f), Offset = place, Delay = delay, Colors = [Color.White, color],
        },
    ];
}
