namespace Modules.Tessaran.Combat.Systems;

public static class UprightEffects
{
    /// <summary>Creates an effect that is modelled along +z, turned so that it goes up.</summary>
    public static void CreateUpright(this Template<SceneObject> effect, Vector3 position) =>
        effect.Create(position, Quaternion.Euler(-90, 0, 0));
}
