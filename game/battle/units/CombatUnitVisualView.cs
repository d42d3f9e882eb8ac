namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>On a unit's model: hands its animator and its blob shadow to the model's entity.</summary>
public sealed class CombatUnitVisualView(
    Animator animator, Transform? shadow = null, Transform? activeHips = null, Transform? inactiveHips = null) : ViewComponent
{
    private readonly Animator _animator = animator;
    private readonly Transform? _shadow = shadow;
    private readonly Transform? _activeHips = activeHips;
    private readonly Transform? _inactiveHips = inactiveHips;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        _animator.SetFloat("IdleOffset", Chance.Within(0, 1));
        entity.Add<CombatUnitView>().Animator = _animator;
        if (_shadow is null) return;

        ref var shadow = ref entity.Add<FakeShadow>();
        (shadow.Transform, shadow.LocalOffset) = (_shadow, _shadow.LocalPosition);
        (shadow.ActiveHips, shadow.InactiveHips) = (_activeHips, _inactiveHips);
    }

    /// <summary>
    /// Makes a variant of the model: a new name that keeps one word of the old, or none past its last, and maybe one material for all.
    /// </summary>
    public void Exchange(string exchangeName, int splitIndex, Material? exchangeMaterial = null)
    {
        SceneObject.Name = $"{exchangeName} {SceneObject.Name.Split(' ').ElementAtOrDefault(splitIndex)}";
        if (exchangeMaterial is null) return;

        foreach (var renderer in SceneObject.AllInTree<MeshRenderer>(includeInactive: true)) renderer.Material = exchangeMaterial;
    }
}
