namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>On a unit's model: the events of its clips call this, and it tells the world.</summary>
/// <param name="weapons">One weapon prop for each level that the clips set.</param>
public sealed class AnimatorToEntityBridge(params List<SceneObject> weapons) : ViewComponent
{
    private readonly List<SceneObject> _weapons = weapons;
    private Entity _entity;
    private World? _ecsWorld;
    private int _currentLevel = -1;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => (_entity, _ecsWorld) = (entity, world);

    public void SetLevel(int level) => _currentLevel = level;

    /// <summary>Releases the shot or blow, so the attack clip alone sets how often a unit hits.</summary>
    public void AttackSignal()
    {
        // A model plays on until the end of the frame in which its entities end.
        if (_entity.Has<CombatUnitView>() && _entity.Get<CombatUnitView>().Agent is { IsAlive: true } unit)
            unit.Add<InitProjectileViewSignal>();
    }

    public void ShowWeapon() => ShowWeapon(true);

    /// <summary>The moment of a throw: the prop leaves the hand and the projectile takes over.</summary>
    public void HideWeapon()
    {
        AttackSignal();
        ShowWeapon(false);
    }

    public void WinScreenShake() => Shake(ShakeType.Light, HapticPreset.MediumImpact);

    public void EnterScreenShake() => Shake(ShakeType.Strong, HapticPreset.HeavyImpact);

    /// <summary>The model must list a weapon for every level that its clips set.</summary>
    private void ShowWeapon(bool shown)
    {
        if (_currentLevel >= 0) _weapons[_currentLevel].IsActive = shown;
    }

    private void Shake(ShakeType type, HapticPreset vibration)
    {
        _ecsWorld?.NewEntity(new CameraShakeSignal { Type = type });
        VibroSettings.Play(vibration);
    }
}
