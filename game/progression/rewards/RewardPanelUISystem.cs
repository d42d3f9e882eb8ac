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
            var worldMap = _levelsCollection.Levels.Length >= ProgressionInfo.CurrentLevel;
            screen.Get<RoundRewardPanel>().View.SetNextLevelTransition(worldMap);
            screen.Remove<UpdateTag>();
        }
    }
}
