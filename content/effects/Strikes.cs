/*
 * Supplies the scene objects of the strike and reads its levels. ReadLevels first takes the fall
 * time from config/strike.json, then offers rocket, marker and blast as named templates while
 * config/strike-levels.json is read. The fall time is caught in the blast's template, so each
 * blast made later waits that long before it shows.
 */
using static Tessaran.Content.Sparks;

namespace Tessaran.Content;

/// <summary>The strike: a rocket that falls onto a marker, and its blast. Marker and blast are drawn for a radius of 4.</summary>
public static class Strikes
{
    private const float Radius = 4;

    private static readonly Color Alarm = Color.Hex(0xFF3D2E);

    /// <summary>
    /// Made once, so that the rockets of all strikes share one mesh.
    /// </summary>
    private static readonly Template<SceneObject> Hull = Missiles.Rocket(Color.White, Palette.Red);

    /// <summary>
    /// From the centre out: a red fill to 3.7 whose alpha rises from 0.1 to 0.4, a red band to 3.92
    /// and a white edge to 4. The inner ring and the ticks overlap the fill, so they lie 0.02
    /// higher to keep the surfaces from flickering. Each tick runs from 2.3 - 0.85 = 1.45 to 3.15.
    /// </summary>
    private static readonly Mesh Crosshair = Models.Mesh(b => b
        .Ring(Alarm.WithAlpha(0.1f), Alarm.WithAlpha(0.4f), default, 0, Radius - 0.3f, sides: 32)
        .Ring(Alarm, Alarm, default, Radius - 0.3f, Radius - 0.08f, sides: 32)
        .Ring(Color.White, Color.White, default, Radius - 0.08f, Radius, sides: 32)
        .Ring(Color.White, Color.White, new Vector3(0, 0.02f, 0), 0.75f, 0.95f, sides: 16)
        .Around(4, tick => tick.Patch(Color.White, new Vector3(0, 0.02f, 2.3f), new Vector2(0.2f, 1.7f))));

    public static AdditionalPowerUpViewConfig ReadLevels(ContentFiles files)
    {
        var fallSeconds = files.Read<AdditionalPowerUpConfig>("config/strike.json").fallDuration;
        var named =
            new References().Template("rocket", Rocket).Template("marker", Marker).Template("blast", () => Blast(fallSeconds));
        return files.Read<AdditionalPowerUpViewConfig>("config/strike-levels.json", named);
    }

    private static ViewElement Rocket()
    {
        var strike = new SceneObject("Strike");
        // The missile points along +z, and a turn of 90 degrees about x points it down. The turn
        // and scale are set on the hull, a child, so the strike's own transform stays plain.
        var hull = Hull.Create(strike).Transform;
        (hull.LocalPosition, hull.LocalRotation, hull.LocalScale) = (Vector3.Up, Quaternion.Euler(90, 0, 0), new Vector3(2.8f));
        strike.Add(new AdditionalPowerupViewComponent());
        return strike.Add(new ViewElement());
    }

    /// <summary>
    /// The translucent surface is needed for the alpha of the crosshair's fill.
    /// </summary>
    private static SceneObject Marker() =>
        new SceneObject("Strike marker").Add(new MeshRenderer(Crosshair, new Material(Surface.Translucent))).SceneObject;

    /// <summary>It is made at the tap, and waits for the landing.</summary>
    private static SceneObject Blast(float delay)
    {
        ParticleStyle[] layers =
        [
            Flash with { Size = 6.5f, Lifetime = 0.16f, Offset = Vector3.Up * 2 },
            Fireballs with
            {
                Burst = 16, Emitter = Emitter.Cone(75, 1), Lifetime = (0.45f, 0.8f), Speed = (5, 13), Size = (1.5f, 2.5f),
            },
            Puffs with
            {
                Burst = 14, Emitter = Emitter.Ring(1.2f, 4), Lifetime = (0.5f, 0.8f), Speed = (11, 14), Size = (0.9f, 1.4f),
            },
            ShockRing with { Size = 2.4f * Radius, Lifetime = 0.45f, Offset = Vector3.Up * 0.3f },
            Streaks with
            {
                Burst = 22, Emitter = Emitter.Cone(70), Lifetime = (0.4f, 0.7f), Speed = (12, 20), Size = (0.18f, 0.3f),
            },
            Chips with { Burst = 10, Speed = (8, 13), Lifetime = 1, Size = (0.25f, 0.45f) },
            new()
            {
                Burst = 1, Lifetime = 2.5f, Size = 1.5f * Radius, FadeOut = 0.6f, IsFlat = true, Offset = Vector3.Up * 0.1f,
                Colors = [Palette.Ink.WithAlpha(0.55f)],
            },
        ];
        // Delays every layer alike, so a new layer needs no delay of its own; one set above would
        // be overwritten here.
        return OneOff("Blast", [.. layers.Select(layer => layer with { Delay = delay })]);
    }
}
