namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>One sector of the roulette.</summary>
/// <param name="angleRange">Its first and last angle in degrees, both included; a first above the last runs across 0.</param>
public sealed class RouleteMultiplier(int id, Vector2 angleRange, Label text)
{
    public int Id => id;

    public Vector2 AngleRange => angleRange;

    public Label Text => text;

    public float Value { get; private set; } = -1;

    public bool Initialized => Value > 0;

    public void Initialize(float value)
    {
        Value = value;
        text.Text = "X" + value.ToString(float.IsInteger(value) ? "0" : "0.0");
    }

    public bool IsAngleInsideRange(float angle)
    {
        angle = AngleHelper.Normalize(angle);
        var (from, to) = (angleRange.X, angleRange.Y);
        return from > to ? angle >= from || angle <= to : angle >= from && angle <= to;
    }
}
