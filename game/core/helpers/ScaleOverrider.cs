/*
 * Leaves the scale untouched without a config; a level outside the list takes the first entry's
 * scale.
 */
namespace Modules.Tessaran.Misc;

/// <summary>Scales its object by unit level.</summary>
public sealed class ScaleOverrider(ScaleOverrideConfig? config) : SceneComponent
{
    public void Scale(int level)
    {
        if (config?.Overrides is not { } scales) return;

        Transform.LocalScale = new Vector3(scales[level >= 0 && level < scales.Count ? level : 0]);
    }
}
