/*
 * Checks the screens that present a new unit or biome, and the rooms whose cameras film the
 * exhibits for them. A merge on a Collector save opens the unit screen; Pictures lists its
 * textures, and ExhibitsIn traces a texture back to its camera and works out from mesh vertices
 * which figures that camera sees. Other tests check that these screens block the board below,
 * clear up after themselves and stay under the menu.
 */
using Modules.Tessaran.Biome.Components;
using Modules.Tessaran.GameUnit.Systems;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class ShowroomTests
{
    /// <summary>
    /// Removing the first-time key makes the next merge into a new unit open the screen; the tests
    /// below rely on that.
    /// </summary>
    private static Save Collector => Save.Veteran(3, coins: 500).Without(UnitUnlocks.FIRST_TIME_UNIT_OPEN);

    [Fact]
    public void Every_card_and_the_preview_film_their_own_tier_whole_and_nothing_else()
    {
        foreach (var kind in Enum.GetValues<CombatUnitType>())
        {
            using var game = Game.InLevel(Collector.WithBoard(new BoardUnit(kind, 2, 0), new BoardUnit(kind, 2, 1)));
            game.Drag(1, 0);
            game.Wait(1);

            // Two units of level 2 merge into level 3, which is shown as tier 2. The large preview
            // comes first, followed by the cards of tiers 1, 2 and 3, with one exhibit in each
            // picture.
            string[][] expected = [[$"{kind} 2"], [$"{kind} 1"], [$"{kind} 2"], [$"{kind} 3"]];
            Assert.Equal(expected, Pictures("New unit").Select(ExhibitsIn));
        }
    }

    [Theory]
    [InlineData("Nice!")]
    [InlineData("Close")]
    public void The_new_unit_screen_shields_the_board_and_leaves_nothing_to_draw_after_later_merges(string wayOut)
    {
        using var game = Game.InLevel(Collector.WithBoard(Robot(2, 0), Robot(2, 1), Robot(3, 2)));
        game.Drag(1, 0);
        // Both units are level 3 by now and would merge if the drag reached the board. The open
        // screen has to swallow it, so they stay on tiles 0 and 2.
        game.Drag(2, 0);
        Assert.Equal([Robot(3, 0), Robot(3, 2)], game.Board);

        game.Tap(wayOut);
        // The same drag works once the screen is closed and gives level 4. The room is inspected
        // after this merge, so models left from the first showing or added by the second would be
        // found.
        game.Drag(2, 0);

        var room = game.All<UnitRoom>().First.Get<UnitRoom>().Root;
        Assert.Equal([Robot(4, 0)], game.Board);
        Assert.Empty(room.AllInTree<MeshRenderer>());
        Assert.Empty(room.AllInTree<Animator>());
        Assert.Null(Game.FindElement("Picture"));
    }

    [Theory]
    [InlineData(BiomeId.Desert)]
    [InlineData(BiomeId.Moon)]
    public void A_new_biome_is_shown_over_the_merge_buttons_until_it_is_confirmed(BiomeId biome)
    {
        var level = (int)biome * BiomesConfig.LevelsPerBiome;
        // The save is that of a player one level earlier, with only the current level moved on to
        // the first of the biome, so its presentation is still due.
        using var game = Game.InLevel(Save.Veteran(level - 1).With("qz_current_level", level));

        var room = game.All<BiomeRoom>().First.Get<BiomeRoom>();
        Assert.Same(room.RenderCamera.Target, Assert.Single(Pictures("New biome")).Texture);
        Assert.Equal($"{biome} diorama", Assert.Single(room.Biomes, shown => shown.SceneObject.IsActive).SceneObject.Name);
        Assert.All(["Fight", "Unit offer", "Coin offer"], button => Assert.False(Game.CanTap(button)));

        game.Tap("Nice!");

        Assert.True(Game.CanTap("Fight"));
        // The confirming tap must not fall through to the Fight button below and start the battle.
        Assert.False(game.Any<BattleStepTag>());
    }

    [Fact]
    public void The_menu_covers_a_new_unit_screen_that_is_first_made_after_it()
    {
        using var game = Game.InLevel();
        game.Tap("Menu");

        // The entity is made while the menu is already open, so the order on screen cannot simply
        // follow the order of creation.
        game.World.NewEntity(ScreenIds.NewUnit);
        game.Wait(0.5f);

        Assert.True(Game.CanTap("Resume"));
        Assert.False(Game.CanTap("Nice!"));
    }

    private static List<TextureView> Pictures(string screen) => Game.FindElement(screen)!.SceneObject.AllInTree<TextureView>();

    /// <summary>The names of the exhibits in the picture; fails if one is cut off.</summary>
    private static string[] ExhibitsIn(TextureView picture)
    {
        var camera = Scenes.Roots.SelectMany(root => root.AllInTree<Camera>()).Single(camera => camera.Target == picture.Texture);
        var frame = new Rect(0, 0, camera.Target!.Width, camera.Target.Height);
        // Figures from the whole scene are tested, not just those meant for this picture, so a
        // neighbour that strays into view adds a name and breaks the expected list. One point in
        // view is enough to be listed, and then the rest must be in view too.
        var figures = Scenes.Roots.SelectMany(root => root.AllInTree<Animator>())
            .Select(figure => (figure.SceneObject.Parent!.Name, Points: PointsOf(figure)))
            .Where(figure => figure.Points.Exists(IsSeen))
            .ToList();
        Assert.All(figures, figure => Assert.True(figure.Points.TrueForAll(IsSeen), $"{figure.Name} is cut off."));
        return [.. figures.Select(figure => figure.Name)];

        // A point counts as seen when it is in front of the camera, nearer than the far plane and
        // inside the texture.
        bool IsSeen(Vector3 point) =>
            camera.WorldToScreen(point) is var at && at.Z > 0 && at.Z < camera.Far && frame.Contains(at.AsVector2());
    }

    private static List<Vector3> PointsOf(Animator figure) =>
    [
        .. from limb in figure.SceneObject.AllInTree<MeshRenderer>()
           from vertex in limb.Mesh.Data.Vertices
           select limb.Transform.ToWorld(vertex.Position),
    ];
}
