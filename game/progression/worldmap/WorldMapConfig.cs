namespace Modules.Tessaran.WorldMap.Data;

/// <summary>The world map's look, and the seconds that each of its steps takes.</summary>
public sealed class WorldMapConfig
{
    public required Template<ViewElement> View;

    /// <summary>The region and the column that the player is on.</summary>
    public required ColorData Current;

    /// <summary>Regions and columns that are done.</summary>
    public required ColorData Unlocked;

    /// <summary>Regions still to come.</summary>
    public required ColorData Locked;

    /// <summary>The columns of the boss and the base until they are reached.</summary>
    public required ColorData Challenge;

    public float FieldOfView = 68;
    public float MainlandToRegionTransitionDuration = 0.5f;

    /// <summary>Not in effect: the camera's way back keeps pace with the sinking region.</summary>
    public float RegionToMainlandTransitionDuration = 0.5f;

    public float RegionDownliftDuration = 0.5f;
    public float NonFirstTimeEnterInitialDelay = 0.5f;
    public float FirstTimeEnterRegionUpliftingDuration = 0.5f;
    public float SubregionUpliftingDuration = 0.5f;
    public float SubregionColorDuration = 0.5f;
    public float PlayerMoveDuration = 0.5f;
    public float ArrowAppearDuration = 0.5f;
}
