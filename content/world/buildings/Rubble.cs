/*
 * Swaps a building part for loose debris. Build lays out a grid of blocks over a low heap and
 * returns it inactive, so nothing moves until the object is activated. OnStart then throws the
 * blocks outward and, if asked, sinks the heap. Both draw from position-seeded dice, so the same
 * place gives the same rubble.
 */
namespace Tessaran.Content;

/// <summary>What takes the place of a building's part: blocks that burst apart as they appear, over a low heap.</summary>
internal sealed class Rubble(RigidBody[] blocks, Transform heap, bool clears) : SceneComponent
{
    private const float BlockPitch = 1.7f;
    private const float SecondsUntilCleared = 3;

    /// <summary>A white cube of size 1, to be scaled and tinted.</summary>
    private static readonly Mesh Block = Models.Mesh(b => b.Box(Color.White, default, Vector3.One, bevel: 0.12f));

    /// <summary>
    /// Modelled about 1 wide and deep, so that scaling by the part's size makes it cover the part's
    /// footprint.
    /// </summary>
    private static readonly Mesh Heap = Models.Mesh(b => b
        .Rock(Color.White.Darker(0.25f), default, new(0.52f, 0.3f, 0.52f), sides: 7)
        .Around(5, side => side.Box(Color.White, new(0.08f, 0.15f, 0.36f), new(0.26f, 0.6f, 0.2f), turn: new(6, 15, 5))));

    /// <param name="clears">The heap sinks away before the building's object is removed.</param>
    public static SceneObject Build(BuildingPart part, Landscape landscape, bool clears)
    {
        var material = part.Material ?? landscape.Stone;
        var rubble = new SceneObject("Rubble") { IsActive = false, Transform = { LocalPosition = part.At } };
        var heap = rubble.AddModel("Heap", Heap, material: new Material { Color = material }).Transform;
        // Height stays as modelled, however tall the part was.
        heap.LocalScale = part.Size with { Y = 1 };

        var dice = new Dice($"rubble {part.At}");
        // Columns round down but never below 2, and layers round up: a part 5 wide and 4 high gets
        // 2 columns and 3 layers.
        var (columns, layers) = (Math.Max(2, (int)(part.Size.X / BlockPitch)), (int)MathF.Ceiling(part.Size.Y / BlockPitch));
        List<RigidBody> blocks = [];
        // The two lowest layers of a part deeper than 2.5 hold two blocks per column, the rest one
        // near the middle.
        for (var layer = 0; layer < layers; layer++)
            for (var column = 0; column < columns; column++)
                foreach (var z in part.Size.Z > 2.5f && layer < 2 ? [-0.25f, 0.25f] : new[] { dice.Within(0.2f) })
                {
                    // Fractions of the part's size: two columns stand at -0.25 and 0.25 of its
                    // width.
                    var at = new Vector3((column + 0.5f) / columns - 0.5f, (layer + 0.6f) / layers, z) * part.Size;
                    var color = layer == layers - 1 && dice.Value < 0.6f ? Masonry.Red : dice.Vary(material, 0.15f);
                    blocks.Add(AddBlock(rubble, at,
                        new Vector3(dice.Between(0.9f, 1.3f), dice.Between(0.6f, 0.9f), dice.Between(0.7f, 1)), color));
                }

        rubble.Add(new Rubble([.. blocks], heap, clears));
        return rubble;
    }

    protected override void OnStart()
    {
        var dice = new Dice($"burst {Transform.Position}");
        foreach (var block in blocks)
        {
            var outward = (block.Transform.Position - Transform.Position).Flat().Normalized();
            block.Velocity = outward * dice.Between(1.5f, 3.5f) + Vector3.Up * dice.Between(2, 6);
            block.AngularVelocity = new Vector3(dice.Within(5), dice.Within(5), dice.Within(5));
        }

        // Sinking ends 4.5 seconds after the start, so the object must live at least that long.
        if (clears) heap.TweenLocalPositionY(-1, 1.5f).WithDelay(SecondsUntilCleared);
    }

    /// <summary>
    /// Only the model child is scaled. The block itself stays at scale 1, so the collider needs the
    /// size too.
    /// </summary>
    private static RigidBody AddBlock(SceneObject rubble, Vector3 at, Vector3 size, Color color)
    {
        var block = rubble.AddChild("Block", at);
        block.Layer = Layers.Debris;
        block.AddModel("Model", Block, material: new Material { Color = color }).Transform.LocalScale = size;
        block.Add(new BoxCollider { Size = size });
        return block.Add(new RigidBody());
    }
}
