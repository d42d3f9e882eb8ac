/*
 * Models the camp as one mesh, sized by the number of board columns. Model lays a dark bed, the
 * tiles, two rows of paving toward the road, the pit's surroundings and finally the wall with its
 * pennants. A single dice runs through these steps, so an added draw shifts the tints of whatever
 * follows.
 */
namespace Tessaran.Content;

/// <summary>The player's camp: a flagstone for every tile of the board, in a low wall with blue pennants.</summary>
internal static class Plazas
{
    /// <summary>
    /// The outer edge of the first row, half a pitch before its middle.
    /// </summary>
    public const float Start = Board.FirstRowZ - Board.Pitch / 2;

    private const float End = Roadway.PlazaEnd;

    /// <summary>
    /// A board narrower than the road still gets a plaza as wide as the road, plus 0.8 a side.
    /// </summary>
    public static float HalfWidth(int columns) => Math.Max(columns * Board.Pitch, Roadway.Width) / 2 + 0.8f;

    public static void Model(MeshBuilder b, Landscape land, int columns)
    {
        var (dice, rim, joints) = (new Dice("plaza"), HalfWidth(columns) - 0.3f, land.Plaza.Darker(0.14f));
        // Its top lies at road level, and it reaches from 0.3 before Start to End.
        b.Box(joints, new(0, Roadway.RoadLevel - 0.2f, (Start + End) / 2 - 0.15f), new(rim * 2, 0.4f, End - Start + 0.3f));
        for (var id = 0; id < columns * Board.Rows; id++)
        {
            // Row plus column makes a chequerboard for any width. With 4 columns, id 4 is row 1,
            // column 0: odd, unlike the tile before it in that column.
            var (at, isEven) = (Board.TilePosition(id, columns), (id / columns + id % columns) % 2 == 0);
            var color = dice.Vary(isEven ? land.Plaza.Lighter(0.08f) : land.Plaza, 0.015f);
            b.Slab(color, at with { Y = -0.045f }, new(2.84f), 0.35f)
                .Slab(color.Darker(0.045f), at with { Y = -0.03f }, new(2.1f), 0.25f);
        }

        // Slabs 1.4 wide at steps of 1.5 leave joints of 0.1.
        for (var x = 0.75f - Roadway.Width / 2; x < Roadway.Width / 2; x += 1.5f)
            foreach (var z in (float[])[End - 1.8f, End - 0.6f])
                b.Slab(dice.Vary(land.Stone, 0.05f), new(x, -0.01f, z), new(1.4f, 1.1f), 0.15f);

        Apron(b, land, dice);
        b.Mirrored(side =>
        {
            for (var z = Start + 1.1f; z < End; z += 2.2f)
                side.Box(dice.Vary(land.Stone, 0.05f), new(rim, 0.05f, z), new(0.55f, 0.5f, 2.1f), bevel: 0.1f);
            // The last post stands back by half its band's width, so that the band ends at End.
            foreach (var z in (float[])[Start, (Start + End) / 2, End - 0.5f])
                side.Place(new(rim + 0.2f, 0, z), post => Pennant(post, land.Stone));
        });
    }

    /// <summary>A ring of cobbles around the sell pit, and the ground's own blotches beside it.</summary>
    private static void Apron(MeshBuilder b, Landscape land, Dice dice)
    {
        // At radius 2.4 the circle is about 15.1 long, so 14 cobbles of width 1 fit with narrow
        // gaps. The scale then flattens ring and cobbles together.
        b.Place(Board.PitPosition with { Y = -0.09f }, pit => pit
            .Ring(land.Plaza.Darker(0.14f), land.Plaza.Darker(0.14f), default, 0, 2.9f, sides: 14)
            .Around(14, cobble => cobble.Slab(dice.Vary(land.Plaza, 0.06f), new(0, 0.02f, 2.4f), new(1, 0.8f), 0.15f)),
                scale: new(1, 1, 0.85f));
        // These spots are in the plaza's own coordinates, not relative to the pit.
        foreach (var (x, z) in ((float, float)[])[(-4.2f, 3.6f), (3.9f, 1.8f), (-1.6f, -0.6f), (5.4f, 4.8f)])
            b.Blot(land.GroundPatch, new(x, Roadway.GroundLevel + 0.02f, z), 1.6f, dice, 10);
    }

    /// <summary>
    /// Base, band, pole and ball overlap a little in height, so no gap shows between them.
    /// </summary>
    private static void Pennant(MeshBuilder b, Color stone) => b
        .Box(stone, new(0, 0.3f, 0), new(0.9f, 1, 0.9f), bevel: 0.1f, taper: 0.9f)
        .Box(Palette.Blue, new(0, 0.9f, 0), new(1, 0.26f, 1), bevel: 0.08f)
        .Stem(Color.White, new(0, 1, 0), 0.07f, 0.07f, 2)
        .Sphere(Palette.Gold, new(0, 3.1f, 0), 0.16f, sides: 5, rings: 3)
        .Extrude(Palette.Blue, new(0, 2.5f, 0),
            [new(0, -0.42f), new(1.1f, -0.35f), new(0.75f, 0), new(1.1f, 0.35f), new(0, 0.42f)], 0.06f);
}
