namespace Tessaran.Content;

/// <summary>On a new look of the player's: pops it up, and moves its squad member by <paramref name="shift"/>.</summary>
internal sealed class Entrance(Transform model, Vector3 shift) : SceneComponent
{
    protected override void OnCreate()
    {
        model.TweenScale(model.LocalScale, 0.3f).From(model.LocalScale * 0.5f).WithEase(Ease.OutBack);

        // The member is put on its spot later in this frame; tweens run after that, and before the frame is drawn.
        if (shift != Vector3.Zero) Tweens.DelayedCall(0, () => SceneObject.Parent!.Transform.Position += shift, this);
    }
}
