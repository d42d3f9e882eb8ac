namespace Modules.Tessaran.Data;

/// <summary>One gesture of the sequence that opens the console.</summary>
public enum CheatConsoleActivationEvents { SwipeRight, SwipeUp, SwipeLeft, SwipeDown, Tap, DoubleTap }

/// <summary>The secret knock of the console.</summary>
public sealed class CheatConsoleConfig
{
    public List<CheatConsoleActivationEvents> ActivationEvents = [];

    /// <summary>The seconds of quiet after which the gestures so far are judged.</summary>
    [Range(0.01, 10)] public float ActivationEventDelay = 0.5f;

    /// <summary>A swipe is longer than this many pixels.</summary>
    [Range(0d, 10_000)] public float SwipeThreshold = 250;

    public Keys EditorMainToggleKey = Keys.LeftControl;
    public Keys EditorAdditionalToggleKey = Keys.O;
}
