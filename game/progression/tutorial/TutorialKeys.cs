namespace Modules.Tessaran.Tutorial;

/// <summary>How far the merge lesson has come. It only moves forward.</summary>
public enum MergeLesson { NotStarted, FingerShown, MergedOnce, MergedTwice }

/// <summary>The stored keys of the tutorial's lessons.</summary>
public static class TutorialKeys
{
    /// <summary>Holds a <see cref="MergeLesson"/>.</summary>
    public const string Merge = "qz_vj_tutorial_step";

    /// <summary>1 once a unit has been bought on the second level.</summary>
    public const string BuyUnit = "qz_vj_tutorial_step3";

    /// <summary>1 once the game has paused to teach the strike.</summary>
    public const string Strike = "tutorial_powerup_deploy";

    public static MergeLesson MergeProgress
    {
        get => (MergeLesson)Math.Max(0, Prefs.GetInt(Merge));
        set => Prefs.Save(Merge, (int)value);
    }
}
