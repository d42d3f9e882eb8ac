/*
 * While the game is being played, destroys boss projectiles whose Source is null. One that already
 * carries DestroyTag is left to its own delay.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Removes a boss's projectile that has no shooter.</summary>
public sealed class BossProjectileDestroySystem : IRunSystem
{
    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<Projectile, BossTag>.Without<DestroyTag> _shots = null!;

    public void Run()
    {
        if (_playing.IsEmpty) return;

        foreach (var shot in _shots)
            if (shot.Get<Projectile>().Source.IsNull) shot.Destroy();
    }
}
