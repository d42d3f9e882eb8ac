namespace Tessaran.Engine;

/// <summary>
/// Starts and stops tweens. A tween's target is what it is killed by; where that is a transform, a component or a scene
/// object, the tween also ends with it.
/// </summary>
public static class Tweens
{
    internal static LiveSet<Tween> Running => Runtime.State<LiveSet<Tween>>();

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween(target, () => new Vector4(get()), value => set(value.X), new Vector4(to), duration);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), duration);

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), duration);

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new ValueTween(
            target, () => ValueTween.Pack(get()), value => set(ValueTween.Unpack(value)), ValueTween.Pack(to), duration);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="seconds"/> of real time, unless its owner is gone.
    /// </summary>
    public static Tween DelayedCall(float seconds, Action action, IScenePart? owner = null) =>
        new ScriptedTween(owner, seconds, Ease.Linear).Unscaled().OnComplete(action);

    public static void Kill(object target, bool complete = false)
    {
        foreach (var tween in Running)
            if (tween.Target == target) tween.Kill(complete);
    }

    /// <summary>Kills every tween and delayed call without completing it.</summary>
    public static void KillAll()
    {
        foreach (var tween in Running) tween.Kill();
    }

    public static bool IsTweening(object target)
    {
        foreach (var tween in Running)
            if (tween.Target == target) return true;
        return false;
    }

    internal static void Advance()
    {
        foreach (var tween in Running) tween.Advance();
    }
}
