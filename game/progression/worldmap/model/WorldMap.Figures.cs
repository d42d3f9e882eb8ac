namespace Modules.Tessaran.WorldMap.Components;

public partial struct WorldMap
{
    /// <summary>For the figures' operations: only the map's own level decides who still stands.</summary>
    public const int NoLaterLevel = -1;

    private const float RestHeight = 0.0101f;

    /// <summary>The boss and the base stay hidden once the map, or the later <paramref name="level"/>, is past them.</summary>
    public readonly void ToggleFigures(bool value, int level)
    {
        var levelsLeft = value ? CurrentRegionIndecies.FirstLevel + CurrentRegion.Subregions.Count - Math.Max(Level, level) : 0;
        Player.SceneObject.IsActive = value;
        Boss.SceneObject.IsActive = levelsLeft >= 2;
        Base.SceneObject.IsActive = levelsLeft >= 1;
    }

    public readonly void ToggleArrow(bool value, float duration, float delay)
    {
        if (duration <= 0)
        {
            Arrow.SceneObject.IsActive = value;
            return;
        }

        if (value) (Arrow.LocalScale, Arrow.SceneObject.IsActive) = (Vector3.Zero, true);
        Arrow.TweenScale(value ? 1f : 0f, duration).WithDelay(delay);
        Spin(Arrow, value ? 360 : -360, duration, delay);
    }

    public readonly void PositionFigures()
    {
        var spot = CurrentSubregion.PlayerDestination;
        var facingViewer = Quaternion.Look(-Camera.Main.Transform.Forward.Flat());
        Player.SetPose(spot.Position, Quaternion.Look(spot.Forward.Flat()));
        Base.SetPose(CurrentRegion.BaseSubregion.PlayerDestination.Position, facingViewer);
        Boss.SetPose(CurrentRegion.BossSubregion.PlayerDestination.Position, facingViewer);
    }

    public readonly void EnableFigures(int level, float duration, float playerDelay, float baseDelay, float bossDelay)
    {
        PositionFigures();
        ToggleFigures(true, level);
        PopIn(Player, 1, duration, playerDelay);
        PopIn(Base, CurrentRegion.IconsScale, duration, baseDelay);
        PopIn(Boss, CurrentRegion.IconsScale, duration, bossDelay);
    }

    /// <summary>The base and the boss vanish at once; the player spins away with the sinking region.</summary>
    public readonly void DisableFigures(float duration, float delay)
    {
        UnparentFigures();
        foreach (var figure in (Transform[])[Base, Boss])
            (figure.LocalPosition, figure.LocalScale, figure.LocalRotation) =
                (Vector3.Up * RestHeight, default, Quaternion.Identity);

        Player.TweenLocalPositionY(RestHeight, duration).WithDelay(delay);
        Player.TweenScale(0f, duration).WithDelay(delay);
        Spin(Player, -360, duration, delay);
    }

    /// <summary>Ties the figures to their spots, so that they rise with the columns.</summary>
    public readonly void ParentFigures()
    {
        Player.SceneObject.Reparent(CurrentSubregion.PlayerDestination.SceneObject);
        Base.SceneObject.Reparent(CurrentRegion.BaseSubregion.PlayerDestination.SceneObject);
        Boss.SceneObject.Reparent(CurrentRegion.BossSubregion.PlayerDestination.SceneObject);
    }

    public readonly void UnparentFigures()
    {
        foreach (var figure in (Transform[])[Player, Base, Boss]) figure.SceneObject.Reparent(CameraTarget.SceneObject.Parent);
    }

    /// <summary>Walks the player figure onto the current subregion and turns it toward the next.</summary>
    public readonly void MovePlayer(float duration, ColorData currentData, float delay)
    {
        var spot = CurrentSubregion.PlayerDestination;
        Player.SceneObject.Reparent(spot.SceneObject);
        Player.TweenLocalPosition(Vector3.Up * Region.Clearance, 0.8f * duration).WithDelay(delay);
        Player.TweenRotation(spot.Rotation, 0.2f * duration).WithDelay(0.8f * duration + delay);
        CurrentRegion.UpdateColor(CurrentSubregionIdx, duration, currentData, delay, toggleDetails: false);
    }

    private static void PopIn(Transform figure, float scale, float duration, float delay)
    {
        figure.LocalScale = new Vector3(duration > 0 ? 0 : scale);
        if (duration <= 0) return;

        figure.TweenScale(scale, duration).WithEase(Ease.OutBounce).WithDelay(delay);
        Spin(figure, 360, duration, delay);
    }

    // In world space, because a figure may be handed to its turned spot while it still spins.
    private static void Spin(Transform figure, float degrees, float duration, float delay)
    {
        var start = figure.Rotation;
        Tweens.Value(figure, () => 0f, angle => figure.Rotation = Quaternion.Euler(0, angle, 0) * start, degrees, duration)
            .WithDelay(delay);
    }
}
