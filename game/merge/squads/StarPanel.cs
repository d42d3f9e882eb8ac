namespace Modules.Tessaran.GameUnit.UI;

/// <summary>Shows a unit's level: each grade has stars of its own, lit one after the other.</summary>
public sealed class StarPanel(SceneObject root, SceneObject[] stars, int levelPerGrade = UnitLevels.PerTier) : SceneComponent
{
    private bool _enabled;

    public SceneObject Root => root;

    /// <summary>A panel that is off ignores every other call.</summary>
    public void Toggle(bool value) => _enabled = value;

    public void Show()
    {
        if (_enabled) root.IsActive = true;
    }

    public void Hide()
    {
        if (_enabled) root.IsActive = false;
    }

    public void UpdateStarsAmount(int unitLevel)
    {
        if (!_enabled) return;

        var first = levelPerGrade == 0 ? 0 : unitLevel / levelPerGrade * levelPerGrade;
        for (var i = 0; i < stars.Length; i++) stars[i].IsActive = i >= first && i <= unitLevel;
    }
}
