namespace UICoreECS;

/// <summary>Asks for a screen, which replaces the one shown on its layer. Lives until the screen system has served it.</summary>
public struct ShowScreenTag(int layer, int id)
{
    /// <summary>The id that shows nothing and so hides the whole layer.</summary>
    public const int None = -100;

    public int Layer = layer;
    public int ID = id;
}

/// <summary>A screen that has been made. It is only ever shown and hidden after that.</summary>
public struct UIScreen
{
    public int Layer;
    public int ID;
    public bool Active;
    public ECSUIScreen Screen;

    /// <summary>Destroys the screen's object and forgets which screen this was.</summary>
    public void CustomReset()
    {
        Screen.SceneObject.Destroy();
        (Active, Layer, ID) = (false, 0, 0);
    }
}

/// <summary>
/// Tells screen parts to refresh their values. Raised with every screen request; lasts to the end of the frame.
/// </summary>
public struct UIUpdate;

/// <summary>On a screen's entity from its showing to the screen system's next run.</summary>
public struct ScreenUpdateTag;
