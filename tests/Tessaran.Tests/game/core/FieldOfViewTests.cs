/*
 * Checks that the camera's view widens by a few degrees on leaving the won screen or starting
 * play, then eases back exactly to where it was. One test records the view in each frame across
 * the change of level and splits the record at the first frame of the new one. The other starts
 * play twice in quick succession. Both compare the camera on screen with the virtual rigs that
 * feed it, since a rig left wide would spoil later levels.
 */
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public sealed class FieldOfViewTests
{
    private const float Kick = 5;

    [Fact]
    public void Leaving_the_won_screen_widens_the_view_which_the_next_level_eases_back_without_touching_the_rigs()
    {
        using var game = Game.InArena(
            [Starship(2, 0)], [new(33) { Groups = [new(Kind.Robot, 0, 1)] }], c => c.SetStats(CombatUnitSide.Ally, 5000, 500));
        var merge = RigOf(game, 0);
        var rigAngles = Rigs(game).Select(rig => rig.FieldOfView).ToArray();
        game.StartBattle();
        Assert.True(game.FinishRound());
        game.WaitUntil(() => Game.CanTap("No thanks"));
        var battleView = Camera.Main.FieldOfView;

        List<(bool NewLevel, float View, float MergeRig)> frames = [];
        var newLevel = false;
        game.Stepped += () =>
        {
            // Once set, the flag stays set, so each frame after the level's arrival counts as new
            // even when the signal is gone.
            newLevel |= game.Any<LevelSpawnedSignal>();
            frames.Add((newLevel, Camera.Main.FieldOfView, merge.FieldOfView));
        };
        game.Tap("No thanks");
        game.WaitUntil(() => newLevel);
        game.Wait(1.5f);

        var leaving = frames.Where(frame => !frame.NewLevel).Select(frame => frame.View).ToArray();
        Assert.Equal(battleView + Kick, leaving.Max(), 0.01);
        Assert.Equal(battleView + Kick, leaving[^1], 0.01);
        // The view may only widen or hold while leaving; a dip would mean that something else
        // pulled it back.
        Assert.True(leaving.Zip(leaving.Skip(1)).All(pair => pair.Second >= pair.First));

        // The new level opens wide on its own rig, which eases back to where it was. Its first frame still shows the old.
        var arrived = frames.Where(frame => frame.NewLevel).ToArray();
        Assert.Equal(battleView + Kick, arrived[0].View, 0.01);
        // The rig may already have eased by up to half a degree in the frame in which the level
        // arrives.
        Assert.InRange(arrived[0].MergeRig, rigAngles[0] + Kick - 0.5f, rigAngles[0] + Kick);
        Assert.All(arrived[1..], frame => Assert.Equal(frame.MergeRig, frame.View, 0.01));
        Assert.Equal(rigAngles[0], arrived[^1].View, 0.01);
        Assert.Equal(rigAngles, Rigs(game).Select(rig => rig.FieldOfView));
    }

    [Fact]
    public void An_ease_cut_short_by_the_next_start_of_play_leaves_the_merge_view_as_it_was()
    {
        using var game = Game.InLevel(Save.Veteran(level: 2));
        var merge = RigOf(game, 0);
        var angle = merge.FieldOfView;

        StateFactory.CreateState<GamePlayState>(game.World);
        game.Wait(0.3f);
        Assert.InRange(merge.FieldOfView, angle + 1, angle + Kick - 1);
        // The second start comes while the rig is still wide. If that angle were taken as the one
        // to return to, the view would end too wide after each interrupted ease.
        StateFactory.CreateState<GamePlayState>(game.World);
        game.Wait(1.2f);

        Assert.Equal((angle, angle), (merge.FieldOfView, Camera.Main.FieldOfView));
    }

    private static IEnumerable<CameraRig> Rigs(Game game) =>
        game.All<VirtualCamera>().Select(entity => entity.Get<VirtualCamera>().Camera);

    private static CameraRig RigOf(Game game, int id) =>
        game.All<VirtualCamera>().Select(entity => entity.Get<VirtualCamera>()).Single(camera => camera.id == id).Camera;
}
