using Modules.MergeMechanic.ViewComponents;

namespace Tessaran.Content;

/// <summary>What the roots of all who fight have in common: a body, an agent and a side.</summary>
internal static class Fighters
{
    /// <summary>A root whose agent waits for the battle.</summary>
    public static SceneObject Root(FigureKind kind, CombatUnitSide side, float size, bool isCarried)
    {
        var root = new SceneObject($"{side} {kind.Type}") { Layer = side == CombatUnitSide.Ally ? Layers.Ally : Layers.Enemy };
        var extent = new Vector3(kind.Width, kind.Height, kind.Width) * size;
        var body = root.Add(new BoxCollider { Center = new Vector3(0, extent.Y / 2, 0), Size = extent });

        // The small make way for the big.
        var agent = root.Add(new NavAgent { Enabled = false, Radius = extent.X / 2, Priority = 60 - (int)(extent.X * 8) });
        root.Add(new CombatUnitViewComponent(agent, body, side, kind.Type));
        root.Add(new Footing(agent, isCarried));
        return root;
    }

    /// <summary>Makes a root a unit with a level, which asks for its own look.</summary>
    public static void AddLevel(SceneObject root, FigureKind kind, int level, bool isSquad = false) =>
        root.Add(new MergeUnitViewComponent(new MergeUnit
        {
            Group = isSquad,
            Type = kind.Type,
            CurrentLevel = level,
            MaxLevel = UnitLevels.Max,
            ViewRoot = root.Transform,
            Collider = root.Require<BoxCollider>(),
        }));
}
