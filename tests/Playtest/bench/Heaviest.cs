namespace Tessaran.Playtest;

/// <summary>The shipped level with the most enemies, met by a full board of units at or near the top level.</summary>
internal static class Heaviest
{
    public const int FieldWidth = 5;
    public const int ArmySize = FieldWidth * Board.Rows;

    /// <summary>The two units that the bench merges before the fight; their merge makes a top-level unit.</summary>
    public const int TwinTile = ArmySize - 2;

    private const float GapBetweenAreas = AreaPlan.WakeDistance + AreaPlan.Margin;

    public static (int Level, LevelPlan Plan) Find(GameContent content)
    {
        var levels = content.Campaign.List.Levels;
        var level = Enumerable.Range(0, levels.Length).MaxBy(level => Enemies(content.Campaign.Plans[levels[level]]));
        return (level, content.Campaign.Plans[levels[level]]);
    }

    public static Save Army(int level)
    {
        var kinds = Enum.GetValues<CombatUnitType>();
        var units = Enumerable.Range(0, TwinTile).Select(tile => new BoardUnit(kinds[tile % kinds.Length], UnitLevels.Max, tile))
            .Concat([new BoardUnit(kinds[0], UnitLevels.Max - 1, TwinTile), new BoardUnit(kinds[0], UnitLevels.Max - 1, TwinTile + 1)]);
        return Save.Veteran(level).With(MergeFieldWidth.Key, FieldWidth).WithBoard([.. units]);
    }

    /// <summary>The same fight with every group grown or shrunk so that about <paramref name="units"/> stand on the road.</summary>
    public static LevelPlan Crowd(LevelPlan plan, int units)
    {
        var share = (units - ArmySize - Defenders(plan)) / (double)(Enemies(plan) - Defenders(plan));
        var areas = new List<AreaPlan>();
        foreach (var area in plan.Areas)
        {
            var grown = area with
            {
                Groups = [.. area.Groups.Select(group => group with { Count = Math.Max(1, (int)Math.Round(group.Count * share)) })],
            };
            grown = grown with { Buildings = [.. area.Buildings.Select(building => KeepGateBehind(building, area, grown))] };

            // Deeper ranks would reach into the next fight, so every fight moves back as far as the one before it grew.
            var shift = areas.Count == 0 ? 0 : Math.Max(0, areas[^1].Back + GapBetweenAreas - grown.Front);
            areas.Add(grown with { Z = grown.Z + shift });
        }

        return plan with { Areas = [.. areas], Obstacles = [] };
    }

    /// <summary>A gate bars the road behind its area's enemies, and stays as far behind the deepest of them.</summary>
    private static BuildingPlan KeepGateBehind(BuildingPlan building, AreaPlan before, AreaPlan after)
    {
        if (!building.IsGate) return building;

        var room = building.At.Y - Deepest(before);
        return building with { At = building.At with { Y = Math.Max(building.At.Y, Deepest(after) + room) } };

        float Deepest(AreaPlan area) => area.Groups.SelectMany(group => group.Spots).Select(spot => spot.Y).DefaultIfEmpty().Max();
    }

    public static int Enemies(LevelPlan plan) => plan.Areas.Sum(area => area.EnemyCount);

    private static int Defenders(LevelPlan plan) => plan.Areas.Sum(area => area.Buildings.Sum(building => building.Defenders + 1));
}
