namespace Modules.EventGroup;

/// <summary>Switches the game's state. Any state may follow any other.</summary>
public static class StateFactory
{
    public static Entity CreateState<T>(World world) where T : struct =>
        world.NewEntity<T>().Set(new GameState()).Set(new StateEnter());
}
