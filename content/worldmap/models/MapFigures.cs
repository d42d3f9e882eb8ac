/*
 * Builds the player, boss and base figures of the map, and the keep that marks a closed region's
 * last level. AddTo makes the three figures, whose transforms go to the map view, and hangs a
 * stand under each, with the models below it. So each motion has an object to itself: the stand
 * steps aside, the body sways, the head turns. The meshes are shared and have their colours baked
 * in, except the roofs, which are white and take their material's colour.
 */
using static Tessaran.Engine.Color;

namespace Tessaran.Content;

/// <summary>The pieces that stand on the columns. All face +z.</summary>
internal static class MapFigures
{
    private static readonly Color Blue = Hex(0x2F86FF);
    private static readonly Color Purple = Hex(0x8E4BE8);
    private static readonly Color Stone = Hex(0x6A6A88);

    /// <summary>
    /// Fades from half opaque to clear, so it needs the translucent material that AddStand gives
    /// it. At 0.04 it lies above the cap's trim, which is at 0.02.
    /// </summary>
    private static readonly Mesh Blob =
        Models.Mesh(b => b.Ring(Hex(0x1F2147, 0.5f), Hex(0x1F2147, 0), Vector3.Up * 0.04f, 0, 1.25f));

    // Round, so that it looks right whichever way the head is turned.
    private static readonly Mesh RobotBody = Models.Mesh(b => b
        .Mirrored(_ => b
            .Box(Palette.Navy, new(0.3f, 0.17f, 0), new(0.44f, 0.34f, 0.6f), bevel: 0.1f)
            .Capsule(White, new(0.58f, 0.92f, 0), new(0.74f, 0.62f, 0), 0.16f)
            .Sphere(Blue, new(0.78f, 0.5f, 0), 0.22f))
        .Lathe(Blue, default, [new(0, 0.3f), new(0.46f, 0.3f), new(0.58f, 0.6f), new(0.5f, 1.1f), new(0, 1.1f)], 10)
        .Cylinder(White, new(0, 0.48f, 0), new(0, 0.64f, 0), 0.6f, sides: 10));

    /// <summary>
    /// Apart from the body so that it can turn alone. Its origin is the neck, which AddTo sets at
    /// 1.1, the top of the body.
    /// </summary>
    private static readonly Mesh RobotHead = Models.Mesh(b => b
        .Box(White, new(0, 0.5f, 0), new(1.4f, 1.02f, 1.1f), bevel: 0.22f)
        .Box(Palette.Ink, new(0, 0.45f, 0.52f), new(1.04f, 0.52f, 0.14f), bevel: 0.05f)
        .Box(Blue, new(0, 1.02f, 0), new(0.42f, 0.1f, 0.8f), bevel: 0.04f)
        .Mirrored(_ => b
            .Cylinder(Blue, new(0.66f, 0.45f, 0), new(0.84f, 0.45f, 0), 0.26f)
            .Glowing(_ => b.Ellipsoid(Hex(0x5CF2FF), new(0.24f, 0.45f, 0.6f), new(0.12f, 0.17f, 0.04f))))
        .Cylinder(Palette.Navy, new(0, 1, 0), new(0, 1.4f, 0), 0.05f, sides: 5)
        .Glowing(_ => b.Sphere(Palette.Orange, new(0, 1.48f, 0), 0.15f), glow: 0.5f));

    private static readonly Mesh Brute = Models.Mesh(b => b
        .Ellipsoid(Purple, new(0, 1.05f, 0), new(0.92f, 0.9f, 0.78f), sides: 10, rings: 6)
        .Box(Palette.Ink, new(0, 0.85f, 0.66f), new(0.8f, 0.3f, 0.2f), bevel: 0.06f)
        .Mirrored(_ => b
            .Box(Purple.Shaded(), new(0.4f, 0.16f, 0.08f), new(0.52f, 0.32f, 0.7f), bevel: 0.1f)
            .Capsule(Purple.Shaded(), new(0.8f, 1.15f, 0), new(1.08f, 0.75f, 0.2f), 0.2f)
            .Sphere(Palette.Gold, new(1.1f, 0.58f, 0.3f), 0.33f)
            .Cone(White, new(0.26f, 0.72f, 0.78f), new(0.28f, 1.08f, 0.8f), 0.11f, sides: 5)
            .Glowing(_ => b.Ellipsoid(Hex(0xFFF27A), new(0.3f, 1.36f, 0.66f), new(0.19f, 0.14f, 0.08f)))
            .Box(Palette.Ink, new(0.3f, 1.52f, 0.64f), new(0.5f, 0.12f, 0.16f), turn: new(0, 0, 22)))
        .Cylinder(Palette.Gold, new(0, 1.78f, 0), new(0, 2.02f, 0), 0.46f, 0.52f, sides: 10)
        .Around(5, _ => b.Cone(Palette.Gold, new(0, 2, 0.36f), new(0, 2.52f, 0.5f), 0.19f, sides: 4, faceted: true)));

    private static readonly Mesh Pointer = Models.Mesh(b => b.Glowing(_ => b.Prism(Palette.Orange, default,
        [new(-0.24f, -0.5f), new(0.24f, -0.5f), new(0.24f, 0), new(0.58f, 0), new(0, 0.7f), new(-0.58f, 0), new(-0.24f, 0)],
            0.24f), 0.4f));

