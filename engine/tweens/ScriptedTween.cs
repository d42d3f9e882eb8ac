namespace Tessaran.Engine;

/// <summary>
/// Follows a path of its own: <paramref name="begin"/> notes the start and returns what shows a given progress.
/// </summary>
internal sealed class ScriptedTween(object? target, float duration, Ease ease, Func<Action<float>>? begin = null)
    : Tween(target, duration, ease)
{
    private Action<float>? _show;

    private protected override void Begin() => _show = begin?.Invoke();

    private protected override void Show(float progress, int lapsAdded) => _show?.Invoke(progress + lapsAdded);
}
