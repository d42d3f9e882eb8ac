namespace Tessaran.Engine;

/// <summary>Finds what the <see cref="GameDefinition"/> offers by address or by folder.</summary>
public static class Assets
{
    public static AssetHandle LoadAsync(string address) => new(Runtime.Current.Game.Addresses.GetValueOrDefault(address));

    /// <summary>The entries of a resource folder that are a <typeparamref name="T"/>, in their listed order.</summary>
    public static IEnumerable<T> InFolder<T>(string folder) =>
        Runtime.Current.Game.ResourceFolders.GetValueOrDefault(folder, []).OfType<T>();
}

/// <summary>A load by address. It is done, with or without success, from the frame after its start.</summary>
public sealed class AssetHandle
{
    private readonly int _startFrame = Time.Frame;
    private Template<SceneObject>? _asset;

    internal AssetHandle(Template<SceneObject>? asset) => _asset = asset;

    public bool IsDone => Time.Frame > _startFrame;

    /// <summary>Done, but with nothing to show for it: the address is unknown or the asset was released.</summary>
    public bool HasFailed => IsDone && _asset is null;

    public float Progress => IsDone ? 1 : 0;

    public Template<SceneObject> Result => IsDone && _asset is not null ? _asset : throw new InvalidOperationException("No asset is loaded.");

    public void Release() => _asset = null;
}
