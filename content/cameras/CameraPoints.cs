namespace Tessaran.Content;

/// <summary>What the cameras film in a level.</summary>
public static class CameraPoints
{
    private const float FieldNearEdge = Board.FirstRowZ - Board.Pitch / 2;
    private const float FieldFarEdge = FieldNearEdge + Board.Rows * Board.Pitch;
    private const float Margin = 0.4f;

    /// <summary>The piece that every level includes at its origin: markers on the field's edges, and the shakes.</summary>
    public static SceneObject Build()
    {
        var point = new SceneObject("Camera point");
        var north = point.AddChild("North", new Vector3(0, 0, FieldFarEdge)).Transform;
        var south = point.AddChild("South", new Vector3(0, 0, FieldNearEdge)).Transform;

        // The rigs are set for the usual field, and back away by themselves from a wider one.
        var tiles = Math.Max(MergeFieldWidth.Default, MergeFieldWidth.StoredIndex + MergeFieldWidth.Narrowest);
        var group = point.Add(new TargetGroup(north, south) { Radius = tiles * Board.Pitch / 2 + Margin });

        point.Add(new CameraPointViewComponent(north, south, group));
        point.Add(new CameraShakeViewComponent(
            Shake(ShakeType.Light, strength: 0.08f, seconds: 0.2f),
            Shake(ShakeType.Medium, strength: 0.2f, seconds: 0.3f),
            Shake(ShakeType.Strong, strength: 0.55f, seconds: 0.6f)));
        point.Add(new ViewElement());

        if (Camera.FindMain()?.SceneObject.Get<CameraDirector>() is { } director)
            point.AddChild("Camera brain").Add(new CameraBrainView(director));
        return point;

        ShakeDataEditor Shake(ShakeType type, float strength, float seconds) =>
            new(type, point.Add(new ImpulseSource(strength, seconds)));
    }
}
