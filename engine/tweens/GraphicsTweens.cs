/*
 * Moves a field of view or a material's colour to a value by giving Tweens.Value the object as
 * target, with a getter and a setter.
 */
namespace Tessaran.Engine;

/// <summary>The tweens of lenses and materials.</summary>
public static class GraphicsTweens
{
    public static Tween TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tweens.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, to, duration);

    public static Tween TweenFieldOfView(this CameraRig rig, float to, float duration) =>
        Tweens.Value(rig, () => rig.FieldOfView, value => rig.FieldOfView = value, to, duration);

    /// <summary>
    /// Both lambdas capture the name, so they read and write the same colour.
    /// </summary>
    public static Tween TweenColor(this Material material, string name, Color to, float duration) =>
        Tweens.Value(material, () => material.GetColor(name), value => material.SetColor(name, value), to, duration);
}
