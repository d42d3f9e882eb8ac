/*
 * Assembles the objects that stand for the player's units, apart from their looks, which the level
 * component asks for. A lone fighter and a squad both end in Draggable, which gives them stars, a
 * pointer listener and the ViewElement that is returned. A squad's root is only a collider with a
 * level and a list of sizes; the body, agent and side belong to its members, which have no level
 * or stars of their own.
 */
using Modules.MergeMechanic.ViewComponents;
using Modules.Tessaran.GameUnit.UI;

namespace Tessaran.Content;

/// <summary>The roots of the player's units. The board sizes their colliders for drops and gives them a grip.</summary>
internal static class Allies
{
    /// <summary>
    /// Serves every level, as the root is built once at level 0 while a lone ally's look grows from
    /// 1 to 1.36 at level 8.
    /// </summary>
    private const float MiddlingSize = 1.15f;
    private const float StarSize = 23;

    public static ViewElement Single(FigureKind kind)
    {
        var root = Fighters.Root(kind, CombatUnitSide.Ally, MiddlingSize, isCarried: true);
        Fighters.AddLevel(root, kind, level: 0);
        return Draggable(root);
    }

    public static ViewElement Squad(FigureKind kind, int[] sizes)
    {
        var root = new SceneObject($"{kind.Type} squad") { Layer = Layers.Board };
        // Has to come before AddLevel, which fetches the root's BoxCollider for the merge unit.
        root.Add(new BoxCollider());
        Fighters.AddLevel(root, kind, level: 0, isSquad: true);
        root.Add(new MergeUnitGroupViewComponent(sizes));
        return Draggable(root);
    }

    public static ViewElement Member(FigureKind kind)
    {
        var root = Fighters.Root(kind, CombatUnitSide.Ally, size: 1, isCarried: true);
        root.Require<BoxCollider>().Enabled = false;
        return root.Add(new ViewElement());
    }

    private static ViewElement Draggable(SceneObject root)
    {
        AddStars(root);
        root.Add(new UPointerListener());
        return root.Add(new ViewElement());
    }

    private static void AddStars(SceneObject root)
    {
        var canvas = Canvas.InWorld("Stars", new Vector3(0, 0.05f, -1.3f));
        root.AddChild(canvas.SceneObject);
        // The index in this array is the level, so the order must stay ascending.
        SceneObject[] stars = [.. Enumerable.Range(0, UnitLevels.Max + 1).Select(level => AddStar(canvas, level))];
        root.Add(new StarPanelViewComponent(root.Add(new StarPanel(canvas.SceneObject, stars))));
    }

    /// <summary>A tier's first star brings the dark plate that all three sit on.</summary>
    private static SceneObject AddStar(Canvas canvas, int level)
    {
        // Places the star within its tier: with three to a tier, level 3 has slot 0 and stands at
        // -19.55, level 4 stands in the middle. The plate's equal shift to the right brings it
        // back under the middle star.
        var slot = level % UnitLevels.PerTier;
        var star = canvas.AddBox("Star").At((slot - 1) * StarSize * 0.85f, 0).Hidden();
        if (slot == 0) star.AddImage(Skins.Pill, StarSize * 3, StarSize * 0.9f).At(StarSize * 0.85f, -1);
        star.AddIcon(Icons.TierStars[UnitLevels.TierOf(level) - 1], StarSize);
        return star.SceneObject;
    }
}
