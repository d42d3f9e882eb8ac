namespace Modules.Tessaran.Misc;

/// <summary>Switches other objects on and off together with itself.</summary>
public sealed class EnableLinker : SceneComponent
{
    public List<SceneObject?> LinkedObjects { get; init; } = [];

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool active)
    {
        foreach (var linked in LinkedObjects) linked?.IsActive = active;
    }
}
