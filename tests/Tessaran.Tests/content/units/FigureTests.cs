using Corpse = Modules.Tessaran.Ragdoll.Components.Ragdoll;

namespace Tessaran.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the scene or the entities of
    /// another.
    /// </summary>
    private readonly Sandbox _sandbox = new();
    private readonly World _world = new();

    public static IEnumerable<object[]> Looks =>
        Enum.GetValues<CombatUnitType>()
            .SelectMany(_ => Enum.GetValues<CombatUnitSide>(), (type, side) => new object[] { type, side });

    public void Dispose() => _sandbox.Dispose();

    [Theory, MemberData(nameof(Looks))]
    public void Every_tier_keeps_to_its_triangle_budget(CombatUnitType type, CombatUnitSide side)
    {
        // Squad kinds get half the budget because several members are drawn at once. A boss adds
        // 150, so the limits are 450 and 600 for squad kinds and 900 and 1050 for the others.
        var budget = (FigureKind.Of(type).SquadSizes is null ? 900 : 450) + (side == CombatUnitSide.Boss ? 150 : 0);
        int[] triangles = [.. Enumerable.Range(1, UnitLevels.Tiers)
            .Select(tier => FigureKind.Of(type).RigOf(tier, side).Limbs.Sum(limb => limb.Mesh.Data.TriangleCount))];

        Assert.True(triangles.Max() <= budget, string.Join(", ", triangles));
    }

    // The stand-in is drawn in place of the full limb, so it may stray from it by no more than it is allowed to, and must cost
    // less.
    [Theory, MemberData(nameof(Looks))]
    public void Every_tier_has_a_lighter_stand_in_within_the_full_shape(CombatUnitType type, CombatUnitSide side)
    {
        foreach (var tier in Enumerable.Range(1, UnitLevels.Tiers))
        {
            var limbs = FigureKind.Of(type).RigOf(tier, side).Limbs;
            foreach (var limb in limbs)
            {
                var (full, light) = (limb.Mesh.Data.Bounds, (limb.Mesh.Lighter ?? limb.Mesh).Data.Bounds);
                var slack = new Vector3(Mesh.LightTolerance / Mesh.LightBelow);
                // Compares corner by corner: the minimum equals full.Min only if no axis of the
                // light box, moved inwards by the slack, lies below it. With a slack of 0.1 and a
                // full edge at -1, the light edge may reach -1.1.
                Assert.True(Vector3.Min(light.Min + slack, full.Min) == full.Min && Vector3.Max(light.Max - slack, full.Max) == full.Max,
                    $"{limb.Name} of tier {tier} spans {light.Min} to {light.Max}, the full one {full.Min} to {full.Max}");
            }

            var vertices = limbs.Sum(limb => limb.Mesh.Data.Vertices.Length);
            // A limb without a lighter mesh counts at full size, so the other limbs must save
            // enough for the sum: of 1000 vertices at most 950 may remain.
            Assert.InRange(limbs.Sum(limb => (limb.Mesh.Lighter ?? limb.Mesh).Data.Vertices.Length), 1, vertices * 0.95f);
        }
    }

    [Theory, MemberData(nameof(Looks))]
    public void An_attack_flag_that_flickers_releases_one_blow_in_every_clip(CombatUnitType type, CombatUnitSide side)
    {
        var (model, unit) = (Spawn(type, side, level: 4), _world.NewEntity<LevelEntityTag>());
        // The blow signal is put on the agent, not on the model, so the loop below watches "unit".
        model.Get<CombatUnitView>().Agent = unit;
        var animator = model.Get<CombatUnitView>().Animator!;
        animator.SetBool("Rise", true);
        _sandbox.Wait(1);

        var listed = UnitCatalogue.AttackClips().GetUnitAnimInfo((int)type).AnimInfos[1];
        var seconds = side == CombatUnitSide.Boss ? 1.6f : listed.Animation.Length;
        var blows = 0;
        for (var frame = 0; frame < 5 * seconds / Sandbox.FrameTime; frame++)
        {
            // The flag is on for two frames and off for the third, over the length of five clips.
            // Neither restarting the clip at each flicker nor striking once per rise of the flag
            // would give exactly five blows.
            animator.SetBool("Attack", frame % 3 != 2);
            _sandbox.Step();
            if (unit.Has<InitProjectileViewSignal>()) blows++;
            // The signal is cleared after each step, or one blow would be counted again in the
            // next frame.
            unit.Remove<InitProjectileViewSignal>();
        }

        Assert.Equal(5, blows);
    }

    [Theory, MemberData(nameof(Looks))]
    public void Every_tier_lands_in_one_piece_and_stays_on_the_road(CombatUnitType type, CombatUnitSide side)
    {
        // The box is 2 high and centred 1 below the origin, so the top of the road lies at height
        // 0, which the height check at the end relies on.
        Scenes.Add(new SceneObject("Road") { Layer = Layers.Road })
            .Add(new BoxCollider { Center = -Vector3.Up, Size = new(99, 2, 99) });
        Physics.SetCollides(Layers.Debris, LayerMask.Of(Layers.Road));
        Corpse[] ragdolls = [.. ((int[])[0, 4, 8]).Select(level => Spawn(type, side, level).Get<Corpse>())];
        _sandbox.Wait(0.2f);

        // The ragdolls are switched on before their bones are pushed. The random speeds vary the
        // fall, so the limits below have to hold for a range of launches.
        foreach (var ragdoll in ragdolls) ragdoll.Toggle(true);
        foreach (var bone in ragdolls.SelectMany(ragdoll => ragdoll.PhysicsObjects))
            bone.AddForce(new Vector3(0, 1, -0.8f), Chance.Between(3f, 6f), ForceMode.VelocityChange);
        _sandbox.Wait(3);

        foreach (var ragdoll in ragdolls)
        {
            Assert.InRange(ragdoll.PhysicsObjects.Count(bone => bone.Active), 4, 6);
            var torso = ragdoll.Root.Children[0].Transform;
            Assert.All(ragdoll.Colliders, bone =>
            {
                // Distances are divided by the torso's scale, so one limit serves small figures
                // and large bosses. A bone further than 1.2 has come off the body, and a centre
                // below 0 has sunk into the road.
                Assert.InRange(Vector3.Distance(bone.Transform.Position, torso.Position) / torso.Scale.X, 0, 1.2f);
                Assert.InRange(bone.Bounds.Center.Y / torso.Scale.X, 0, 1.7f);
            });
        }
    }

    [Fact]
    public void A_boss_lands_with_one_strong_shake_and_then_fights()
    {
        var animator = Spawn(CombatUnitType.Jetpack, CombatUnitSide.Boss, level: 0).Get<CombatUnitView>().Animator!;
        // Attack is already set while the entrance plays. The entrance must still finish with its
        // shake, and the flag must then lead into the attack state.
        animator.SetTrigger("DoEnter");
        animator.SetBool("Attack", true);
        _sandbox.Wait(2);

        var shake = Assert.Single(_world.GetFilter<Filter<CameraShakeSignal>>());
        Assert.Equal(ShakeType.Strong, shake.Get<CameraShakeSignal>().Type);
        Assert.Equal("Attack", animator.CurrentState);
    }

    private Entity Spawn(CombatUnitType type, CombatUnitSide side, int level)
    {
        var (look, model) = (UnitLooks.Build(FigureKind.Of(type), level, side), _world.NewEntity());
        Scenes.Add(look.SceneObject);
        look.Spawn(model, _world);
        return model;
    }
}
