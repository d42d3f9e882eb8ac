/*
 * Sets up one scene that brings together the kinds of drawing the renderer must handle: opaque,
 * glowing, translucent and additive surfaces, particles and fog. The first picture goes straight
 * to the screen. The main camera and a second one are then pointed at render targets, and a canvas
 * shows both textures in the second picture.
 */
namespace Tessaran.Playtest;

/// <summary>Every kind of surface in one picture, to judge the light by; then the same through render targets.</summary>
internal static class RendererShots
{
    private static readonly Color Blue = Color.Hex(0x3D8BFF);

    private static readonly Mesh Ground = Models.Mesh(b => b.Patch(Color.Hex(0x86C764), default, new(400, 400)));

    /// <summary>
    /// Fades from the middle to nothing at the rim, so it needs a translucent material to look like
    /// a soft shadow.
    /// </summary>
    private static readonly Mesh Shadow =
        Models.Mesh(b => b.Ring(Color.Hex(0x202050, 0.6f), Color.Hex(0x202050, 0), default, 0, 1));

    private static readonly Mesh Halo = Models.Mesh(b => b.Ring(Color.Hex(0xFFB030), Color.Hex(0xFFB030, 0), default, 0, 1.6f));

    private static readonly Mesh Toy = Models.Mesh(b => b
        .Box(Blue, new(0, 0.4f, 0), new(0.9f, 0.8f, 0.7f), bevel: 0.12f)
        .Sphere(Color.White, new(0, 1.2f, 0), 0.45f, sides: 12, rings: 8)
        .Capsule(Color.Hex(0xFF5A4D), new(0.6f, 0.7f, 0), new(0.9f, 1.1f, 0), 0.15f)
        .Glowing(g => g.Box(Color.Hex(0x5CF2FF), new(0, 1.2f, -0.4f), new(0.5f, 0.14f, 0.15f))));

    [Shot("renderer")]
    private static void Surfaces(Studio studio)
    {
        var root = Scenes.Add(new SceneObject("Surfaces"));
        root.Add(new MeshRenderer(Ground));
        for (var i = 0; i < 60; i++)
        {
            // Three columns and twenty rows, 3 apart, so the last row stands at z = 57 and the far
            // ones sink into the fog set below.
            var toy = root.AddChild("Toy", new Vector3(i % 3 * 2.2f - 2.2f, 0, i / 3 * 3));
            toy.Add(new MeshRenderer(Toy));
            toy.Add(new MeshRenderer(Shadow, new Material(Surface.Translucent)));
        }

        // The nearest row carries the special cases. A negative scale turns the winding of the
        // triangles round, which shows whether mirrored models are drawn with the right faces.
        root.Children[0].Transform.LocalScale = new Vector3(-1, 1, 1);
        root.Children[1].Add(new MeshRenderer(Halo, new Material(Surface.Additive)));
        root.Children[2].Require<MeshRenderer>().Material.SetFloat("_SaturationValue", 1);
        (Atmosphere.Current.FogEnabled, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (true, 20, 60);

        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var style = new ParticleStyle { Shape = shape, Burst = 5, Speed = 4, Size = 0.35f, Emitter = Emitter.Cone(50) };
            // One burst for each shape, side by side in front of the toys: shape 0 at x = -2.25,
            // the next at -1.35.
            root.AddChild("Particles", new Vector3((int)shape * 0.9f - 2.25f, 0, -3.2f)).Add(new ParticleSystem(style));
        }

        // Lets the bursts spread before the picture is taken.
        studio.Wait(0.2f);
        studio.Aim(from: new Vector3(0, 7, -9), at: new Vector3(0, 0, 5), fieldOfView: 58);
        studio.Snap();

        // From here on the main camera no longer draws to the screen itself; its half-size picture
        // appears only through the view named "Whole".
        Camera.Main.Target = new RenderTarget(Screen.Width / 2, Screen.Height / 2);
        // Stands 3 in front of the first row and sees 4 far, so the second row, at z = 3, is cut
        // off and the clear background shows behind the toys.
        var closeUp = root.AddChild("Close-up", new Vector3(0, 1, -3)).Add(new Camera
        {
            Target = new RenderTarget(200, 200),
            Background = Color.Clear,
            SeesFog = false,
            Far = 4,
        });
        var canvas = Canvas.OnScreen("Targets");
        canvas.Rect.AddRect("Whole").Stretch().SceneObject.Add(new TextureView { Texture = Camera.Main.Target });
        canvas.Rect.AddRect("Inset", 200, 200).SceneObject.Add(new TextureView { Texture = closeUp.Target });
        Scenes.Add(canvas.SceneObject);
        studio.Snap("targets");
    }
}
