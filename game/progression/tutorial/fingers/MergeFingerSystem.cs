namespace Modules.Tessaran.Tutorial.Systems;

/// <summary>What a system needs to keep the first-merge finger on the squads of the board.</summary>
public abstract class MergeFingerSystem
{
    private readonly Filter<TutorialOpenerView> _tutorialPanel = null!;
    private readonly Filter<TutorialFingerUpdateTag> _updateTutorialPanel = null!;
    private readonly Filter<MergeUnitGroup, UnityView> _tutorialUnits = null!;
    private int _frameSkipped;

    protected void RestartFollowing() => _frameSkipped = 0;

    /// <summary>Follows the squads for the first <paramref name="frames"/> of a level, in which they find their tiles.</summary>
    protected void FollowSettlingUnits(int frames)
    {
        if (_updateTutorialPanel.IsEmpty || _tutorialPanel.IsEmpty) return;

        UpdateTutorialFingerPositions();
        if (++_frameSkipped < frames) return;

        foreach (var screen in _updateTutorialPanel) screen.Remove<TutorialFingerUpdateTag>();
    }

    protected void UpdateTutorialFingerPositions()
    {
        foreach (var panel in _tutorialPanel)
        {
            var view = panel.Get<TutorialOpenerView>().View;
            var index = 0;
            foreach (var squad in _tutorialUnits) view.SetFingerPoints(index++, squad.Get<UnityView>().SceneTransform.Position);
            view.UpdateFingerPoints();
        }
    }
}
