namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A row that shows where the current level stands in its group. The battle replaces it by the level's number.</summary>
public sealed class ProgressionPanel(CurrentLevelPanel currentLevelPanel, SceneObject root, LevelIconBlock[] levelIcons)
    : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new ProgressionPanelView(this));

    public void OnOpen()
    {
        SwitchActive(true);
        UpdateProgressionPanel();
        currentLevelPanel.UpdateView("Next world");
        currentLevelPanel.SceneObject.IsActive = false;
    }

    public void SwitchActive(bool value) => root.IsActive = value;

    public void Hide()
    {
        SwitchActive(false);
        currentLevelPanel.UpdateView();
    }

    /// <summary>0 for a level that has been passed, 1 for the current one, 2 for one to come.</summary>
    public int GetProgression(int i, int currentLevel) => Math.Sign(i - currentLevel) + 1;

    private void UpdateProgressionPanel()
    {
        var place = ProgressionInfo.CurrentLevel % levelIcons.Length;
        for (var i = 0; i < levelIcons.Length; i++)
        {
            levelIcons[i].SetProgressStep(GetProgression(i, place));
            levelIcons[i].UpdateLevelNumber(ProgressionInfo.CurrentLevel - place + i + 1);
        }
    }
}
