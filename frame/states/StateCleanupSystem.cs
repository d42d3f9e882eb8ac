namespace Modules.EventGroup;

/// <summary>Ends the previous state when a new one is entered.</summary>
public sealed class StateCleanupSystem : IRunSystem
{
    private readonly Filter<StateEnter> _cleanSignal = null!;
    private readonly Filter<GameState>.Without<StateEnter> _prevState = null!;

    public void Run()
    {
        if (_cleanSignal.Any) _prevState.DestroyAll();
    }
}
