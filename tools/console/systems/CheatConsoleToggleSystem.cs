/*
 * Passes each signal's value to the view in turn, so the last of several in one frame decides;
 * without a signal the console stays as it is.
 */
namespace Modules.Tessaran.CheatConsole.Systems;

/// <summary>Opens and closes the console on request.</summary>
public sealed class CheatConsoleToggleSystem : IRunSystem
{
    private readonly Filter<CheatConsoleToggleSignal> _signal = null!;
    private readonly Filter<Components.CheatConsole> _console = null!;

    public void Run()
    {
        foreach (var signal in _signal)
            foreach (var console in _console)
                console.Get<Components.CheatConsole>().View.Toggle(signal.Get<CheatConsoleToggleSignal>().On);
    }
}
