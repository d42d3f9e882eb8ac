/*
 * Assembles the world map as a scene tree and hands its parts to the map view. Build adds the sea
 * and the figures, then a mainland per island with its regions. Each region is made twice over:
 * closed, as columns that share one material, and open, as columns with a material each. Cell
 * positions are local to the island, so the regions must hang under its land.
 */
using Modules.Tessaran.WorldMap.Base;
using Modules.Tessaran.WorldMap.Data;
using Modules.Tessaran.WorldMap.Views;

namespace Tessaran.Content;

/// <summary>Builds the world map from the <see cref="MapChart"/>.</summary>
internal static class MapRecipe
{
    // The map stays in the scene while levels are played, so it lies far behind the road's camera.
    private static readonly Vector3 Place = new(-600, 0, -600);

    private static readonly ColorData Ahead = Colors(0xFFF4DA, 0xCDBFC4);

    /// <summary>
    /// View is a function, so the map is built when it is called, and anew on each call.
    /// </summary>
    public static WorldMapConfig Config(BiomesConfig biomes) => new()
    {
        View = () => Build(biomes),
        Current = Colors(0xFFCB2B, 0xE58F1C),
        Unlocked = Colors(0x45ABFF, 0x2F6FD6),
        Locked = Colors(0xA9AFCB, 0x7378A6),
        Challenge = Colors(0xFA6257, 0xC03B52),
        FieldOfView = 42,
        MainlandToRegionTransitionDuration = 0.7f,
        FirstTimeEnterRegionUpliftingDuration = 0.9f,
    };

    private static ColorData Colors(int main, int shadow) => new(Color.Hex(main), Color.Hex(shadow));

    private static ViewElement Build(BiomesConfig biomes)
    {
        var root = new SceneObject("World map") { Transform = { LocalPosition = Place } };
        MapSea.AddTo(root);
        var figures = MapFigures.AddTo(root);
        root.Add(new WorldMapView(new WorldMap
        {
            Player = figures.Player,
            Arrow = figures.Arrow,
            Boss = figures.Boss,
            Base = figures.Base,
            MeshThickness = MapLand.ColumnHeight,
            ScaleStep = 1,
            Multiplier = 1.5f,
            CameraTarget = root.AddChild("Camera target").Transform,
            Mainlands = [.. MapChart.Islands.Select(island => AddMainland(root, island, biomes))],
        }));
        return root.Add(new ViewElement());
    }

    private static Mainland AddMainland(SceneObject root, MapIsland island, BiomesConfig biomes)
    {
        var land = root.AddModel(island.Name, island.Scenery, island.Position);
        return new Mainland
        {
            Name = island.Name,
            Transform = land.Transform,
            CameraTarget = AddViewpoint(land, new Vector3(0, 0, -3.3f), pitch: 54, distance: 61),
            Regions = [.. island.Biomes.Select(biome => AddRegion(land, island.LevelsOf(biome), biomes))],
        };
    }

    private static Region AddRegion(SceneObject land, MapCell[] levels, BiomesConfig biomes)
    {
        var firstLevel = MapChart.FirstLevelOf(levels[0].Biome);
        var region = land.AddChild(biomes.BiomeOf(firstLevel).Name);
        var (closed, open) = (region.AddChild("Closed"), region.AddChild("Open"));
        // Given to all closed caps and to the keep's roofs, which lets the one renderer passed on
        // below, that of the first cap, stand for the region.
        var state = new Material();
        var caps = Array.ConvertAll(levels, cell => AddColumn(closed, cell, state).Cap);
        MapFigures.AddKeep(caps[^1], state);
        // Levels count from 0 but are shown from 1: a firstLevel of 5 with five levels gives 6 to
        // 10.
        var numbers = Enumerable.Range(firstLevel + 1, levels.Length).ToArray();
        // The last cap bears the keep instead of a number. Zip stops at the shorter list, so the
        // last number drops out here, though its open column shows it.
        foreach (var (cap, number) in caps[..^1].Zip(numbers))
            cap.Add(new ShownFromAbove(AddNumber(cap, number, new Vector3(0, 0.1f, 0), 0.03f)));

        return new Region
        {
            Name = region.Name,
            Transform = closed.Transform,
            SubregionsParent = open.Transform,
            CameraTarget = AddViewpoint(region, MapIsland.CentreOf(levels) + Vector3.Up * 2.6f, pitch: 42, distance: 35),
            Renderer = caps[0].Require<MeshRenderer>(),
            Subregions = [.. levels.Zip(numbers, (cell, number) => AddSubregion(open, cell, number))],
        };
    }

    /// <summary>
    /// The player's spot is a sibling of the column, not its child, so stretching the column leaves
    /// it in place. The material is the column's own, so that one level can be coloured alone.
    /// </summary>
    private static Subregion AddSubregion(SceneObject parent, MapCell cell, int number)
    {
        var state = new Material();
        Ahead.ApplyTo(state);
        var (column, cap) = AddColumn(parent, cell, state);
        column.Name = cap.Name = $"Level {number}";
        AddNumber(cap, number, new Vector3(0, 0, -1.5f), 0.019f);
        return new Subregion
        {
            Name = column.Name,
            Transform = column.Transform,
            PlayerDestination = parent.AddChild("Spot", cell.Position).Transform,
            Renderer = cap.Require<MeshRenderer>(),
        };
    }

    private static (SceneObject Column, SceneObject Cap) AddColumn(SceneObject parent, MapCell cell, Material state)
    {
        var column = parent.AddModel("Column", cell.Biome.Shaft, cell.Position);
        // The cap hangs on the shaft, so stretching the column lifts it: at a y scale of 3 it sits
        // at 0.5 * 3 = 1.5, while Unstretched gives it a y scale of 1/3 to keep its shape.
        var cap = column.AddModel("Cap", MapLand.Cap, Vector3.Up * MapLand.ColumnHeight, state);
        cap.Add(new Unstretched());
        cap.AddModel("Trim", MapLand.CapTrim, material: new Material(Surface.Translucent));
        return (column, cap);
    }

    private static Canvas AddNumber(SceneObject cap, int number, Vector3 place, float size)
    {
        var sign = Canvas.InWorld("Number", place, size);
        sign.AddLabel($"{number}", 52, 100);
        cap.AddChild(sign.SceneObject);
        return sign;
    }

    /// <summary>
    /// Steps back from the subject against the line of sight. For an island, 61 at a pitch of 54
    /// degrees gives a height of about 49; for a region, 35 at 42 degrees from 2.6 up gives about
    /// 26. The limit of 42 in ShownFromAbove must stay between the two, or the closed caps' numbers
    /// no longer tell the views apart.
    /// </summary>
    private static Transform AddViewpoint(SceneObject parent, Vector3 subject, float pitch, float distance)
    {
        var rotation = Quaternion.Euler(pitch, 0, 0);
        var viewpoint = parent.AddChild("Viewpoint", subject - rotation.Rotate(Vector3.Forward) * distance).Transform;
        viewpoint.LocalRotation = rotation;
        return viewpoint;
    }
}
