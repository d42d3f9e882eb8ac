namespace Modules.MergeMechanic;

/// <summary>Puts board units and their looks together, and takes them apart.</summary>
internal static class UnitAssembly
{
    /// <summary>Makes a unit that stands on a tile. Its look and its place follow later in the merge group's run.</summary>
    public static void Spawn(World world, UnitsViewConfig views, int typeID, int level, int tileID)
    {
        if (views.GetRootObject(typeID) is not { } root)
        {
            Log.Warning($"Skipping a unit of the unknown kind {typeID}.");
            return;
        }

        var unit = world.NewEntity<LevelEntityTag>();
        root.Create().Spawn(unit, world);
        unit.Set(new OnTile(tileID));
        ref var data = ref unit.Get<MergeUnit>();
        var keepsItsLimit = unit.Has<MergeUnitGroup>() || unit.Has<UpgradeLimitTag>();
        data.CurrentLevel = Math.Clamp(level, 0, keepsItsLimit ? data.MaxLevel : UnitLevels.Max);
    }

    /// <summary>Gives a single unit or a squad member a new look in place of its old one, and returns its entity.</summary>
    public static Entity Dress(World world, Entity figure, Template<ViewElement> template, Transform parent, int level)
    {
        RetireLook(figure);
        var look = world.NewEntity<LevelEntityTag>();
        figure.Set(new MergeUnitView(look));

        var copy = template.Create(parent.SceneObject);
        copy.SceneObject.Get<ProjectilePositioningView>()?.EntityInit(figure, world, parentOnScene: false);
        copy.Spawn(look, world);
        if (look.Has<UnitLevelHolder>()) look.Get<UnitLevelHolder>().Show(level);
        return look;
    }

    /// <summary>Has a unit or a squad member destroyed, with its look, before the frame ends.</summary>
    public static void Retire(Entity figure)
    {
        RetireLook(figure);
        figure.Add<DestroyTag>();
    }

    public static Entity[] MembersOf(Entity unit) => unit.Has<MergeUnitGroup>() ? unit.Get<MergeUnitGroup>().UnitsEntities : [];

    public static Entity LookOf(Entity figure) => figure.Has<MergeUnitView>() ? figure.Get<MergeUnitView>().Entity : default;

    private static void RetireLook(Entity figure)
    {
        if (LookOf(figure) is { IsNull: false } look) look.Add<DestroyTag>();
    }
}
