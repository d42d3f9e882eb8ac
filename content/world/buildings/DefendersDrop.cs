namespace Tessaran.Content;

/// <summary>On a building's rubble: brings the defenders down with it, as walking never changes a unit's height.</summary>
internal sealed class DefendersDrop(SceneObject building) : SceneComponent
{
    private const float Seconds = 0.7f;

    protected override void OnStart()
    {
        if (building.Get<EntityRef>()?.Entity is not { IsAlive: true } entity) return;

        foreach (var defender in entity.Get<Tower>().Units)
            if (defender.IsAlive) defender.ViewTransform.TweenPositionY(EnemyOnGroundProjector.StandingHeight, Seconds).WithEase(Ease.OutBounce);
    }
}
