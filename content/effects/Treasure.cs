/*
 * Models the coin and the chest and offers them by name to the content reader. The meshes and the
 * lid's animation are built once and shared, while Coin and Chest run anew for each object and
 * return its ViewElement. The chest is made of two models, trunk and lid, so that the animator can
 * turn the lid alone.
 */
namespace Tessaran.Content;

/// <summary>The spinning coin of a burst, and the treasure chest.</summary>
public static class Treasure
{
    /// <summary>
    /// Both colours must stay above the meshes, whose initializers use them.
    /// </summary>
    private static readonly Color Rim = Color.Hex(0xFFB21E);
    private static readonly Color Wood = Color.Hex(0xA8622F);

    // It stands on its edge, as it spins about the upright axis.
    private static readonly Mesh CoinMesh = Models.Mesh(b => b.Glowing(glow: 0.5f, shapes: coin => coin
        .Cylinder(Rim, new Vector3(0, 0.9f, -0.09f), new Vector3(0, 0.9f, 0.09f), 0.56f, sides: 10)
        .Cylinder(Color.Hex(0xFFE55C), new Vector3(0, 0.9f, -0.11f), new Vector3(0, 0.9f, 0.11f), 0.42f, sides: 10)
        .Box(Rim, new Vector3(0, 0.9f, 0), new Vector3(0.15f, 0.48f, 0.26f))));

    private static readonly Mesh Trunk = Models.Mesh(b => b
        .Box(Wood, new Vector3(0, 0.55f, 0), new Vector3(2.2f, 1.1f, 1.5f), bevel: 0.08f)
        .Mirrored(side => side.Box(Rim, new Vector3(0.75f, 0.55f, 0), new Vector3(0.26f, 1.12f, 1.58f)))
        .Box(Palette.Gold, new Vector3(0, 0.85f, -0.78f), new Vector3(0.4f, 0.5f, 0.12f), bevel: 0.04f)
        .Glowing(gold => gold.Dome(Palette.Gold, new Vector3(0, 1.1f, 0), new Vector3(0.95f, 0.3f, 0.62f)), 0.6f));

    // Modelled from its hinge, along the chest's far edge.
    private static readonly Mesh Lid = Models.Mesh(b => b
        .Box(Wood.Lighter(0.12f), new Vector3(0, 0.3f, -0.75f), new Vector3(2.2f, 0.6f, 1.5f), bevel: 0.25f)
        .Mirrored(side => side.Box(Rim, new Vector3(0.75f, 0.32f, -0.75f), new Vector3(0.26f, 0.64f, 1.58f), bevel: 0.1f)));

    /// <summary>
    /// The lid opens to 32 degrees at 0.25, is shut at 0.5 and rests until the loop ends at 0.9.
    /// The pose finds its part by the name "Lid", which must match the one given in Chest.
    /// </summary>
    private static readonly AnimatorController Rattling = new AnimatorController().State("Rattle", AnimationClip.Loop(0.9f)
        .Key(0, Pose.Rest).Key(0.25f, Pose.Rest.Turn("Lid", x: 32)).Key(0.5f, Pose.Rest));

    /// <summary>The names by which config/chest.json asks for them.</summary>
    public static References Named { get; } = new References().Template("coin", Coin).Template("chest", Chest);

    private static ViewElement Coin()
    {
        var coin = new SceneObject("Coin");
        coin.Add(new MeshRenderer(CoinMesh));
        coin.Add(new CoinViewComponent());
        return coin.Add(new ViewElement());
    }

    private static ViewElement Chest()
    {
        var chest = new SceneObject("Chest") { Layer = Layers.Enemy };
        chest.Add(new MeshRenderer(Trunk));
        // Puts the hinge on the trunk's top, 1.1 high, at its far edge, z = 0.75.
        chest.AddModel("Lid", Lid, new Vector3(0, 1.1f, 0.75f));
        // Covers trunk and closed lid: 1.1 + 0.6 = 1.7 high, centred at 0.85.
        chest.Add(new BoxCollider { Center = new Vector3(0, 0.85f, 0), Size = new Vector3(2.2f, 1.7f, 1.5f) });
        chest.Add(new ChestViewComponent(chest.Add(new Animator { Controller = Rattling })));
        return chest.Add(new ViewElement());
    }
}
