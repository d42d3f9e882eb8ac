/*
 * Checks which meshes a DrawList takes, which model it picks for each and in what order it hands
 * them out. A frame starts with Begin, which fixes the viewpoint; each Add after it is judged
 * against that viewpoint, and Sort then gives the drawing order. All tests share one posed camera
 * in a sandboxed scene, and most place their copies by screen position and depth through
 * ScreenToWorld. ScenePass.AddMeshes is tested as well, since it fills the same list from the
 * renderers of a scene.
 */
using Tessaran.Desktop;

namespace Tessaran.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Camera _camera = Scenes.Add(new SceneObject("Camera")).Add(new Camera());
    private readonly GpuMesh _cube = new(1, Models.Mesh(b => b.Box(Color.White, default, Vector3.One)));
    private readonly GpuMesh _patch = new(2, Models.Mesh(b => b.Patch(Color.White, default, Vector2.One)));
    private readonly DrawList _list = new();

    /// <summary>
    /// Ten up and ten back with a pitch of 45 degrees aims the centre of the view at (1, 0, 0), so
    /// objects near the origin are in sight.
    /// </summary>
    public DrawListTests() => _camera.Transform.SetPose(new Vector3(1, 10, -10), Quaternion.Euler(45, 0, 0));

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_pointer_finds_it(bool orthographic)
    {
        _camera.IsOrthographic = orthographic;
        var point = new Vector3(3, 1, 4);

        var clip = Vector4.Transform(point, new Viewpoint(_camera).ViewProjection);

        // Dividing by W gives -1 to 1 across the view; adding one and halving maps that to 0 to 1,
        // and so to pixels.
        var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.InRange(Vector2.Distance(pixel, _camera.WorldToScreen(point).AsVector2()), 0, 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Theory]
    [InlineData(-10, 480, 20, 1, true)]
    [InlineData(-100, 480, 20, 1, false)]
    [InlineData(-100, 480, 20, 8, true)]
    [InlineData(270, 1100, 20, 1, false)]
    [InlineData(270, 480, -5, 1, false)]
    [InlineData(270, 480, 400, 1, false)]
    [InlineData(270, 480, 20, 0, false)]
    public void Only_what_reaches_into_the_view_is_drawn(float x, float y, float depth, float scale, bool drawn)
    {
        // The list must know the viewpoint before anything is added. Count is read without a Sort,
        // so Add alone has to turn away what is out of view: at x = -100 the cube misses the left
        // edge, but scaled by 8 it reaches in.
        _list.Begin(new Viewpoint(_camera));

        Add(_cube, Surface.Toon, _camera.ScreenToWorld(new Vector3(x, y, depth)), scale);

        Assert.Equal(drawn ? 1 : 0, _list.Count);
    }

    // A unit sphere spans about 200 pixels at depth 4 and 5 at depth 150; the scale of a copy counts as much as its depth.
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(150, 1, true)]
    [InlineData(150, 30, false)]
    [InlineData(40, 0.1f, true)]
    public void A_copy_that_shows_small_is_drawn_by_its_lighter_sibling(float depth, float scale, bool light)
    {
        var ball = Ball();
        _list.Begin(new Viewpoint(_camera));

        // Size on screen goes with scale over depth: at depth 150 a scale of 30 makes 5 pixels
        // about 150, while at depth 40 a scale of 0.1 makes 20 pixels about 2.
        Add(ball, Surface.Toon, _camera.ScreenToWorld(new Vector3(270, 480, depth)), scale);

        // If the ball were its own lighter sibling, the next assertion would hold whichever model
        // was picked.
        Assert.NotSame(ball, ball.Lighter);
        Assert.Same(light ? ball.Lighter : ball, _list[0].Mesh);
    }

    // The pixels to a unit at which a copy shows, frame by frame, and whether it is drawn light: the threshold is 26, with
    // a margin of a tenth each way for a copy that was drawn before.
    [Theory]
    [InlineData("27 25 27 25 24 27 25", "FFFFFFF")]
    [InlineData("25 27 28 25 27 28 29 25", "LLLLLLFF")]
    [InlineData("30 24 23 25 28 29", "FFLLLF")]
    public void A_copy_that_sways_about_the_threshold_keeps_its_model(string pixels, string drawn)
    {
        var ball = Ball();
        // The figure is the key under which the list remembers a copy's last model from frame to
        // frame. A null key has no memory, so that copy follows the bare threshold.
        var (figure, particle) = (new object(), (object?)null);
        foreach (var (size, light) in pixels.Split(' ').Select(float.Parse).Zip(drawn.Select(mark => mark == 'L')))
        {
            _list.Begin(new Viewpoint(_camera));
            var view = new Viewpoint(_camera);
            // PixelsPerUnit(1) / size is the depth at which a unit covers that many pixels. The
            // extents are added because the size counts at the near side of the ball, not at its
            // centre.
            var depth = view.PixelsPerUnit(1) / size + ball.Bounds.Extents.Length();
            var world = Matrix4x4.CreateTranslation(_camera.ScreenToWorld(new Vector3(270, 480, depth)));
            _list.Add(ball, world, Paint.OfMesh(Surface.Toon, Color.White, Color.White), figure);
            _list.Add(ball, world, Paint.OfMesh(Surface.Toon, Color.White, Color.White), particle);

            Assert.Same(light ? ball.Lighter : ball, _list[0].Mesh);
            Assert.Same(size < Mesh.LightBelow ? ball.Lighter : ball, _list[1].Mesh);
        }
    }

    // The scene pass lists each renderer as a copy of its own, so a figure that sways about the threshold does not flicker.
    [Fact]
    public void A_figure_in_the_scene_that_sways_about_the_threshold_keeps_its_model()
    {
        var meshes = new MeshLibrary();
        var figure = Scenes.Add(new SceneObject("Figure")).Add(new MeshRenderer(Sphere()));
        var ball = meshes[figure.Mesh];
        // With the margin the limits are 23.4 and 28.6: 25 stays full, 23 turns light, 25 and 27
        // stay light, and 29 turns full again.
        foreach (var (size, light) in new[] { (27f, false), (25f, false), (23f, true), (25f, true), (27f, true), (29f, false) })
        {
            var view = new Viewpoint(_camera);
            var depth = view.PixelsPerUnit(1) / size + ball.Bounds.Extents.Length();
            figure.Transform.Position = _camera.ScreenToWorld(new Vector3(270, 480, depth));
            _list.Begin(view);

            ScenePass.AddMeshes(_list, view, meshes);

            // The size stands on both sides only so that a failure names the frame.
            Assert.Equal((size, light), (size, _list[0].Mesh == ball.Lighter));
        }
    }

    [Fact]
    public void Broad_solids_come_first_then_solids_then_decals_upward_then_veils_from_afar_then_light()
    {
        (GpuMesh Mesh, Surface Surface, Vector3 At, float Scale)[] inOrder =
        [
            (_cube, Surface.Toon, new(0, 0, 9), 20),
            (_cube, Surface.Toon, new(0, 0, 1), 1),
            (_patch, Surface.Translucent, new(0, 0.02f, 0), 1),
            (_patch, Surface.Translucent, new(0, 0.04f, 5), 1),
            (_cube, Surface.Translucent, new(0, 2, 6), 1),
            (_cube, Surface.Translucent, new(0, 1, 2), 1),
            (_cube, Surface.Additive, new(0, 0, 8), 1),
        ];
        _list.Begin(new Viewpoint(_camera));

        // Added backwards, so that a list that merely kept the order of adding would fail.
        foreach (var (mesh, surface, at, scale) in Enumerable.Reverse(inOrder)) Add(mesh, surface, at, scale);

        // Each item has a Z of its own, which identifies it in the sorted result.
        Assert.Equal(inOrder.Select(item => item.At.Z), _list.Sort().ToArray().Select(instance => instance.WorldZ.W));
        Assert.Equal(1, _list.BroadCount);
    }

    private static GpuMesh Ball() => new MeshLibrary()[Sphere()];

    private static Mesh Sphere() => Models.Mesh(b => b.Sphere(Color.White, default, 1, sides: 24, rings: 12));

    /// <summary>
    /// The translation is set after scaling, so the copy stands at the given point whatever its
    /// scale.
    /// </summary>
    private void Add(GpuMesh mesh, Surface surface, Vector3 at, float scale = 1) =>
        _list.Add(mesh, Matrix4x4.CreateScale(scale) with { Translation = at }, Paint.OfMesh(surface, Color.White, Color.White));
}