    private static readonly Mesh DarkWalls = Models.Mesh(b => b.Walls(Stone));

    private static readonly Mesh PaleWalls = Models.Mesh(b => b.Walls(Hex(0xF6EEE2)));

    /// <summary>
    /// The places must match the towers in Walls: the side roofs start at 1.25 and the middle one
    /// at 1.7, where those towers end, and the flag hangs at 2.85 on a pole that reaches 3.05.
    /// </summary>
    private static readonly Mesh Roofs = Models.Mesh(b => b
        .Mirrored(_ => b.Cone(White, new(0.85f, 1.25f, 0.3f), new(0.85f, 2, 0.3f), 0.52f, sides: 8))
        .Cone(White, new(0, 1.7f, -0.35f), new(0, 2.6f, -0.35f), 0.7f, sides: 8)
        .Extrude(White, new(0, 2.85f, -0.35f), [new(0, -0.2f), new(0, 0.2f), new(-0.65f, 0)], 0.05f));

    /// <summary>The arrow belongs to the player's figure, and so points the way to the next column.</summary>
    public static (Transform Player, Transform Arrow, Transform Boss, Transform Base) AddTo(SceneObject map)
    {
        // All three come first, since the stands need their rivals' transforms.
        var (player, boss, castle) = (map.AddChild("Player"), map.AddChild("Boss"), map.AddChild("Base"));

        // Player and rival step to opposite sides when they share a column. At 1.39 apart, half of
        // the 2.77 where crowding starts, this stand is moved by (-0.4, 0, -0.275) and scaled to
        // 0.93.
        var robot = AddStand(player, new Vector3(-0.8f, 0, -0.55f), boss, castle).AddModel("Body", RobotBody);
        // Sways the body, not the stand, whose local position MakingRoom sets on every frame.
        robot.Add(new Swaying(Vector3.Up * 0.05f, 0.9f));
        robot.AddModel("Head", RobotHead, new Vector3(0, 1.1f, 0)).Add(new FacingViewer());
        // Hangs on the figure rather than the stand, so stepping aside doesn't move it. The
        // swaying is on the Pointer below, which leaves this transform free to be set from
        // outside.
        var arrow = player.AddChild("Arrow", new Vector3(0, 0.8f, 1.8f));
        arrow.AddModel("Pointer", Pointer).Add(new Swaying(Vector3.Forward * 0.15f, 0.7f));

        AddStand(boss, new Vector3(0.62f, 0, 0.45f), player).AddModel("Body", Brute).Add(new Swaying(Vector3.Up * 0.04f, 1.5f));
        AddStand(castle, new Vector3(0.42f, 0, 0.55f), player).AddModel("Walls", DarkWalls)
            .AddModel("Roofs", Roofs, material: new Material { Color = Palette.Red });
        return (player.Transform, arrow.Transform, boss.Transform, castle.Transform);
    }

    /// <summary>The small castle that ends a closed region, with roofs in the colour of the region's state.</summary>
    public static void AddKeep(SceneObject parent, Material roofs)
    {
        // The walls have their door at +z, away from the map's camera, so the keep is turned about
        // to show it. The roofs are its child and turn and shrink with it.
        var keep = parent.AddModel("Keep", PaleWalls);
        keep.AddModel("Roofs", Roofs, material: roofs);
        (keep.Transform.LocalRotation, keep.Transform.LocalScale) = (Quaternion.Euler(0, 180, 0), new Vector3(0.9f));
    }

    private static SceneObject AddStand(SceneObject figure, Vector3 aside, params SceneObject[] rivals)
    {
        var stand = figure.AddModel("Stand", Blob, material: new Material(Surface.Translucent));
        // Distance is measured between the figures, which the stands don't move, so stepping aside
        // doesn't undo the crowding that caused it.
        stand.Add(new MakingRoom(aside, Array.ConvertAll(rivals, rival => rival.Transform)));
        return stand;
    }

    /// <summary>
    /// The stone's colour goes into the mesh, so each colour needs a mesh of its own. The door sits
    /// at z = 0.65, the front of the main block (0.25 + 0.8 / 2).
    /// </summary>
    private static void Walls(this MeshBuilder b, Color stone) => b
        .Box(stone, new(0, 0.45f, 0.25f), new(1.6f, 0.9f, 0.8f))
        .Cylinder(stone.Darker(0.06f), new(0, 0, -0.35f), new(0, 1.7f, -0.35f), 0.56f)
        .Cylinder(Palette.Ink, new(0, 2.5f, -0.35f), new(0, 3.05f, -0.35f), 0.035f, sides: 4)
        .Box(Palette.Ink, new(0, 0.28f, 0.65f), new(0.5f, 0.56f, 0.08f), bevel: 0.03f)
        .Mirrored(_ => b
            .Cylinder(stone.Lighter(0.12f), new(0.85f, 0, 0.3f), new(0.85f, 1.25f, 0.3f), 0.42f, 0.38f)
            .Box(stone.Lighter(0.12f), new(0.22f, 1, 0.55f), new(0.24f, 0.22f, 0.2f))
            .Glowing(_ => b.Box(Hex(0xFFD25E), new(0.85f, 0.78f, 0.68f), new(0.15f, 0.28f, 0.08f))));
}
