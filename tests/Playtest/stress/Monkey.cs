namespace Tessaran.Playtest;

/// <summary>Presses, drags and releases at random on uneven frames; meanwhile ads fail and the game quits or crashes.</summary>
internal sealed class Monkey(GameDriver game, int seed)
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (540, 960), (1280, 720), (400, 900)];

    private readonly Random _random = new(seed);
    private Vector2 _pointer;
    private Vector2 _goal;
    private bool _isDown;

    public Reach Reach { get; } = new();

    public void PlayFrame()
    {
        Meddle();
        // An uncapped window on a fast machine brings frames of well under a millisecond, and a coarse clock some of none.
        game.FrameTime = OneIn(400) ? _random.Between(0.1f, 2) : OneIn(50) ? 0 : _random.Between(0.0005f, 0.05f);

        var (pressed, released) = (!_isDown && OneIn(8), false);
        if (pressed) (_pointer, _goal) = (Somewhere(), Somewhere());
        else if (_isDown) _pointer = Vector2.Lerp(_pointer, _goal, 0.4f);

        // A click often begins and ends within one frame; a drag needs a while to arrive.
        if (pressed) released = OneIn(2);
        else if (_isDown) released = OneIn(12);

        _isDown = (_isDown || pressed) && !released;
        if (pressed) Reach.NotePress(game, _pointer);
        game.Step(new FrameInput(_pointer, _isDown, pressed, released));
    }

    /// <summary>Lets go, so that someone else can play.</summary>
    public void HandOver()
    {
        game.FrameTime = 1 / 60f;
        if (_isDown) game.Release();
        _isDown = false;
    }

    /// <summary>Starts the game again without letting it tidy up, as a crash would.</summary>
    public void Crash()
    {
        game.Crash();
        _isDown = false;
    }

    /// <summary>Covered and greyed-out ones too: those are the presses that nobody planned for.</summary>
    private static IEnumerable<UiRect> Controls() =>
        new Sight().Elements.Where(element => element.SceneObject.Get<IPointerHandler>() is not null);

    private void Meddle()
    {
        if (OneIn(6000))
        {
            if (OneIn(2)) game.Relaunch();
            else Crash();
            LocalMediation.Current.ConsentApplies = OneIn(2);
            _isDown = false;
        }

        if (OneIn(3000))
        {
            var (width, height) = Windows[_random.Next(Windows.Length)];
            Screen.Resize(width, height);
        }

        if (!OneIn(300)) return;

        LocalMediation.Current.FailsToLoad = OneIn(5);
        LocalMediation.Current.FailsToShow = OneIn(4);
        Device.Current.IsNetworkReachable = !OneIn(8);
    }

    /// <summary>Blind luck would rarely hit anything, so most presses go to a control or to the board.</summary>
    private Vector2 Somewhere()
    {
        Vector2[] targets = _random.Next(4) switch
        {
            0 => [],
            1 => [.. Controls().Select(control => control.ScreenRect.Center)],
            _ when game.Any<SellPit>() => [game.PitOnScreen, .. Enumerable.Range(0, game.OpenTiles).Select(game.TileOnScreen)],
            _ => [],
        };
        return targets.Length > 0
            ? targets[_random.Next(targets.Length)]
            : Screen.Size * new Vector2(_random.Between(-0.05f, 1.05f), _random.Between(-0.05f, 1.05f));
    }

    private bool OneIn(int times) => _random.Next(times) == 0;
}
