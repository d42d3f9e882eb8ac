namespace Tessaran.Engine;

/// <summary>The tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.Value(transform, () => transform.Position, value => transform.Position = value, to, duration);

        public Tween TweenPositionY(float to, float duration) => Tweens.Value(
            transform, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, to, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.Value(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, duration);

        public Tween TweenLocalPositionY(float to, float duration) => Tweens.Value(
            transform,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            to,
            duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, duration);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the short way to a rotation in the world.</summary>
        public Tween TweenRotation(Quaternion to, float duration) => Turn(transform, () => to, duration);

        /// <summary>Turns to face the point as seen from where the transform is when the tween starts.</summary>
        public Tween TweenLookAt(Vector3 point, float duration) =>
            Turn(transform, () => Quaternion.Look(point - transform.Position), duration);

        /// <summary>Turns by <paramref name="degrees"/> about its own axes, however many turns that makes.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) => new ScriptedTween(transform, duration, Ease.OutQuad, () =>
        {
            var start = transform.LocalRotation;
            return progress => transform.LocalRotation = start * Quaternion.Euler(degrees * progress);
        });

        /// <summary>
        /// Hops to a point in the world; the first hop is <paramref name="power"/> high and each later one lower.
        /// </summary>
        public Tween TweenJump(Vector3 to, float power, int jumps, float duration) =>
            new ScriptedTween(transform, duration, Ease.Linear, () =>
            {
                var start = transform.Position;
                return progress =>
                {
                    var hops = progress * Math.Max(1, jumps);
                    var (hop, time) = ((int)hops, hops % 1);
                    var height = 4 * time * (1 - time) * power / (hop + 1);
                    transform.Position = Vector3.Lerp(start, to, progress) + Vector3.Up * height;
                };
            });

        /// <summary>Jolts the local position and lets it swing back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchPosition(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new Wobble(transform, Wobble.Channel.Position, Wobble.Punch(strength, duration, vibrato, elasticity), duration);

        public Tween PunchScale(Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
            new Wobble(transform, Wobble.Channel.Scale, Wobble.Punch(strength, duration, vibrato, elasticity), duration);

        /// <summary>Shakes the scale in random directions, fading out.</summary>
        public Tween ShakeScale(float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            new Wobble(transform, Wobble.Channel.Scale, Wobble.Shake(strength, duration, vibrato, randomness), duration);

        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            transform.ShakeScale(duration, new Vector3(strength), vibrato, randomness);
    }

    private static ScriptedTween Turn(Transform transform, Func<Quaternion> goal, float duration) =>
        new(transform, duration, Ease.OutQuad, () =>
        {
            var (start, end) = (transform.Rotation, goal());
            return progress => transform.Rotation = Quaternion.Slerp(start, end, progress);
        });
}
