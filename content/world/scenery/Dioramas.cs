/*
 * Builds a small model of a biome from the same landscape, road stretches and props as the
 * full-size world. Build sets a shrunken lane on the island, then landmarks and plants at
 * hand-picked spots. One dice, seeded by the biome's name, serves lane and plants in turn, so
 * reordering those steps changes the look.
 */
namespace Tessaran.Content;

/// <summary>A biome in miniature: a round island with a lane, its sights and its plants.</summary>
public static class Dioramas
{
    public const float Radius = 8;

    private const float LaneScale = 0.24f;

    /// <summary>A loose object whose ground lies at its origin. It is arranged to be seen from -z and above.</summary>
    public static SceneObject Build(BiomeId biome)
    {
        var (land, dice) = (Landscapes.Of(biome), new Dice(biome.ToString()));
        var diorama = new SceneObject($"{biome} diorama");
        diorama.AddModel("Island", land.Roadway.Island);

        var lane = diorama.AddChild("Lane", Vector3.Up * 0.06f);
        lane.Transform.LocalScale = new Vector3(LaneScale, 0.5f, LaneScale);
        // Seven stretches centred on the origin, placed at full-size distances because the lane's
        // scale shrinks them.
        for (var stretch = -3; stretch <= 3; stretch++) Scenery.LayStretch(lane, land, stretch * Roadway.Stretch, dice);

        // Needs at least one landmark; a sole one appears on both sides.
        land.Landmarks[0].Place(diorama, new(-4.6f, 0, 1.2f), yaw: -15);
        land.Landmarks[^1].Place(diorama, new(4.6f, 0, -1), yaw: 15, scale: 0.85f);
        Plant(land.Large, [new(3.6f, 5), new(-3.3f, 5.4f), new(5.9f, 2.9f), new(-5.6f, -2.8f)]);
        Plant(land.Small, [new(-3, -5.6f), new(3, -5.9f), new(4.8f, -4.4f), new(-3, -2.9f), new(2.9f, 2.2f)]);
        return diorama;

        // Repeats in the list are dropped, so kinds simply take turns: two kinds over four spots
        // go 0, 1, 0, 1. The list must not be empty.
        void Plant(Prop[] props, Vector2[] spots)
        {
            Prop[] kinds = [.. props.Distinct()];
            foreach (var (i, spot) in spots.Index())
                kinds[i % kinds.Length].Place(diorama, new(spot.X, 0, spot.Y), dice.Within(25), 0.9f);
        }
    }

    /// <summary>
    /// The underside starts 0.2 inside the rim and narrows to a point at y = -4.
    /// </summary>
    internal static void Island(MeshBuilder b, Landscape land) => b
        .Lathe(land.Ground, default, [new(Radius, -0.7f), new(Radius, -0.2f), new(Radius - 0.3f, 0), new(0, 0)],
            16, faceted: true)
        .Lathe(land.Road.Darker(0.25f), default, [new(0, -4), new(Radius * 0.7f, -2.6f), new(Radius - 0.2f, -0.7f)],
            16, faceted: true);
}
