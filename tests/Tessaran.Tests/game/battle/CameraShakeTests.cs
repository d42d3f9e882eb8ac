/*
 * Checks that a camera shake without a source is dropped with one error while the next shake still
 * plays.
 */
using Modules.Tessaran.CameraLogic.Components;
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class CameraShakeTests
{
    // The camera has no source for the heaviest kind, which nothing in the game asks for.
    [Fact]
    public void A_shake_the_camera_has_no_source_for_is_reported_once_and_holds_up_none_behind_it()
    {
        using var game = Game.InArena([Robot(2, 1)], [new(34) { Groups = [new(Kind.Robot, 0, 1)] }]);
        game.World.NewEntity().Set(new CameraShakeSignal { Type = ShakeType.Extreme });
        // Raised second, so the shake that fails stands before it.
        game.World.NewEntity().Set(new CameraShakeSignal { Type = ShakeType.Strong });

        game.Step();
        // A signal left over would be reported again in this second frame.
        game.Step();

        Assert.Single(game.Log.TakeErrors());
        Assert.Empty(game.All<CameraShakeSignal>());
        Assert.NotEqual(Vector3.Zero, Runtime.State<Impulses>().Offset());
    }
}
