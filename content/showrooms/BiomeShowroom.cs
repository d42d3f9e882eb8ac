/*
 * Builds the room that is filmed for the new-biome panel, and names it and the card pictures for
 * the list of biomes. Build makes one camera and one diorama for each BiomeId, all in the same
 * place, and wraps them in a BiomeRoomView. The dioramas start inactive, so that the room can show
 * one at a time.
 */
using Modules.Tessaran.Biome.Components;
using Modules.Tessaran.Biome.EntityTemplates;

namespace Tessaran.Content;

/// <summary>The room behind the new-biome panel: each biome's diorama, with a robot setting out on its lane.</summary>
internal static class BiomeShowroom
{
    private static readonly Vector3 RoomPosition = new(-300, 0, 100);

    /// <summary>The room and the cards' pictures, as the list of biomes names them.</summary>
    public static References Named => new References()
        .Template("biome room", Build)
        .Add("Meadow", BiomePictures.Meadow).Add("Desert", BiomePictures.Desert).Add("Snow", BiomePictures.Snow)
        .Add("Swamp", BiomePictures.Swamp).Add("Lava", BiomePictures.Lava).Add("Moon", BiomePictures.Moon);

    private static ViewElement Build()
    {
        var root = new SceneObject("Biome room") { Transform = { LocalPosition = RoomPosition } };
        var camera = Showrooms.AddCamera(
            root, Showrooms.Pictures.NewBiome, focus: Vector3.Up * 0.6f, distance: 35, pitch: 27, angle: 24);
        // Pairs a local position with a world rotation, which agree because the room itself is not
        // turned. All the biomes share this view.
        var view = new CameraView(camera.Transform.LocalPosition, camera.Transform.Rotation);
        Biome[] biomes = [.. Enum.GetValues<BiomeId>().Select(biome => new Biome((int)biome, AddDiorama(root, biome), view))];
        return root.Add(new BiomeRoomView(new BiomeRoom(camera, biomes)));
    }

    private static SceneObject AddDiorama(SceneObject room, BiomeId biome)
    {
        var diorama = room.AddChild(Dioramas.Build(biome));
        diorama.IsActive = false;
        // Swings between -10 and 26 degrees, there and back in 10 seconds. The scout is a child of
        // the diorama, so it turns and hides with it.
        diorama.Add(new Turntable(yaw: 8, degrees: 18, seconds: 10));

        var scout = diorama.AddChild(Figures.Build(CombatUnitType.Robot, tier: 1)).Transform;
        (scout.LocalPosition, scout.LocalRotation) = (new Vector3(0, 0.06f, -3.8f), Quaternion.Euler(0, 180, 0));
        scout.LocalScale = new Vector3(1.5f);
        return diorama;
    }
}
