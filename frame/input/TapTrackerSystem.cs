/*
 * Each run removes the tap entities of the run before and makes new ones from the pointer's state.
 */
namespace Modules.UserInput;

/// <summary>Turns the pointer's button into tap and hold tags.</summary>
public sealed class TapTrackerSystem : IRunSystem
{
    private readonly Filter<OnScreenTapUp> _up = null!;
    private readonly Filter<OnScreenTapDown> _down = null!;
    private readonly Filter<OnScreenHold> _hold = null!;
    private readonly World _world = null!;

    public void Run()
    {
        _up.DestroyAll();
        if (Input.Released) _world.NewEntity<OnScreenTapUp>();

        _down.DestroyAll();
        if (Input.Pressed) _world.NewEntity<OnScreenTapDown>();

        // The hold entity is made only if none exists, so a long press keeps one and does not add
        // another every frame.
        if (!Input.IsDown) _hold.DestroyAll();
        else if (_hold.IsEmpty) _world.NewEntity<OnScreenHold>();
    }
}
