namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>One level in the row, with a look each for passed, current and coming. A boss level shows no number.</summary>
public sealed class LevelIconBlock(bool isBoss, Label levelNumber, ProgressIconImageState[] progressIconImages) : SceneComponent
{
    public Label LevelNumber => levelNumber;

    public void SetProgressStep(int step)
    {
        for (var i = 0; i < progressIconImages.Length; i++) progressIconImages[i].Icon.IsActive = i == step;
    }

    public void UpdateLevelNumber(int number)
    {
        if (!isBoss) levelNumber.Text = number.ToString();
    }
}

/// <summary>One look of a level in the row, and of the bridge that leads to it.</summary>
public readonly record struct ProgressIconImageState(SceneObject Icon, SceneObject? BridgeIcon = null);
