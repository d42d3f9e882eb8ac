namespace Tessaran.Content;

/// <summary>Builds a level's objects from its plan.</summary>
public static class Level
{
    /// <summary>How far from the middle of the road a unit may stand.</summary>
    public const float HalfWidth = Roadway.Width / 2 - 0.3f;

    private const float BoxHeight = 12;

    /// <param name="name">Also decides the scenery: the same name always gives the same picture.</param>
    public static SceneObject Build(string name, LevelPlan plan, GameContent content)
    {
        var landscape = Landscapes.Of(plan.Biome);
        var level = new SceneObject($"Level {name}");
        level.AddChild(Scenery.Build(landscape, plan, new Dice(name)));
        AddGround(level, plan.End);
        level.AddChild(Board.Build(content.Prices));
        level.AddChild(CameraPoints.Build());
        foreach (var at in plan.Obstacles) level.AddChild(Obstacles.Build(landscape, at));
        foreach (var area in plan.Areas) level.AddChild(BuildArea(area, landscape));
        return level;
    }

    private static void AddGround(SceneObject level, float end)
    {
        var middle = new Vector3(0, 0, end / 2);

        // Far larger than the road, so that a thrown body never falls out of the world.
        var floor = level.AddChild("Floor", middle);
        floor.Layer = Layers.Road;
        floor.Add(new BoxCollider { Center = new Vector3(0, -2, 0), Size = new Vector3(120, 4, end + 120) });
        floor.Add(new NavGround { Size = new Vector2(HalfWidth * 2, end) });

        var border = level.AddChild("Border", middle);
        border.Add(new LevelBorderView(border.AddMarkerBox(new Vector3(HalfWidth * 2, BoxHeight, end))));
    }

    private static SceneObject BuildArea(AreaPlan plan, Landscape landscape)
    {
        var area = new SceneObject("Area");
        var box = area.AddChild("Box", new Vector3(0, 0, (plan.Front + plan.Back) / 2));
        var collider = box.AddMarkerBox(new Vector3(Roadway.Width, BoxHeight, plan.Back - plan.Front + 2 * AreaPlan.Margin));
        var begin = area.AddChild("Begin", new Vector3(0, 0, plan.Front - AreaPlan.WakeDistance));
        box.Add(new CombatTriggerAreaViewComponent(collider, begin.Transform));
        box.Add(new ViewElement());

        foreach (var group in plan.Groups)
            foreach (var spot in group.Spots)
                Stand(Enemies.Soldier(group.Kind, group.Level).SceneObject, spot);
        foreach (var building in plan.Buildings) Stand(Buildings.Build(building, landscape), building.At);
        if (plan.Boss is { } boss) Stand(Enemies.Boss(boss.Kind, boss.Level).SceneObject, boss.At);
        return area;

        void Stand(SceneObject enemy, Vector2 spot) => area.AddChild(enemy).Transform.LocalPosition = plan.ToWorld(spot);
    }

    /// <summary>Makes the object a box that only the systems see: nothing bumps into it and the pointer passes through.</summary>
    internal static BoxCollider AddMarkerBox(this SceneObject marker, Vector3 size)
    {
        marker.Layer = Layers.Marker;
        return marker.Add(new BoxCollider { Size = size, IsTrigger = true });
    }
}
