namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Collects a won round, which wipes the slate of failures.</summary>
public sealed class WinStateSystem : RoundEndStep<WinStepTag>
{
    protected override (bool, float) Roulette(AutoPlayerConfig config) => (config.UseRouletteOnWin, config.RouletteOnWinChance);

    protected override void Count(ref AutoPlayerBrain brain) => brain.CurrentLevelRestartAmount = 0;
}
