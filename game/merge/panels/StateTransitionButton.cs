/*
 * Turns the States value given at construction into a call of CreateState with the matching type,
 * since a type argument has to be written out in code and cannot be taken from a value. A new
 * member of States needs its own case in Do: the switch has no default, so pressing would do
 * nothing.
 */
namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A button that switches the game to one state.</summary>
public sealed class StateTransitionButton(StateTransitionButton.States state, Button? button = null) : WordEventButton(button)
{
    public enum States { NextLevelState, GamePlayState, RoundCompletedState, RoundFailedState, RestartRoundState }

    public override void Do()
    {
        switch (state)
        {
            case States.NextLevelState: StateFactory.CreateState<NextLevelState>(World); break;
            case States.GamePlayState: StateFactory.CreateState<GamePlayState>(World); break;
            case States.RoundCompletedState: StateFactory.CreateState<RoundCompletedState>(World); break;
            case States.RoundFailedState: StateFactory.CreateState<RoundFailedState>(World); break;
            case States.RestartRoundState: StateFactory.CreateState<RestartRoundState>(World); break;
        }
    }
}
