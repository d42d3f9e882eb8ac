/*
 * Builds the tiles that Board.Build sets out, each with five looks as child objects that can be
 * switched on and off. The looks' meshes and particle styles are static and shared by all tiles.
 * Build hands the looks to a TileViewComponent, with only the open or the locked one showing at
 * first. Switching the locked look off triggers Unlocking, which plays the opening effect if the
 * tile is in view.
 */
namespace Tessaran.Content;

/// <summary>
/// One tile: a shallow tray whose floor lies at the height of the road, so that units and their shadows need no step. Two
/// looks can show at once, so each has its own floor height and a rim that swallows the rims before it.
/// </summary>
internal static class Tile
{
    private const float Rounding = 0.5f;

    /// <summary>
    /// Half of a 2.8 wide tile, which leaves a gap of 0.2 between neighbours at a Board.Pitch of 3.
    /// </summary>
    private static readonly Vector2 Half = new(1.4f);

    private static readonly Mesh Open = Models.Mesh(b => b
        .Floor(Color.Hex(0xEAD9B0), Half, Rounding, 0.014f)
        .Floor(Color.Hex(0xF6EAC9), Half * 0.72f, 0.3f, 0.016f)
        .Rim(Color.White, Color.Hex(0x7FB4F0), Half, Rounding, 0.2f, 0.14f));

    private static readonly Mesh Picked = Models.Mesh(b => b
        .Floor(Color.Hex(0x9CC4F2), Half, Rounding, 0.02f)
        .Ring(Color.White, Color.White, new(0, 0.024f, 0), 0.55f, 0.7f, sides: 20)
        .Rim(Color.Hex(0xCFE6FF), Color.Hex(0x5A8FDC), Half, Rounding, 0.2f, 0.14f));

    private static readonly Mesh Partner = Models.Mesh(b => b.Glowing(g => g
        .Floor(Color.Hex(0x7BE554), Half, Rounding, 0.022f)
        .Floor(Color.Hex(0xAEF785), Half * 0.72f, 0.3f, 0.024f)
        .Rim(Color.Hex(0xE4FFD0), Color.Hex(0x35B52E), Half * 1.02f, Rounding, 0.26f, 0.18f)));

    /// <summary>
    /// Its rim runs from 1.51 in to 1.09 and stands 0.26 high, so it covers the partner's, which
    /// runs from 1.43 to 1.17 and is 0.18 high. Its floor lies at 0.018, under the partner's 0.022,
    /// so a hovered partner keeps its green floor inside the gold rim.
    /// </summary>
    private static readonly Mesh Hovered = Models.Mesh(b => b.Glowing(g => g
        .Floor(Color.Hex(0xFFF0A0), Half, Rounding, 0.018f)
        .Rim(Palette.Gold, Color.Hex(0xF5950F), Half * 1.08f, Rounding * 1.15f, 0.42f, 0.26f)));

    private static readonly Mesh Locked = Models.Mesh(b => b
        .Floor(Color.Hex(0x6F7699), Half, Rounding, 0.014f)
        .Rim(Color.Hex(0x9AA2C2), Color.Hex(0x5B6288), Half, Rounding, 0.2f, 0.1f)
        .Place(new(0, 0.25f, -0.45f), Padlock, turn: new(66, 0, 0), scale: new(0.85f)));

    private static readonly ParticleStyle PartnerGlints = new()
    {
        Rate = 9,
        Loops = true,
        Burst = 4,
        Emitter = Emitter.Box(new(2.4f, 0, 2.4f)),
        Lifetime = (0.5f, 0.8f),
        Speed = (2, 3),
        Shape = ParticleShape.Spark,
        Size = (0.4f, 0.7f),
        SizeOverLife = [0, 1, 0],
        Colors = [Color.White, Color.Hex(0xC8FF9E)],
    };

    /// <summary>
    /// Destroys itself, since each unlocking adds a new system to the tile.
    /// </summary>
    private static readonly ParticleStyle OpeningBurst = new()
    {
        Burst = 16,
        DestroysWhenDone = true,
        Emitter = Emitter.Ring(1.1f, 60),
        Lifetime = 0.6f,
        Speed = (4, 7),
        Gravity = 12,
        Shape = ParticleShape.Spark,
        Size = (0.5f, 0.9f),
        SizeOverLife = [1, 1, 0],
        Colors = [Color.White, Palette.Gold],
    };

    public static SceneObject Build(int id, int width, bool isLocked)
    {
        var tile = new SceneObject($"Tile {id}");
        // Covers the full pitch of 3, not just the visible 2.8, so the areas of neighbouring tiles
        // meet without a gap.
        Board.CatchDrops(tile, new Vector2(Board.Pitch));

        SceneObject Look(string name, Mesh mesh, bool shown = false)
        {
            var look = tile.AddModel(name, mesh);
            look.IsActive = shown;
            return look;
        }

        var view = tile.Add(new TileViewComponent(id, width, isLocked)
        {
            DefaultView = Look("Open", Open, !isLocked),
            OnMergeAvailableView = Look("Partner", Partner),
            OnUnitPickedView = Look("Picked", Picked),
            OnHoverView = Look("Hovered", Hovered),
            LockedView = Look("Locked", Locked, isLocked),
        });
        view.OnMergeAvailableView.Add(new ParticleSystem(PartnerGlints));
        view.LockedView.Add(new Unlocking());
        tile.Add(new ViewElement());
        return tile;
    }

    private static void Padlock(MeshBuilder b)
    {
        // The keyhole's parts reach z = -0.17, just past the body's front face at -0.15; any
        // shallower and they would be hidden inside it.
        var (steel, keyhole) = (Color.Hex(0xDCE3F5), Color.Hex(0x5B4318));
        b.Box(Color.Hex(0xF2BE3C), Vector3.Zero, new(1, 0.8f, 0.3f), bevel: 0.1f)
            .Box(steel, new(0, 0.8f, 0), new(0.5f, 0.16f, 0.16f))
            .Mirrored(side => side
                .Box(steel, new(0.31f, 0.55f, 0), new(0.16f, 0.36f, 0.16f))
                .Box(steel, new(0.265f, 0.745f, 0), new(0.16f, 0.21f, 0.16f), turn: new(0, 0, 45)))
            .Cylinder(keyhole, new(0, 0.07f, 0), new(0, 0.07f, -0.17f), 0.12f)
            .Box(keyhole, new(0, -0.1f, -0.08f), new(0.1f, 0.26f, 0.18f));
    }

    /// <summary>Celebrates when the lock comes off in plain view. A restored tile loses its lock while still hidden.</summary>
    private sealed class Unlocking : SceneComponent
    {
        protected override void OnDisable()
        {
            // Hiding the whole tile also disables this component, but leaves the look's own
            // IsActive true, so that case stops here, as does a tile that is itself not showing.
            if (SceneObject is not { IsActive: false, Parent: { IsActiveInScene: true } tile }) return;

            tile.Transform.PunchScale(new Vector3(0.2f), 0.35f, vibrato: 6);
            // Added to the tile, because a child of the look that was just switched off would not
            // show.
            tile.AddChild(ParticleSystem.Build("Opening", OpeningBurst).SceneObject);
        }
    }
}
