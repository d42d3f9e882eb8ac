namespace Tessaran.Engine;

internal sealed class Clock
{
    // A longer stall is dropped from game time, so that a hiccup cannot carry anything through a wall.
    private const float LongestFrame = 0.25f;
    private const int MostPhysicsSteps = 5;

    private float _frameDelta;
    private double _physicsDebt;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>How far game time has run on from the last physics step toward the next, 0 to 1.</summary>
    public float PhysicsBlend => (float)(_physicsDebt / Time.PhysicsStep);

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = _frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
        _physicsDebt = Math.Min(_physicsDebt + Delta, MostPhysicsSteps * (double)Time.PhysicsStep);
    }

    /// <summary>Takes the next physics step that is due; while it runs, <see cref="Delta"/> is the step's length.</summary>
    public bool BeginPhysicsStep()
    {
        var due = _physicsDebt >= Time.PhysicsStep;
        if (due) _physicsDebt -= Time.PhysicsStep;
        Delta = due ? Time.PhysicsStep : _frameDelta;
        return due;
    }
}
