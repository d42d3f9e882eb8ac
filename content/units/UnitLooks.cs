/*
 * Builds what is seen of a unit at one level and side, and hangs on it the components that the
 * battle drives. Build takes the animated model from Figures, finds limbs in it by bone name, and
 * gives those transforms to the views for ragdoll, shots and visuals. The ViewElement goes on last
 * and is the result. Only a boss also gets a shock wave.
 */
using Modules.MergeMechanic.ViewComponents;
using Modules.Tessaran.Ragdoll.Views;

namespace Tessaran.Content;

/// <summary>The look of a unit at one level: its figure, ragdoll and shadow, wired to the battle.</summary>
internal static class UnitLooks
{
    private static readonly ParticleStyle ShockRing = new()
    {
        PlaysOnEnable = false, Burst = 1, Shape = ParticleShape.Ring, IsFlat = true, Lifetime = 0.5f, Size = 9,
        SizeOverLife = [0.15f, 0.7f, 0.92f, 1], Colors = [Color.Hex(0xF0A8FF)], FadeOut = 0.6f,
    };

    private static readonly ParticleStyle ShockDust = new()
    {
        PlaysOnEnable = false, Burst = 18, Shape = ParticleShape.Disc,
        Emitter = Emitter.Ring(1, liftDegrees: 14), Speed = (7, 11),
        Drag = 3.5f, Lifetime = (0.5f, 0.8f), Size = (0.7f, 1.3f), SizeOverLife = [0.5f, 1, 0.7f, 0],
        Colors = [Palette.Cream, Color.Hex(0xE3C8FF)],
    };

    public static ViewElement Build(FigureKind kind, int level, CombatUnitSide side)
    {
        // The tier picks the shape and the level sets the scale: an enemy of level 4 has the
        // second tier's model at 1.18.
        var (tier, size) = (UnitLevels.TierOf(level), kind.SizeOf(level, side));
        var look = new SceneObject($"{kind.Type} {level}");
        var animator = Figures.AddModel(look, kind, tier, side, size);
        var model = animator.SceneObject;
        var shadow = Figures.AddShadow(look, kind.Width * size);
        // The kind keeps one rig per tier and side, so these are the very limbs that AddModel
        // used, and their pivots fit the model.
        var rig = kind.RigOf(tier, side);
        var (ragdoll, bones) = Ragdolls.Add(look, rig, model);
        ragdoll.Add(new Sinking(look, shadow));

        var hips = model.Find(Bones.Body)!;
        var gunArm = rig.Limbs.First(limb => limb.Name == kind.Muzzle.Bone);
        var muzzle = model.Find(gunArm.Name)!.AddChild("Muzzle", kind.Muzzle.Point - gunArm.Pivot);
        // The height is measured from the ground but the child hangs from the torso's pivot, so
        // that is taken off: 1.6 * 0.6 - 0.55 puts a jetpack's chest 0.41 above its hips.
        var chest = hips.AddChild("Chest", new Vector3(0, kind.Height * 0.6f, 0) - rig.Limbs[0].Pivot);

        look.Add(new CombatUnitVisualView(animator, shadow.Transform, hips.Transform, ragdoll.Children[0].Transform));
        look.Add(new AnimatorToEntityBridge());
        look.Add(new RagdollView(model, shadow, ragdoll, physicsObjects: bones));
        // The cap matters for bosses, whose size of 3 would otherwise carry over; a soldier's 1.36
        // at level 8 passes unchanged.
        look.Add(new ProjectilePositioningView(look.Transform, muzzle.Transform, chest.Transform,
            overrideScale: MathF.Min(size, 1.8f)));
        if (side == CombatUnitSide.Boss) AddShockWave(look, reach: kind.Width * size / 2);
        return look.Add(new ViewElement());
    }

    private static void AddShockWave(SceneObject look, float reach)
    {
        var wave = ParticleSystem.Build("Shock wave", ShockRing, ShockDust);
        // Looks face +z, so the wave starts at the front edge of the body: 1.2 ahead for a jetpack
        // boss. Neither style plays on being enabled, so spawning sets off no burst.
        look.AddChild(wave.SceneObject).Transform.LocalPosition = new Vector3(0, 0.15f, reach);
        look.Add(new AOEParticlePlay(wave));
    }
}
