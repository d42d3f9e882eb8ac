using Modules.MergeMechanic.Data;

namespace Tessaran.Content;

/// <summary>Lists every kind's templates and attack clips in the records that the game reads.</summary>
public static class UnitCatalogue
{
    // A figure on the very middle of its tile would cover the row behind.
    private static readonly Vector3 TowardCamera = new(0, 0, -0.3f);

    public static UnitsViewConfig Views(SquadPositioningConfig squads)
    {
        var spots = new HexHelper(squads.Radius, squads.Scale).GetSpiral(Vector3.Zero, squads.Spirals);
        return new() { UnitViews = [.. FigureKind.All.Select(kind => ViewOf(kind, spots))], TowerView = Enemies.Defender };
    }

    public static CombatUnitAnimationsInfoConfig AttackClips() => new()
    {
        UnitAnimInfo = [.. FigureKind.All.Select(kind => new UnitAnimInfo
        {
            UnitID = (int)kind.Type,
            AnimInfos = [.. Enumerable.Repeat(new AnimInfo { Speed = 1, Animation = kind.Moves.Attack }, UnitLevels.Tiers)],
        })],
    };

    private static UnitView ViewOf(FigureKind kind, List<Vector3> spots) => new(
        kind.Type,
        Unit: () => kind.SquadSizes is { } sizes ? Allies.Squad(kind, sizes) : Allies.Single(kind),
        Subgroup: kind.SquadSizes is null ? null : () => Allies.Member(kind),
        AllyConfig: Looks(level => AllyLook(kind, level, spots)),
        EnemyConfig: Looks(level => UnitLooks.Build(kind, level, CombatUnitSide.Enemy)),
        BossConfig: Looks(level => UnitLooks.Build(kind, level, CombatUnitSide.Boss)));

    private static UnitConfig Looks(Func<int, ViewElement> build) => new()
    {
        Views = [.. Enumerable.Range(0, UnitLevels.Max + 1).Select(level => (Template<ViewElement>)(() => build(level)))],
    };

    /// <summary>The spiral of spots starts on the tile's middle and goes round, which would leave a squad lopsided.</summary>
    private static ViewElement AllyLook(FigureKind kind, int level, List<Vector3> spots)
    {
        var taken = spots.Take(kind.SquadSizes?[level] ?? 1).ToList();
        var middle = (taken.Aggregate(Vector3.Min) + taken.Aggregate(Vector3.Max)) / 2;
        var look = UnitLooks.Build(kind, level, CombatUnitSide.Ally);
        look.SceneObject.Add(kind.SquadSizes is null
            ? new AtEase(size: 0.86f, TowardCamera * 2)
            : new AtEase(size: 0.92f - 0.07f * UnitLevels.TierOf(level), TowardCamera - middle));
        if (kind.SquadSizes is null) look.SceneObject.Add(new Evolving());
        return look;
    }
}
