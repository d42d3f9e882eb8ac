/*
 * Overlaps the listeners' running colliders with the scene afresh in each physics step, then
 * reports a touch as Enter if the previous step lacked it and as Stay otherwise. All touches are
 * gathered before the first report, because a listener may change the scene.
 */
namespace Tessaran.Engine;

/// <summary>Reports trigger touches. It starts from the listeners, so a trigger that nobody listens to costs nothing.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> _found = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Touch> _earlier = [];

    public void Step()
    {
        _earlier.Clear();
        foreach (var touch in _touches) _earlier.Add(touch);
        _touches.Clear();

        foreach (var listener in Runtime.State<LiveSet<IOnTrigger>>())
        {
            var components = ((SceneComponent)listener).SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Collider { IsRunning: true } own) Collect(listener, own);
        }

        foreach (var touch in _touches)
        {
            // An earlier report of this step may have switched either side off.
            if (!touch.Other.IsRunning || !((SceneComponent)touch.Listener).IsRunning) continue;

            if (_earlier.Contains(touch)) Log.Guard(touch, static each => each.Listener.OnTriggerStay(each.Other));
            else Log.Guard(touch, static each => each.Listener.OnTriggerEnter(each.Other));
        }
    }

    private void Collect(IOnTrigger listener, Collider own)
    {
        Physics.Overlap(own.Volume, Runtime.State<LayerMatrix>().For(own), _found);
        // The overlap can find own itself, which the object comparison drops along with other
        // colliders of that object.
        foreach (var other in _found)
            if ((own.IsTrigger || other.IsTrigger) && other.SceneObject != own.SceneObject)
                _touches.Add(new Touch(listener, own, other));
    }

    /// <summary>
    /// Value equality lets _earlier recognise a touch from the step before. Own counts too, so two
    /// colliders of one listener's object in the same trigger bring two reports.
    /// </summary>
    private readonly record struct Touch(IOnTrigger Listener, Collider Own, Collider Other);
}
