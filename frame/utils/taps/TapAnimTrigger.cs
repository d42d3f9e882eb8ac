/*
 * An animator passed to the constructor is kept; otherwise one is looked up in the object's tree
 * on creation, and while there is none a press does nothing.
 */
namespace Modules.Utils.UnityComponents;

/// <summary>Sets an animator's trigger when its object is pressed.</summary>
public sealed class TapAnimTrigger(string triggerKey, Animator? animator = null) : SceneComponent, IOnPointerDown
{
    private Animator? _animator = animator;

    public void OnPointerDown(PointerEvent e) => _animator?.SetTrigger(triggerKey);

    protected override void OnCreate()
    {
        if (_animator is not null) return;

        _animator = SceneObject.GetInTree<Animator>();
        Log.Warning("Animator not set");
    }
}
