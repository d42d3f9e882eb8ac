namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>On the entity of a screen that holds a roulette; that entity is tagged active once the wheel is filled in.</summary>
public struct Roulete
{
    public RouletePanelView View;
}

/// <summary>A wheel of multipliers that spins until it is asked to stop, and then coasts to a halt.</summary>
public sealed class RouletePanelView : AUIEntity
{
    /// <summary>The pointer reads the wheel this many degrees ahead of the angle by which it has turned.</summary>
    public const float PointerLead = 45;

    private Entity _screen;
    private RouleteMultiplier? _underPointer;
    private bool _shouldStop;
    private float _delay;
    private float _angle;
    private float _speed;
    private float _startDelay;
    private float _stopDelay;

    /// <summary>The wheel has come to rest on this multiplier.</summary>
    public event Action<float>? OnRouleteStops;

    /// <summary>Another sector has come under the pointer.</summary>
    public event Action<float>? OnMultiplierChanged;

    public required UiRect Root { get; init; }

    public required IReadOnlyList<RouleteMultiplier> Multipliers { get; init; }

    public required Button Reward { get; init; }

    public required Button NoThanks { get; init; }

    public required Label RewardText { get; init; }

    public required Sprite EnabledSprite { get; init; }

    public required Sprite DissabledSprite { get; init; }

    public bool Initiliazed { get; private set; }

    public bool IsSpinning { get; private set; }

    /// <summary>Always 0: the wheel tells its reading through its events alone.</summary>
    public float Current { get; }

    public bool RewardInteractable
    {
        set => (Reward.Image.Sprite, Reward.TintsOnPress) = (value ? EnabledSprite : DissabledSprite, value);
    }

    public static float InQuart(float x) => x * x * x * x;

    public override void Init(World world, Entity screen)
    {
        _screen = screen;
        screen.Add<Roulete>().View = this;
    }

    public void Initialize(IReadOnlyList<RouleteData> data, float speed, float startDelay, float stopDelay)
    {
        _screen.Add<ActiveTag>();
        (_speed, _startDelay, _stopDelay) = (speed, startDelay, stopDelay);
        Initiliazed = SceneObject.IsActive = true;
        foreach (var sector in Multipliers)
            foreach (var entry in data.Where(entry => entry.Id == sector.Id && !sector.Initialized))
                sector.Initialize(entry.Multiplier);

        StartRoulete();
    }

    public void StartRoulete()
    {
        if (!Initiliazed) return;

        (_angle, _delay, _shouldStop, IsSpinning) = (0, _startDelay, false, true);
        StartRoutine(Spin(OnRouleteStops));
    }

    /// <summary>False while the start delay lasts or the wheel is at rest.</summary>
    public bool StopRoulete()
    {
        if (_delay > 0 || !IsSpinning) return false;

        _shouldStop = true;
        return true;
    }

    /// <summary>Halts the wheel where it is, without a result; it still counts as spinning until it is started again.</summary>
    public void ForceStop()
    {
        if (IsSpinning) StopRoutines();
    }

    public void Dissable() => SceneObject.IsActive = Enabled = false;

    // The result goes to whoever listened as the spin began; a listener that comes later waits for the next spin.
    private IEnumerator<Wait> Spin(Action<float>? listeners)
    {
        Point(Multipliers[0]);
        while (!_shouldStop)
        {
            _delay -= Time.Delta;
            Turn(1);
            yield return Wait.NextFrame;
        }

        for (var t = 0f; t < 1;)
        {
            t = Maths.Clamp01(t + Time.Delta / _stopDelay);
            Turn(1 - InQuart(t));
            yield return Wait.NextFrame;
        }

        IsSpinning = false;
        if (SectorAtPointer() is { } sector) listeners?.Invoke(sector.Value);
    }

    private void Turn(float shareOfSpeed)
    {
        _angle += Time.Delta * _speed * shareOfSpeed;
        Root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_angle));
        SendMultiplierInfo();
    }

    // The same look-up as the result's, so that the offer on show is the one paid however far a frame turns the wheel.
    private void SendMultiplierInfo()
    {
        if (SectorAtPointer() is { } sector && sector != _underPointer) Point(sector);
    }

    private void Point(RouleteMultiplier sector)
    {
        _underPointer = sector;
        OnMultiplierChanged?.Invoke(sector.Value);
    }

    private RouleteMultiplier? SectorAtPointer()
    {
        var pointer = _angle + (_angle > 0 ? PointerLead : -PointerLead);
        for (var i = 0; i < Multipliers.Count; i++)
            if (Multipliers[i].IsAngleInsideRange(pointer)) return Multipliers[i];
        return null;
    }
}
