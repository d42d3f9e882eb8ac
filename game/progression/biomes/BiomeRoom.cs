namespace Modules.Tessaran.Biome.Components;

/// <summary>A biome's showpiece in the preview room, and where the camera films it from.</summary>
public sealed record Biome(int ID, SceneObject SceneObject, CameraView CameraView);

/// <summary>The out-of-sight room whose picture the new-biome panel shows. It ends with its level.</summary>
public readonly record struct BiomeRoom(Camera RenderCamera, IReadOnlyList<Biome> Biomes)
{
    /// <summary>Shows that biome alone.</summary>
    public void Toggle(int id)
    {
        foreach (var biome in Biomes)
        {
            biome.SceneObject.IsActive = biome.ID == id;
            if (biome.ID != id) continue;

            RenderCamera.Transform.LocalPosition = biome.CameraView.Position;
            RenderCamera.Transform.Rotation = biome.CameraView.Rotation;
        }
    }
}
