namespace Tessaran.Content;

// These run on real time, so that the interface stays alive while the game is paused.

/// <summary>Keeps its object turning clockwise.</summary>
public sealed class Spinning(float secondsPerTurn = 18) : SceneComponent, IOnFrame
{
    public void OnFrame() => Transform.LocalRotation = Quaternion.Euler(0, 0, -360 * (Time.RealNow / secondsPerTurn % 1));
}

/// <summary>Lets its object swell and shrink, to ask for a tap.</summary>
public sealed class Pulsing(float amount = 0.05f, float seconds = 1.1f) : SceneComponent, IOnFrame
{
    public void OnFrame() => Transform.LocalScale = new Vector3(1 + amount * float.SinPi(2 * Time.RealNow / seconds));

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}

/// <summary>Springs its object up to full size whenever it is switched on.</summary>
public sealed class PoppingIn(float seconds = 0.3f) : SceneComponent, IOnFrame
{
    private const float StartScale = 0.6f;

    private float _left;

    public void OnFrame()
    {
        if (_left <= 0) return;

        _left = Math.Max(0, _left - Time.RealDelta / seconds);
        Transform.LocalScale = new Vector3(1 - (1 - StartScale) * _left * _left * (3.2f * _left - 2.2f));
    }

    protected override void OnEnable() => (_left, Transform.LocalScale) = (1, new Vector3(StartScale));
}
