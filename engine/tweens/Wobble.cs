namespace Tessaran.Engine;

/// <summary>
/// Swings a local position or scale through some offsets and back to rest. It also returns to rest when killed or overtaken
/// by another, so that a hail of hits cannot walk an object away.
/// </summary>
internal sealed class Wobble(Transform transform, Wobble.Channel channel, Vector3[] offsets, float duration)
    : Tween(transform, duration, Ease.Linear)
{
    private Vector3? _rest;
    private bool _isDisplaced;

    public enum Channel { Position, Scale }

    private Channel Moves => channel;

    /// <summary>
    /// Out and back along one line, ever less far; <paramref name="elasticity"/> scales the swings beyond rest.
    /// </summary>
    public static Vector3[] Punch(Vector3 strength, float duration, int vibrato, float elasticity) =>
        Swings(duration, vibrato, swing => swing % 2 == 0 ? strength : -strength * elasticity);

    /// <summary>To and fro, each swing up to <paramref name="randomness"/> degrees off the way straight back.</summary>
    public static Vector3[] Shake(Vector3 strength, float duration, int vibrato, float randomness)
    {
        var direction = Chance.Cosmetic.NextDirection();
        return Swings(duration, vibrato, _ =>
        {
            var stray = Chance.Cosmetic.Between(0, randomness) * Maths.DegreesToRadians;
            direction = Quaternion.CreateFromAxisAngle(Chance.Cosmetic.NextDirection(), stray).Rotate(-direction);
            return direction * strength;
        });
    }

    private protected override void Begin()
    {
        foreach (var tween in Tweens.Running)
            if (tween is Wobble { _rest: not null } other && other.Target == Target && other.Moves == Moves) other.Kill();
        _rest = channel == Channel.Position ? transform.LocalPosition : transform.LocalScale;
    }

    private protected override void Show(float progress, int lapsAdded)
    {
        var place = Maths.Clamp01(progress) * (offsets.Length - 1);
        var from = Math.Min((int)place, offsets.Length - 2);
        Displace(Vector3.Lerp(offsets[from], offsets[from + 1], Ease.OutSine.Apply(place - from)));
        _isDisplaced = progress is > 0 and < 1;
    }

    private protected override void Release()
    {
        if (_isDisplaced) Displace(Vector3.Zero);
    }

    private static Vector3[] Swings(float duration, int vibrato, Func<int, Vector3> reach)
    {
        var count = Math.Max(2, (int)MathF.Round(vibrato * duration));
        var swings = new Vector3[count + 1];
        for (var i = 0; i < count - 1; i++) swings[i + 1] = reach(i) * (1 - i / (count - 1f));
        return swings;
    }

    private void Displace(Vector3 offset)
    {
        if (_rest is not { } rest) return;

        if (channel == Channel.Position) transform.LocalPosition = rest + offset;
        else transform.LocalScale = rest + offset;
    }
}
