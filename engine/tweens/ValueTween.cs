/*
 * Fixes start and end in Begin; Show then only maps progress onto the straight line between them
 * and hands the point to set.
 */
namespace Tessaran.Engine;

/// <summary>Moves up to four numbers in a straight line.</summary>
internal sealed class ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
    : Tween(target, duration, Ease.OutQuad)
{
    private Vector4? _givenStart;
    private Vector4 _start;
    private Vector4 _end;

    public static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    public static Color Unpack(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private protected override Tween StartFrom(Vector4 value)
    {
        _givenStart = value;
        set(value);
        return this;
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? get();
        _end = IsRelative ? _start + to : to;
    }

    /// <summary>
    /// Lerp does not clamp, so added laps carry on along the line: from 0 to 10, progress 0.5 with
    /// 2 laps added gives 25.
    /// </summary>
    private protected override void Show(float progress, int lapsAdded) => set(Vector4.Lerp(_start, _end, progress + lapsAdded));
}
