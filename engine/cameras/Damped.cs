namespace Tessaran.Engine;

/// <summary>A point on a critically damped spring: it glides even after a goal that moves in jerks, and does not swing.</summary>
internal struct Damped(Vector3 value)
{
    private Vector3 _velocity;

    public Vector3 Value { get; private set; } = value;

    /// <summary>Moves on by one frame; the point trails a steadily moving goal by <paramref name="lag"/> seconds.</summary>
    public void Chase(Vector3 goal, float lag)
    {
        if (lag <= 0)
        {
            this = new Damped(goal);
            return;
        }

        var stiffness = 2 / lag;
        var gap = Value - goal;
        var drift = (_velocity + stiffness * gap) * Time.Delta;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        _velocity = (_velocity - stiffness * drift) * decay;
        Value = goal + (gap + drift) * decay;
    }
}
