namespace Tessaran.Content;

/// <summary>Assembles a tower, a gate or a castle.</summary>
internal static class Buildings
{
    /// <summary>Lets the defenders answer whoever can shoot at them from the road.</summary>
    private const float ReachFromAbove = 3;

    private static readonly Vector3[] GarrisonOffsets =
        [.. new HexHelper(radius: 1, scale: 0.4f).GetSpiral(Vector3.Zero, steps: 2)];

    public static SceneObject Build(BuildingPlan plan, Landscape landscape)
    {
        var blueprint = landscape.Blueprints[(int)plan.Kind];
        var building = new SceneObject(plan.Kind.ToString()) { Layer = Layers.Enemy };

        // Only a strike inside its box hurts a gate, and a tap on its face lands on the road behind it.
        var behind = Vector3.Forward * (plan.IsGate ? blueprint.Body.Y : 0);
        building.Add(new BoxCollider { Center = (Vector3.Up * blueprint.Body.Y + behind) / 2, Size = blueprint.Body + behind });
        var obstacle = building.Add(new NavObstacle { Size = blueprint.Body });

        SceneObject[] parts = [.. blueprint.Parts.Select(part => AddPart(building, part))];
        SceneObject[] rubble =
            [.. blueprint.Parts.Select(part => building.AddChild(Rubble.Build(part, landscape, clears: !plan.IsGate)))];

        var tower = new Tower
        {
            HP = plan.Health,
            TowerView = building,
            Type = CombatUnitType.Jetpack,
            UnitsAmount = plan.Defenders,
            UnitsLevel = plan.Level,
            UnitSpawnPoint = [.. Blueprint.Posts(plan.Kind, plan.Defenders).Select((post, i) => AddPost(building, post, i))],
            AttackDistanceBuff = ReachFromAbove,
            OnHitParticles = AddChips(building, blueprint, landscape.Stone),
        };

        // As a ranged victim it is attacked only once the soldiers in front of it are down.
        building.Add(new TowerViewComponent(tower, obstacle, plan.IsGate, isRange: true));
        building.Add(new CastleViewComponent(new DestructableView { PartsToHide = parts, PartsToShow = rubble }));
        AddHealthBar(building, blueprint.HealthBar, plan.IsGate ? 230 : 130);
        building.Add(new ViewElement());
        return building;
    }

    private static SceneObject AddPart(SceneObject building, BuildingPart part)
    {
        var model = building.AddModel("Part", part.Mesh, part.At);
        Prop.AddShadow(model, Vector3.Zero, new Vector2(part.Size.X, part.Size.Z) * 0.55f + new Vector2(0.7f));
        return model;
    }

    /// <summary>
    /// The garrison is spawned in a tight spiral around its points; taking that out gives every defender elbow room.
    /// </summary>
    private static Transform AddPost(SceneObject building, Vector3 post, int index) =>
        building.AddChild("Post", post - GarrisonOffsets[index]).Transform;

    private static ParticleSystem AddChips(SceneObject building, Blueprint blueprint, Color stone) => building
        .AddChild("Chips", new Vector3(0, 1.5f, -blueprint.Body.Z / 2 - 0.3f))
        .Add(new ParticleSystem(Sparks.Chips with { PlaysOnEnable = false, Burst = 3, Colors = [stone, stone.Darker(0.2f)] }));

    private static void AddHealthBar(SceneObject building, Vector3 position, float width)
    {
        var canvas = Canvas.InWorld("Health bar", position);
        building.AddChild(canvas.SceneObject);
        building.Add(new CanvasElementView(canvas.Rect.AddBar(Palette.Red, width, height: 34).Fill, canvas));
    }
}
