/*
 * Handles each unit that carries DisableSignal: its navigation stops, and its model either becomes
 * a ragdoll or is hidden. A ragdoll is switched to physics, pushed bone by bone, and later loses
 * its colliders and shadow through a delayed call. One throttle serves the whole system, so deaths
 * close together share a vibration.
 */
using Body = Modules.Tessaran.Ragdoll.Components.Ragdoll;

namespace Modules.Tessaran.Combat.Systems;

/// <summary>Swaps a dying unit's model for its ragdoll and throws that backward.</summary>
public sealed class RagdollSwitcherSystem : IRunSystem
{
    private const float VibrationDelay = 0.15f;
    private const float ExplosionRadius = 5;
    private const float SecondsUntilSinking = 5;

    private readonly Filter<CombatUnit, MergeUnitView, UnityView, DisableSignal> _killed = null!;
    private readonly CombatConfig _config = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _vibration = new(VibrationDelay);

    public void Run() => Killed();

    private void Killed()
    {
        foreach (var unit in _killed)
        {
            unit.Get<CombatUnit>().NavMeshAgent.Enabled = false;

            // A model that cannot fall must not stay standing like the living.
            var model = unit.Model;
            if (model.Has<Body>()) OnDestroyUnit(model.Get<Body>(), unit.Has<DamagedByBossSignal>(), unit.ViewTransform);
            else if (model.IsAlive) model.Get<UnityView>().SceneObject.IsActive = false;

            Vibrate();
        }
    }

    private void OnDestroyUnit(Body ragdoll, bool isBossDamage, Transform transform)
    {
        var direction = isBossDamage ? _config.RadgollBossDirection : _config.RadgollDirection;
        // A unit facing (0, 0, 1) gives (0, 1, -1) before scaling, which is back and up at once.
        var push = direction * ((-transform.Forward) with { Y = 1 });
        // Must come before the pushes, because AddForce and Explode skip a bone that is still
        // kinematic.
        ragdoll.Toggle(true);
        foreach (var bone in ragdoll.PhysicsObjects)
        {
            // Each bone draws its own strength, so they do not all fly alike; push already holds
            // that strength, hence the force of 1.
            bone.AddForce(push * Chance.Within(_config.RadgollPowerMin, _config.RadgollPowerMax), 1, ForceMode.VelocityChange);
            if (ragdoll.Explode) bone.Explode(_config.RadgollPowerMax, transform.Position, ExplosionRadius);
        }

        // The bones keep their gravity, so once the colliders are off nothing holds them up and
        // they sink.
        Tweens.DelayedCall(SecondsUntilSinking, () => TurnoffColliders(ragdoll.Colliders, ragdoll.Shadow));
    }

    private void Vibrate()
    {
        // The setting is tested first, so the throttle is not even asked while vibration is
        // switched off.
        if (VibroSettings.VibroEnabled && _vibration.TryRun(_time.Time)) Haptics.Play(HapticPreset.MediumImpact);
    }

    private static void TurnoffColliders(IEnumerable<Collider> colliders, SceneObject? shadow)
    {
        foreach (var collider in colliders) collider.Enabled = false;
        shadow?.IsActive = false;
    }
}
