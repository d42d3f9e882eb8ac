namespace Tessaran.Engine;

/// <summary>Everything a game hands to the engine.</summary>
public sealed record GameDefinition
{
    /// <summary>The scenes by build index; the first is loaded at start.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];

    /// <summary>What <see cref="Assets.LoadAsync"/> finds, by address.</summary>
    public IReadOnlyDictionary<string, Template<SceneObject>> Addresses { get; init; } =
        new Dictionary<string, Template<SceneObject>>();

    /// <summary>Data assets and templates that libraries discover through <see cref="Assets.InFolder"/>, by folder.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<object>> ResourceFolders { get; init; } =
        new Dictionary<string, IReadOnlyList<object>>();

    public Action? BeforeFirstScene { get; init; }
}
