namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Collects a lost round and records the failure against its level.</summary>
public sealed class LoseStateSystem : RoundEndStep<LoseStepTag>
{
    protected override (bool, float) Roulette(AutoPlayerConfig config) => (config.UseRouletteOnLose, config.RouletteOnLoseChance);

    protected override void Count(ref AutoPlayerBrain brain) =>
        brain.LevelWalkthroughMap[ProgressionInfo.CurrentLevel + 1] = ++brain.CurrentLevelRestartAmount;
}
