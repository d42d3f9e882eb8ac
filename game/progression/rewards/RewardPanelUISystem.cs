namespace Modules.Tessaran.UI.Systems;

/// <summary>Sends the won screen on to the world map while listed levels remain. The game does not register it.</summary>
public sealed class RewardPanelUISystem : IRunSystem
{
    private readonly Filter<RoundRewardPanel, UpdateTag> _rewardPanel = null!;
    private readonly LevelsCollection _levelsCollection = null!;

    public void Run()
    {
        foreach (var screen in _rewardPanel)
        {
            screen.Get<RoundRewardPanel>().View.SetNextLevelTransition(_levelsCollection.Levels.Length >= ProgressionInfo.CurrentLevel);
            screen.Remove<UpdateTag>();
        }
    }
}
