/*
 * Covers the offer of a free unit, both its button and the variant that films the offered unit in
 * a showroom. The tests create GetUnitRewardedSignal themselves in place of a watched ad, wait a
 * moment and read the board. Filmed starts a game with FilmedOffer added, which then handles the
 * reward instead of the game's own grant.
 */
using Modules.Tessaran.GameUnit.Systems;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class UnitOfferTests
{
    [Fact]
    public void The_offer_is_on_only_while_a_tile_is_free()
    {
        using var game = Game.OnBoard(Robot(0, 0), Robot(0, 1), Robot(1, 2));
        game.WaitUntil(() => Game.CanTap("Unit offer"));

        // Four tiles are open at this stage, so the granted unit fills the last one and the button
        // goes off.
        game.World.NewEntity<GetUnitRewardedSignal>();
        game.Wait(0.1f);
        Assert.False(Game.CanTap("Unit offer"));

        game.Sell(0);
        game.Wait(0.1f);
        Assert.True(Game.CanTap("Unit offer"));
    }

    [Theory]
    [InlineData(0, CombatUnitType.Solvi, 0)]
    [InlineData(6, CombatUnitType.Starship, 8)]
    [InlineData(7, CombatUnitType.Solvi, 0)]
    public void The_filmed_offer_is_a_twin_of_the_weakest_or_at_times_the_strongest(int level, CombatUnitType kind, int rank)
    {
        using var game = Filmed(level, Solvi(0, 0), Starship(8, 1), Solvi(4, 2));
        var stands = game.All<GetUnitRoom>().First.Get<GetUnitRoom>().UnitsData;
        var shown = Assert.Single(stands, stand => stand.Camera.IsRunning);
        // The rank is read as the index of the first active figure on the stand whose camera runs.
        Assert.Equal((kind, rank), (shown.Type, shown.Animators.FindIndex(figure => figure.SceneObject.IsActive)));
        Assert.Same(Showrooms.Pictures.OfferedUnit, shown.Camera.Target);

        game.World.NewEntity<GetUnitRewardedSignal>();
        game.Wait(0.1f);

        // The unit lands on tile 3, the only free one, and so comes last on the board.
        Assert.Equal(new BoardUnit(kind, rank, 3), game.Board[^1]);
        var limbs = shown[rank].SceneObject.AllInTree<MeshRenderer>();
        Assert.All(limbs, limb => Assert.Equal(1, limb.Material.GetFloat("_SaturationValue")));
    }

    [Fact]
    public void A_filmed_offer_granted_on_a_full_field_places_nothing()
    {
        using var game = Filmed(1, Solvi(0, 0), Starship(8, 1), Solvi(4, 2), Robot(0, 3));

        game.World.NewEntity<GetUnitRewardedSignal>();
        game.Wait(0.1f);

        Assert.Equal([Solvi(0, 0), Starship(8, 1), Solvi(4, 2), Robot(0, 3)], game.Board);
    }

    /// <summary>
    /// The provider goes in right before the game's own, so its systems get the signal first.
    /// </summary>
    private static Game Filmed(int level, params BoardUnit[] board) =>
        Game.InLevel(Save.Veteran(level).WithBoard(board), content =>
            content.EditProviders = all => all.Insert(all.FindIndex(other => other is TessaranProvider), new FilmedOffer()));

    /// <summary>Takes the reward away from the game's own grant, as a game that used this offer would.</summary>
    private sealed class FilmedOffer : ISystemsProvider
    {
        /// <summary>
        /// OneFrame removes the signal after the room system has run; without it, the game's grant
        /// would add a second unit.
        /// </summary>
        public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
            new SystemGroup(world).Add(new GetUnitRoomSystem()).OneFrame<GetUnitRewardedSignal>();
    }
}
