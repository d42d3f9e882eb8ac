namespace Tessaran.Engine;

/// <summary>
/// Shakes every directed camera by up to <paramref name="strength"/> world units, dying away over the given time.
/// </summary>
public sealed class ImpulseSource(float strength = 0.3f, float seconds = 0.35f) : SceneComponent
{
    /// <summary>Swings a second.</summary>
    public float Frequency { get; init; } = 13;

    public void Generate() => Runtime.State<Impulses>().Add(strength, seconds, Frequency);
}

internal sealed class Impulses
{
    // Sideways swings are weaker and out of step with the vertical ones, which reads as a thud and not as a slide.
    private const float SidewaysShare = 0.6f;
    private const float SidewaysPace = 0.73f;

    private readonly List<Impulse> _impulses = [];

    public void Add(float strength, float seconds, float frequency)
    {
        _impulses.RemoveAll(static impulse => Time.Now >= impulse.Start + impulse.Seconds);
        _impulses.Add(new Impulse(Time.Now, strength, seconds, frequency, Chance.Cosmetic.Between(0, MathF.Tau)));
    }

    /// <summary>How far the picture is thrown right now, in the camera's own plane.</summary>
    public Vector3 Offset()
    {
        var offset = Vector3.Zero;
        var strongest = 0f;
        foreach (var impulse in _impulses)
        {
            var age = Time.Now - impulse.Start;
            if (age >= impulse.Seconds) continue;

            var reach = impulse.Strength * (1 - Ease.OutQuad.Apply(age / impulse.Seconds));
            var angle = age * impulse.Frequency * MathF.Tau;
            offset += reach * new Vector3(SidewaysShare * MathF.Sin(angle * SidewaysPace + impulse.Phase), -MathF.Cos(angle), 0);
            strongest = Math.Max(strongest, reach);
        }

        // A whole army stamping at once shakes no harder than its heaviest member.
        return offset.Length() > strongest ? offset.Normalized() * strongest : offset;
    }

    private readonly record struct Impulse(float Start, float Strength, float Seconds, float Frequency, float Phase);
}
