namespace Modules.UserInput;

/// <summary>The pointer went down. On an entity of its own until the tracker's next run, so every system sees it once.</summary>
public struct OnScreenTapDown;

/// <summary>The pointer went up. On an entity of its own until the tracker's next run, so every system sees it once.</summary>
public struct OnScreenTapUp;

/// <summary>On an entity of its own while the pointer is down.</summary>
public struct OnScreenHold;

/// <summary>On the entity whose object was pressed, for the rest of the frame.</summary>
public struct PointerDown;

/// <summary>A release over an entity's object. One-frame; no listener raises it.</summary>
public struct PointerUp;

/// <summary>A click on an entity's object. One-frame; no listener raises it.</summary>
public struct PointerClick;
