namespace Modules.Tessaran.Bosses.Systems;

/// <summary>Switches to a boss's own camera when its combat starts. The game does not register it.</summary>
public sealed class LookAtBossSystem : IRunSystem
{
    private readonly Filter<CombatStargedSignal> _combatStarted = null!;
    private readonly Filter<BossTag, MergeUnit, ActiveTag> _bosses = null!;
    private readonly Filter<CameraPoint> _cameraPoints = null!;
    private readonly BossesConfig _config = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_combatStarted.IsEmpty) return;

        foreach (var boss in _bosses)
        {
            if (!_config.TryGetData(boss.Get<MergeUnit>().TypeID, out var data)) continue;

            foreach (var point in _cameraPoints) _world.NewEntity(point.Get<CameraPoint>().SeenThrough(data.CameraID));
        }
    }
}
