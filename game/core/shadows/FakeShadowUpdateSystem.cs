/*
 * Places each blob from the current hips position and sizes it by their height. An entity whose
 * hips or blob has been destroyed loses the component, so later frames pass it by.
 */
namespace Modules.Tessaran.Systems;

/// <summary>Keeps every blob shadow on the ground under its unit's hips, smaller the higher they are.</summary>
public sealed class FakeShadowUpdateSystem : IRunSystem
{
    private readonly Filter<FakeShadow> _shadows = null!;
    private readonly CombatConfig _combatConfig = null!;

    public void Run()
    {
        foreach (var entity in _shadows)
        {
            ref var shadow = ref entity.Get<FakeShadow>();
            // Must come before Position is read, which relies on ActiveHips being there.
            if (!shadow.Valid || shadow.Transform is not { SceneObject.IsDestroyed: false } blob)
            {
                entity.Remove<FakeShadow>();
                continue;
            }

            var hips = shadow.Position;
            var offset = blob.Right * shadow.LocalOffset.X + blob.Up * shadow.LocalOffset.Z;
            var height = Maths.InverseLerp(_combatConfig.MinHeight, _combatConfig.MaxHeight, hips.Y);
            blob.Position = (hips + offset) with { Y = _combatConfig.RealHeight };
            // Height 0 gives MaxSize and height 1 gives MinSize; hips midway between the two
            // heights get the average.
            blob.LocalScale = new Vector3(Maths.Lerp(_combatConfig.MaxSize, _combatConfig.MinSize, height));
        }
    }
}
