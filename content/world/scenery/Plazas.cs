namespace Tessaran.Content;

/// <summary>The player's camp: flagstones under the board, in a low wall with blue pennants.</summary>
internal static class Plazas
{
    private const float Half = Roadway.PlazaEnd / 2;
    private const float Rim = Roadway.Width / 2 + 0.65f;

    public static void Model(MeshBuilder b, Landscape land)
    {
        var dice = new Dice("plaza");
        b.Patch(land.Plaza.Darker(0.1f), new(0, Roadway.RoadLevel, 0), new(Rim * 2, Half * 2));
        for (var row = 0; row < 12; row++)
        for (var column = 0; column < 8; column++)
        {
            var color = dice.Vary((row + column) % 2 == 0 ? land.Plaza : land.Plaza.Darker(0.035f), 0.015f);
            b.Patch(color, new(column * 2 - 7, -0.03f, row * 2 - 11), new(1.9f, 1.9f));
        }

        foreach (var end in (float[])[-Half, Half]) b.Box(land.Stone, new(0, -0.1f, end), new(Rim * 2, 0.2f, 0.7f), bevel: 0.05f);
        b.Mirrored(side =>
        {
            for (var z = 1.5f - Half; z < Half; z += 3)
                side.Box(dice.Vary(land.Stone, 0.05f), new(Rim, 0.1f, z), new(0.7f, 0.6f, 2.9f), bevel: 0.12f);
            foreach (var z in (float[])[-Half, 0, Half]) side.Place(new(Rim + 0.1f, 0, z), post => Pennant(post, land.Stone));
        });
    }

    private static void Pennant(MeshBuilder b, Color stone) => b
        .Box(stone, new(0, 0.4f, 0), new(1.15f, 1.2f, 1.15f), bevel: 0.12f, taper: 0.9f)
        .Box(Palette.Blue, new(0, 1.1f, 0), new(1.25f, 0.3f, 1.25f), bevel: 0.1f)
        .Cylinder(Color.White, new(0, 1.2f, 0), new(0, 3.6f, 0), 0.08f, sides: 5)
        .Sphere(Palette.Gold, new(0, 3.7f, 0), 0.18f, sides: 5, rings: 3)
        .Extrude(Palette.Blue, new(0, 3.05f, 0), [new(0, -0.5f), new(-1.3f, -0.4f), new(-0.9f, 0), new(-1.3f, 0.4f), new(0, 0.5f)], 0.06f);
}
