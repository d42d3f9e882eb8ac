namespace Tessaran.Content;

/// <summary>What the battle's systems take for granted about a level, and would stall or misbehave without.</summary>
internal static class LevelLimits
{
    /// <summary>More than the largest body is long, so that no collider reaches into a neighbouring area's box.</summary>
    private const float GapBetweenAreas = AreaPlan.WakeDistance + AreaPlan.Margin;

    /// <summary>An obstacle shoves a unit's goal sideways by its own width, and that must still be on the road.</summary>
    private const float FarthestObstacle = Level.HalfWidth - Obstacles.Width * 1.5f;

    /// <exception cref="ContentException">The first limit that is broken.</exception>
    public static void Check(LevelPlan plan, string file)
    {
        var previousBack = Roadway.PlazaEnd - GapBetweenAreas;
        foreach (var (index, area) in plan.Areas.Index())
        {
            var field = $"Areas[{index}]";
            ContentException.Require(area.Places.Any(), file, field, "nothing", "an area needs an enemy");
            ContentException.Require(
                area.Front >= previousBack + GapBetweenAreas, file, $"{field}.Z", area.Z, "too near to what comes before it");
            foreach (var place in area.Places)
                ContentException.Require(Math.Abs(place.X) <= Level.HalfWidth, file, field, place, "stands off the road");

            var isLast = index == plan.Areas.Length - 1;
            ContentException.Require(
                area.Boss is null || (isLast && area.EnemyCount == 1), file, $"{field}.Boss", area.Boss?.Kind,
                "a boss bursts into coins only as the last enemy, so it needs the last area to itself");
            foreach (var (i, building) in area.Buildings.Index()) Check(building, area, isLast, file, $"{field}.Buildings[{i}]");
            previousBack = area.Back;
        }

        foreach (var (index, at) in plan.Obstacles.Index())
            ContentException.Require(
                Math.Abs(at.X) <= FarthestObstacle && at.Y > Roadway.PlazaEnd, file, $"Obstacles[{index}]", at,
                $"must lie beyond the board and within {FarthestObstacle} of the road's middle");
    }

    private static void Check(BuildingPlan building, AreaPlan area, bool isLastArea, string file, string field)
    {
        var posts = Blueprint.RoomOn(building.Kind);
        ContentException.Require(building.Defenders <= posts, file, $"{field}.Defenders",
            building.Defenders, $"there is room for {posts}");
        if (!building.IsGate) return;

        ContentException.Require(
            building.Defenders > 0, file, $"{field}.Defenders", 0, "without defenders the round is won before the gate falls");
        ContentException.Require(
            isLastArea && building.At.X == 0 && area.ToWorld(building.At).Z >= area.Back, file, $"{field}.At", building.At,
            "it bars the road, so it must stand in the middle and behind every other enemy");
    }
}
