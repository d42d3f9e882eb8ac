namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>Picks the header for the level just won: of every five, the fourth is a boss and the fifth a base.</summary>
public sealed class RoundCompletedHeadersUIComponent(SceneObject defaultHeader, SceneObject bossHeader, SceneObject baseHeader)
    : SceneComponent
{
    /// <summary>One header whatever the level.</summary>
    public RoundCompletedHeadersUIComponent(SceneObject header) : this(header, header, header) { }

    public void OnShow()
    {
        // The level number has been raised for the win already.
        var header = ((ProgressionInfo.CurrentLevel - 1) % 5) switch { 3 => bossHeader, 4 => baseHeader, _ => defaultHeader };
        defaultHeader.IsActive = bossHeader.IsActive = baseHeader.IsActive = false;
        header.IsActive = true;
    }
}
