using System.ComponentModel.DataAnnotations;

namespace Tessaran.Content;

/// <summary>One file of content/levels: what stands where. Tests make plans in code.</summary>
/// <param name="Areas">The fights, in the order in which the army meets them.</param>
public sealed record LevelPlan(BiomeId Biome, [MinLength(1)] AreaPlan[] Areas)
{
    /// <summary>Where the army has to walk around something, as x and z.</summary>
    public Vector2[] Obstacles { get; init; } = [];

    /// <summary>
    /// The z of every stream that the road crosses. They are scenery, and move to the middle of their stretch of road.
    /// </summary>
    public float[] Bridges { get; init; } = [];

    /// <summary>The z at which the walkable road ends.</summary>
    public float End => Areas[^1].Back + 8;
}

/// <summary>One fight. Whatever is in it stands at an x across the road and a distance beyond <paramref name="Z"/>.</summary>
public sealed record AreaPlan([Range(24d, 400)] float Z)
{
    /// <summary>How far short of the foremost enemy the army is when the fight starts.</summary>
    public const float WakeDistance = 11;

    /// <summary>How far the area's box reaches beyond the middle of its outermost enemies.</summary>
    public const float Margin = 1;

    public GroupPlan[] Groups { get; init; } = [];

    public BuildingPlan[] Buildings { get; init; } = [];

    public BossPlan? Boss { get; init; }

    /// <summary>Where every unit and building stands in the world.</summary>
    public IEnumerable<Vector3> Places => Groups.SelectMany(group => group.Spots)
        .Concat(Buildings.Select(building => building.At))
        .Concat(Boss is null ? [] : [Boss.At])
        .Select(ToWorld);

    public float Front => Places.Min(place => place.Z);

    public float Back => Places.Max(place => place.Z);

    /// <summary>Everything whose fall pays: units, buildings and their defenders.</summary>
    public int EnemyCount => Places.Count() + Buildings.Sum(building => building.Defenders);

    public Vector3 ToWorld(Vector2 spot) => new(spot.X, 0, Z + spot.Y);
}

/// <summary>Enemies of one kind and level. <see cref="At"/> is the middle of their front rank.</summary>
public sealed record GroupPlan(
    CombatUnitType Kind, [Range(0, UnitLevels.Max)] int Level, [Range(1, 40)] int Count, Formation Form = Formation.Line)
{
    public Vector2 At { get; init; }

    /// <summary>A second group like this one stands across the middle of the road.</summary>
    public bool Mirrored { get; init; }

    public IEnumerable<Vector2> Spots => Formations.Spots(Form, Count, Widest)
        .Select(spot => At + spot * Spacing)
        .SelectMany(spot => Mirrored ? [spot, spot with { X = -spot.X }] : new[] { spot });

    private float Spacing => Enemies.WidthOf(Kind, Level) * 1.2f + 0.3f;

    /// <summary>The group keeps to the road, and a mirrored one to its own half of it.</summary>
    private int Widest
    {
        get
        {
            var room = Content.Level.HalfWidth - Math.Abs(At.X) - Spacing * 0.3f;
            if (Mirrored) room = Math.Min(room, Math.Abs(At.X) - Spacing / 2);
            return Math.Max(1, 1 + (int)(2 * room / Spacing));
        }
    }
}

public sealed record BossPlan(CombatUnitType Kind, [Range(0, UnitLevels.Max)] int Level)
{
    public Vector2 At { get; init; }
}

/// <summary>A gate or a castle bars the whole road, and its fall wins the round.</summary>
public enum BuildingKind { Tower, Gate, Castle }

/// <param name="Level">The level of the defenders, who shoot from the top.</param>
public sealed record BuildingPlan(
    BuildingKind Kind, [Range(1, int.MaxValue)] int Health, [Range(0, 8)] int Defenders, [Range(0, UnitLevels.Max)] int Level)
{
    public Vector2 At { get; init; }

    public bool IsGate => Kind != BuildingKind.Tower;
}
