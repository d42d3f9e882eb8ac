namespace Tessaran.Playtest;

public partial class GameDriver
{
    public Filter Allies => World.GetFilter<Filter<CombatUnit, AllyTag>.Without<DestroyTag>>();

    /// <summary>The enemy units that are alive, defenders and bosses included.</summary>
    public Filter Foes => World.GetFilter<Filter<CombatUnit, EnemyTag>.Without<DestroyTag>>();

    public bool RoundIsOver => Any<RoundCompletedState>() || Any<RoundFailedState>();

    /// <summary>Presses the fight button, and first the start where the level waits for one.</summary>
    public void StartBattle()
    {
        WaitUntil(() => CanTap("Tap to start") || CanTap("Fight"));
        if (!CanTap("Fight")) Tap("Tap to start");
        Tap("Fight");
    }

    /// <summary>Plays the battle out; true if it was won.</summary>
    public bool FinishRound(float seconds = 120)
    {
        WaitUntil(() => RoundIsOver, seconds);
        return Any<RoundCompletedState>();
    }
}

public static class Arenas
{
    /// <summary>Makes every level a meadow with just these fights.</summary>
    public static GameContent WithArena(this GameContent content, params AreaPlan[] areas)
    {
        foreach (var address in content.Campaign.Plans.Keys.ToList())
            content.Campaign.Plans[address] = new LevelPlan(BiomeId.Meadow, areas);
        return content;
    }
}
