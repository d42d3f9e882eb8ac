namespace Modules.Tessaran.WorldMap.Data;

/// <summary>A named local pose, noted down while laying out the map.</summary>
public sealed record TransformInfo(string Name, Vector3 Position, Quaternion Rotation)
{
    public TransformInfo(Transform transform)
        : this(transform.SceneObject.Name, transform.LocalPosition, transform.LocalRotation) { }
}

/// <summary>The poses of a map layout. For authoring only; the game does not read it.</summary>
public sealed class WorldMapSaveData
{
    public List<TransformInfo> TransformInfos { get; } = [];
}
