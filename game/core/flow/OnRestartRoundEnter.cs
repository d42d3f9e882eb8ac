namespace Modules.Tessaran.EventHandlers;

/// <summary>Turns a restart into a next-level request, which loads the unchanged level number.</summary>
public sealed class OnRestartRoundEnter : IRunSystem
{
    private readonly Filter<RestartRoundState, StateEnter> _signal = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        StateFactory.CreateState<NextLevelState>(_world);

        // This frame's state cleanup has already run.
        _signal.DestroyAll();
    }
}
