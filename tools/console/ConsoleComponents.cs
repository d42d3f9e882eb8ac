namespace Modules.Tessaran.CheatConsole.Components;

/// <summary>On the console's own entity, for the life of the world.</summary>
public record struct CheatConsole(CheatConsoleView View);

/// <summary>Opens or closes the console. Raised by the gesture and by the close button. One frame.</summary>
public record struct CheatConsoleToggleSignal(bool On);

/// <summary>Shows or hides the marked parts of the screens. One frame.</summary>
public record struct ToggleUISignal(bool State);

/// <summary>Sets the camera's projection. It is never removed, so the choice outlasts the game's own resets.</summary>
public record struct ToggleOrthographicModeSignal(bool On);

/// <summary>A sideways camera offset. The sliders move the camera themselves, so nothing raises it.</summary>
public record struct RepositionCameraSignalX(float Value);

/// <summary>On each widget's own entity, which it keeps alive while the widget holds nothing else there.</summary>
public struct CheatTag;
