/*
 * Reacts to DisableSignal on buildings that have a DestructableView. Each pair of intact part and
 * rubble gets two delayed calls, one to swap them and one to let the rubble drop, so the work goes
 * on after Run has returned.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Swaps a fallen building's parts for rubble, one after another, and later lets the rubble sink away.</summary>
public sealed class BuildingDestroySystem : IRunSystem
{
    private const float SecondsUntilSinking = 3;
    private const float Nudge = 0.25f;

    private readonly Filter<DestructableView, DisableSignal> _fallen = null!;
    private readonly ShakeAnimConfig _shakes = null!;
    private readonly ParticlesConfig _particles = null!;

    public void Run()
    {
        foreach (var building in _fallen)
        {
            var parts = building.Get<DestructableView>();
            // Part 0 is swapped after no delay, part 3 after three times
            // BuildingPartsDestroyDelay. PartsToShow must be at least as long as PartsToHide.
            for (var i = 0; i < parts.PartsToHide.Length; i++)
                Crumble(parts.PartsToHide[i], parts.PartsToShow[i], _shakes.BuildingPartsDestroyDelay * i);
            building.ShowHealthBar(false);
        }
    }

    private void Crumble(SceneObject part, SceneObject rubble, float delay)
    {
        Tweens.DelayedCall(delay, Swap);
        // Counted from the building's fall, not from this piece's own swap.
        Tweens.DelayedCall(SecondsUntilSinking, Sink);

        void Swap()
        {
            (part.IsActive, rubble.IsActive) = (false, true);
            _particles.OnTowerDestroy.CreateUpright(part.Transform.Position);
        }

        void Sink()
        {
            if (!rubble.IsActive) return;

            foreach (var body in rubble.AllInTree<RigidBody>()) body.AddForce(new Vector3(Chance.Within(0, 1) * Nudge));
            // Without colliders nothing holds the pieces up any more.
            foreach (var collider in rubble.AllInTree<Collider>()) collider.Enabled = false;
        }
    }
}
