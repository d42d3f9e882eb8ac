/*
 * Turns its object on and writes the prefix with CurrentLevel + 1, because CurrentLevel counts
 * from 0: 4 is shown as 5.
 */
namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>Names the level that is being played.</summary>
public sealed class CurrentLevelPanel(Label view, string levelPrefix) : SceneComponent
{
    public void UpdateView()
    {
        SceneObject.IsActive = true;
        UpdateView(string.Format("{0}{1}", levelPrefix, ProgressionInfo.CurrentLevel + 1));
    }

    public void UpdateView(string text) => view.Text = text;
}
