namespace Modules.Tessaran.Powerup.Systems;

/// <summary>Drops every strike onto its point and, when it lands, spreads its damage among the enemies around.</summary>
public sealed class PowerupMovementSystem : IRunSystem
{
    private readonly Filter<Components.Powerup, UnityView> _strikes = null!;
    private readonly Filter<CombatUnit, UnityView, EnemyTag> _enemies = null!;
    private readonly Filter<Tower, UnityView>.Without<DisableTag> _towers = null!;
    private readonly AdditionalPowerUpConfig _config = null!;
    private readonly AdditionalPowerUpViewConfig _views = null!;

    public void Run()
    {
        foreach (var entity in _strikes)
        {
            ref var strike = ref entity.Get<Components.Powerup>();
            var age = Time.Now - strike.SpawnTime;
            var progress = Maths.InverseLerp(0, _config.fallDuration, age);
            strike.TargetGameObject.Transform.LocalScale = new Vector3(strike.ScaleOverLifetime.Evaluate(progress));
            if (age < _config.fallDuration)
            {
                Fall(ref strike, entity.ViewTransform, progress);
                continue;
            }

            strike.TargetGameObject.IsActive = false;
            Blast(entity.ViewTransform.Position, _views.GetView(0));
            entity.Destroy();
        }
    }

    /// <summary>Whether the point lies in the box or on its faces.</summary>
    public static bool Contains(BoxCollider box, Vector3 position) =>
        new Bounds(box.Center, box.Size).Contains(box.Transform.ToLocal(position));

    private void Fall(ref Components.Powerup strike, Transform body, float progress)
    {
        if (strike.TargetTransform is not { } target)
        {
            body.Position = strike.TargetPos with { Y = float.Lerp(_config.spawnHeight, strike.TargetPos.Y, progress) };
            return;
        }

        strike.TargetPos = target.Position;
        body.Position = Vector3.Lerp(strike.InitialPosition, strike.TargetPos, progress);
        body.LookAt(strike.TargetPos);
    }

    private void Blast(Vector3 centre, AdditionalPowerUpView blast)
    {
        // A boss that fights is hit in full wherever the strike lands, and one that still waits is not hurt at all.
        foreach (var enemy in _enemies)
        {
            if (enemy.Has<BossTag>()) Hurt(enemy, enemy.Has<ActiveTag>() ? blast.EpicenterDamage : 0);
            else HurtByDistance(enemy, centre, blast);
        }

        // Only a direct hit hurts the gate.
        foreach (var tower in _towers)
        {
            if (!tower.Has<GateTag>()) HurtByDistance(tower, centre, blast);
            else if (Contains(BoxOf(tower), centre)) Hurt(tower, blast.EpicenterDamage);
        }
    }

    private static BoxCollider BoxOf(Entity gate) => gate.Get<UnityView>().SceneObject.Require<BoxCollider>();

    private static void HurtByDistance(Entity victim, Vector3 centre, AdditionalPowerUpView blast)
    {
        if (blast.IsDamaged(Vector3.Distance(victim.ViewTransform.Position, centre), out var damage)) Hurt(victim, (int)damage);
    }

    /// <summary>Added up, or of two strikes that land in one frame only the last would count.</summary>
    private static void Hurt(Entity victim, int damage) => victim.Add<PowerupApplyDamageSignal>().DamageAmount += damage;
}
