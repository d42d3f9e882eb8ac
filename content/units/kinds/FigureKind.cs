using System.Collections.Concurrent;

namespace Tessaran.Content;

/// <summary>All that sets one kind's figures apart. Measures are those of its first level.</summary>
internal sealed class FigureKind
{
    private readonly ConcurrentDictionary<(int Tier, CombatUnitSide Side), Rig> _rigs = [];

    public static IReadOnlyList<FigureKind> All { get; } =
        [RobotFigure.Kind, JetpackFigure.Kind, VornixFigure.Kind, SolviFigure.Kind, StarshipFigure.Kind];

    public required CombatUnitType Type { get; init; }

    /// <summary>The members at each level; none for a kind that fights alone.</summary>
    public int[]? SquadSizes { get; init; }

    public required float Height { get; init; }

    public required float Width { get; init; }

    /// <summary>The limb from which shots start, and the spot on the standing figure.</summary>
    public required (string Bone, Vector3 Point) Muzzle { get; init; }

    /// <summary>Models the limbs of a tier, from 1 to 3.</summary>
    public required Action<Rig, int, Livery> Sculpt { get; init; }

    public required Moves Moves { get; init; }

    public static FigureKind Of(CombatUnitType type) => All.First(kind => kind.Type == type);

    public Rig RigOf(int tier, CombatUnitSide side) => _rigs.GetOrAdd((tier, side), static (look, sculpt) =>
    {
        var paint = Livery.Of(look.Side);
        var rig = new Rig(paint);
        sculpt(rig, look.Tier, paint);
        return rig;
    }, Sculpt);

    /// <summary>Members of a squad grow by the tier, as their number shows the level; all others grow with every level.</summary>
    public float SizeOf(int level, CombatUnitSide side) => side switch
    {
        CombatUnitSide.Boss => 3,
        CombatUnitSide.Ally when SquadSizes is not null => 1 + 0.13f * (UnitLevels.TierOf(level) - 1),
        _ => 1 + 0.045f * level,
    };
}
