/*
 * Exercises scene helpers one at a time in a sandbox: an effect pool, a link opener, an obstacle
 * that displaces objects and a loading screen. Each test builds just the scene objects it needs.
 * The obstacle and the loading screen depend on time, so their tests let the sandbox run before
 * reading positions or transparency.
 */
using Modules.Tessaran.Fabrics;
using Modules.Tessaran.UnityComponents;
using PooledEffect = Modules.Tessaran.Fabrics.ParticleEffect;

namespace Tessaran.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void The_pool_hands_copies_out_again_in_the_order_they_came_back()
    {
        using var sandbox = new Sandbox();
        // The pool is given functions that build an effect, not finished effects. Only Boom has
        // one here, which is why asking for None fails at the end of the test.
        var pool = new ParticleEffectFabric(
            [() => new SceneObject("Boom").Add(new PooledEffect { Type = ParticleType.Boom, Lifetime = 1 })]);
        var (first, second) = (pool.Create(ParticleType.Boom), pool.Create(ParticleType.Boom));

        // The second copy goes back first, so getting it again next shows a queue; a stack would
        // hand out the first copy.
        pool.Return(second);
        pool.Return(first);

        Assert.False(second.IsRunning);
        Assert.Same(second, pool.Create(ParticleType.Boom));
        Assert.True(second.IsRunning);
        Assert.Equal(
            "Fabric<Modules.Tessaran.Fabrics.ParticleType,Modules.Tessaran.Fabrics.ParticleEffect"
                + " not contains element with key <None>",
            Assert.Throws<NullReferenceException>(() => pool.Create(ParticleType.None)).Message);
    }

    /// <summary>
    /// On Unix a rooted path parses as an absolute file address, so successful parsing alone can't
    /// decide what may open; the scheme has to count.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void A_link_opens_only_web_addresses(string address, bool opens)
    {
        List<Uri> opened = [];
        // The browser is replaced by a list that records the address, so the test can see what
        // would open without starting anything.
        using var sandbox = new Sandbox(new RuntimeOptions { OpenBrowser = opened.Add });

        new OpenLinkEvent { URL = address }.OnOpenLink();

        Assert.Equal(opens ? [new Uri(address)] : [], opened);
    }

    /// <summary>
    /// The sign of x decides the direction, and an object without the tag stays put. At 2.5 the
    /// sphere of radius 0.5 is well clear of the box, whose face lies at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "MovementTarget", 2.5f)]
    [InlineData(-0.5f, "MovementTarget", -2.5f)]
    [InlineData(0.5f, "", 0.5f)]
    public void An_obstacle_pushes_tagged_objects_out_to_their_own_side(float x, string tag, float pushedTo)
    {
        using var sandbox = new Sandbox();
        var obstacle = Scenes.Add(new SceneObject("Obstacle"));
        var box = obstacle.Add(new BoxCollider { Size = new Vector3(2), IsTrigger = true });
        obstacle.Add(new ObstacleView("MovementTarget", box));
        // The small z offset shows that the push runs along x alone: z must still be 0.25
        // afterwards.
        var walker = Scenes.Add(new SceneObject("Walker") { Tag = tag, Transform = { Position = new Vector3(x, 0, 0.25f) } });
        walker.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });

        sandbox.Wait(0.2f);

        Assert.Equal(new Vector3(pushedTo, 0, 0.25f), walker.Transform.Position);
    }

    [Fact]
    public void A_loading_screen_calls_back_once_when_its_time_is_up_and_lets_the_pointer_through_after_its_fade()
    {
        using var sandbox = new Sandbox();
        var root = Scenes.Add(new SceneObject("Covers"));
        var cover = root.AddChild("Loading").Add(new UiGroup());
        root.Add(new LoadingHandler(null!, new LoadingScreenEditor(1, cover)));
        // Counts calls instead of setting a flag, so a second callback would show.
        var calls = 0;

        // Checks follow at about 0.9, 1.15 and 1.4 seconds: still opaque with no call, half faded
        // but still blocking the pointer, then transparent with one call and the pointer let
        // through.
        LoadingHandler.Instance.Enable(1, 1, false, () => calls++);
        sandbox.Wait(0.9f);
        Assert.Equal((0, 1f), (calls, cover.Alpha));
        sandbox.Wait(0.25f);
        Assert.True(cover is { Alpha: > 0 and < 1, BlocksRaycasts: true });
        sandbox.Wait(0.25f);
        Assert.Equal((1, 0f, false), (calls, cover.Alpha, cover.BlocksRaycasts));
    }
}
