namespace Modules.Tessaran.Powerup.Systems;

/// <summary>Where the player points on the road. The screen is measured anew each time, as the window may have changed.</summary>
internal static class RoadTaps
{
    /// <summary>The zone is in fractions of the screen; its width and height are its right and upper edges.</summary>
    public static bool PointerIsIn(Rect zone)
    {
        var at = Input.Pointer / Screen.Size;
        return zone.X < at.X && at.X < zone.Width && zone.Y < at.Y && at.Y < zone.Height;
    }

    public static Vector3? PointOn(LayerMask road) =>
        Physics.Raycast(Camera.Main.RayThrough(Input.Pointer), out var hit, road, hitTriggers: false) ? hit.Point : null;
}
