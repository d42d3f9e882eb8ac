using Modules.MergeMechanic.ViewComponents;
using Modules.Tessaran.GameUnit.UI;

namespace Tessaran.Content;

/// <summary>The roots of the player's units. Drops are cast at the board's layer alone, presses at the allies' too.</summary>
internal static class Allies
{
    private const float MiddlingSize = 1.15f;
    private const float StarSize = 30;

    private static readonly Sprite[] StarOfTier = [Icons.BronzeStar, Icons.SilverStar, Icons.Star];

    public static ViewElement Single(FigureKind kind)
    {
        var root = Fighters.Root(kind, CombatUnitSide.Ally, MiddlingSize, isCarried: true);
        Fighters.AddLevel(root, kind, level: 0);
        AddStars(root);
        return Draggable(root);
    }

    public static ViewElement Squad(FigureKind kind, int[] sizes)
    {
        // Flat, or it would catch the drops meant for the row behind.
        var root = new SceneObject($"{kind.Type} squad") { Layer = Layers.Board };
        root.Add(new BoxCollider { Size = new Vector3(2.5f, 0.1f, 2.5f) });
        Fighters.AddLevel(root, kind, level: 0, isSquad: true);
        root.Add(new MergeUnitGroupViewComponent(sizes));

        // Catches presses on the figures. It hangs from the stars so that it goes with them when the battle starts.
        var grip = AddStars(root).AddChild("Grip");
        grip.Layer = Layers.Ally;
        grip.Add(new BoxCollider { Center = new Vector3(0, kind.Height / 2, 0), Size = new Vector3(2.2f, kind.Height, 1.3f) });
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
        root.Add(new UPointerListener());
        return root.Add(new ViewElement());
    }

    private static SceneObject AddStars(SceneObject root)
    {
        var holder = root.AddChild("Stars");
        var canvas = Canvas.InWorld("Star row", new Vector3(0, 0.15f, -1.15f));
        holder.AddChild(canvas.SceneObject);
        SceneObject[] stars = [.. Enumerable.Range(0, UnitLevels.Max + 1).Select(level => AddStar(canvas, level))];
        root.Add(new StarPanelViewComponent(root.Add(new StarPanel(holder, stars))));
        return holder;
    }

    /// <summary>A tier's first star brings the empty places of the others with it.</summary>
    private static SceneObject AddStar(Canvas canvas, int level)
    {
        var slot = level % UnitLevels.PerTier;
        var star = canvas.AddBox("Star").At((slot - 1) * StarSize * 0.85f, 0).Hidden();
        if (slot == 0)
            for (var next = 1; next < UnitLevels.PerTier; next++)
                star.AddIcon(Icons.EmptyStar, StarSize * 0.7f).At(next * StarSize * 0.85f, 0);
        star.AddIcon(StarOfTier[UnitLevels.TierOf(level) - 1], StarSize);
        return star.SceneObject;
    }
}
