namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>The step for a bonus level's chests. The game has no bonus levels, so there is nothing to open.</summary>
public sealed class ChestsStateSystem : IRunSystem
{
    public void Run() { }
}

/// <summary>The step for a bonus level's trader. The game has no bonus levels, so there is nothing to buy.</summary>
public sealed class TraderStateSystem : IRunSystem
{
    public void Run() { }
}
