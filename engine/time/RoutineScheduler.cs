/*
 * Start runs a routine up to its first wait at once, and Resume later advances those that are due.
 * Stopped routines stay listed until Resume ends.
 */
namespace Tessaran.Engine;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(SceneComponent owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance(Runtime.State<Clock>(), waiting: false);
        return routine;
    }

    public void StopAllOf(SceneComponent owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Resume()
    {
        var clock = Runtime.State<Clock>();
        // Goes by index because a resumed routine may start another, and growing the list would
        // break a foreach.
        for (var i = 0; i < _routines.Count; i++) _routines[i].ResumeIfDue(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
