/*
 * Runs single systems in an otherwise empty world, using the frame fixture to start them and step
 * the frames. Entities and scene objects are made by hand, so the result depends on the system
 * under test and not on the rest of the game. One test covers the shadow under a unit, the other
 * the reset of the cameras when a level appears.
 */
using Modules.CameraUtils;
using Modules.Tessaran.CameraLogic.Components;
using Modules.Tessaran.Systems;

namespace Tessaran.Tests;

public sealed class SceneSystemTests : FrameFixture
{
    /// <summary>
    /// Size runs from 2 at height 1 down to 1 at height 3, so height 2 gives 1.5. Heights of 0.5
    /// and 9 lie outside that range and are held at its ends.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(2, 1.5f)]
    [InlineData(9, 1)]
    public void A_shadow_lies_under_the_hips_that_show_shrinks_as_they_rise_and_goes_with_them(float height, float size)
    {
        var config = new CombatConfig { RealHeight = 0.25f, MinHeight = 1, MaxHeight = 3, MinSize = 1, MaxSize = 2 };
        Start(Provider((group, _) => group.Add(new FakeShadowUpdateSystem()).Inject(config)));
        var unit = Scenes.Add(new SceneObject("Unit"));
        // The model is switched off just below, so the shadow has to follow the ragdoll: its x and
        // z are taken over, while y comes from RealHeight.
        var (model, ragdoll, blob) = (unit.AddChild("Model"), unit.AddChild("Ragdoll"), unit.AddChild("Blob").Transform);
        (model.IsActive, ragdoll.Transform.Position) = (false, new Vector3(4, height, 6));
        World.NewEntity(new FakeShadow { ActiveHips = model.Transform, InactiveHips = ragdoll.Transform, Transform = blob });

        Sandbox.Step();
        Assert.Equal((new Vector3(4, 0.25f, 6), new Vector3(size)), (blob.Position, blob.LocalScale));

        // Only the hidden model is destroyed, yet the shadow's entity must go as well; the ragdoll
        // is still there.
        model.Destroy();
        Sandbox.Wait(0.1f);
        Assert.Empty(All<FakeShadow>());
    }

    [Fact]
    public void The_camera_reset_cuts_to_the_first_camera_and_then_gives_the_blend_back()
    {
        Start(Systems(new CameraResetSytem()));
        var root = Scenes.Add(new SceneObject("Cameras"));
        root.Add(new Camera());
        var director = root.Add(new CameraDirector { BlendSeconds = 2 });
        // Two rigs share id 0, so the test also shows that each rig with the first id is enabled,
        // not just one.
        int[] ids = [0, 0, 1];
        var rigs = Array.ConvertAll(ids, id => World.NewEntity(new VirtualCamera(id, root.AddChild("Rig").Add(new CameraRig()))));
        World.NewEntity(new CameraBrain { Brain = director });
        // A request for camera 1 stands at the same time and must not keep the rigs of id 0 from
        // being chosen.
        World.NewEntity(new SwitchCameraSignal(1));
        var spawned = World.NewEntity<LevelSpawnedSignal>();

        Startup.OnFrame();
        // The signal is removed by hand after one frame; left standing, it would ask for the reset
        // again. The blend time is 0 for the cut and returns to 2 in the frames that follow.
        spawned.Destroy();
        Assert.Equal([true, true, false], rigs.Select(rig => rig.Get<VirtualCamera>().Camera.Enabled));
        Assert.Equal(0, director.BlendSeconds);

        Sandbox.Wait(0.1f);
        Assert.Equal(2, director.BlendSeconds);
    }
}
