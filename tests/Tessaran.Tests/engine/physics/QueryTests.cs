/*
 * Checks the physics queries (ray cast, sphere cast, box and sphere overlap) against distances and
 * hit lists worked out by hand. Tests place colliders, then query at once without stepping the
 * sandbox, so a query has to read the colliders' current state. The casts start at the origin and
 * run along positive Z through the shared ray, and FirstAhead reduces a ray cast to the collider
 * hit or null. The overlap tests share one result list.
 */
namespace Tessaran.Tests;

public sealed class QueryTests : PhysicsFixture
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly List<Collider> _found = [];

    /// <summary>
    /// Scale 2 gives the box a half extent of 1 and the sphere a radius of 1, so a centred box at Z
    /// 10 is met at 9. Off-centre rows follow Pythagoras: a cast of radius 0.5 at 1.3 aside meets
    /// the box edge 0.3 away, at 9 - sqrt(0.25 - 0.09) = 8.6. The turned box shows its edge at 10 -
    /// sqrt(2) = 8.586. The capsule's straight part ends 1 from its centre, so 1.6 aside meets the
    /// round cap at 10 - sqrt(1 - 0.36) = 9.2.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 9f)]
    [InlineData("box", 1.01f, 0, null)]
    [InlineData("box", 0, 0.5f, 8.5f)]
    [InlineData("box", 1.3f, 0.5f, 8.6f)]
    [InlineData("box", 1.51f, 0.5f, null)]
    [InlineData("turned box", 0, 0, 8.586f)]
    [InlineData("sphere", 0.6f, 0, 9.2f)]
    [InlineData("sphere", 1.2f, 0.5f, 9.1f)]
    [InlineData("sphere", 1.01f, 0, null)]
    [InlineData("lying capsule", 0.9f, 0, 9f)]
    [InlineData("lying capsule", 1.6f, 0, 9.2f)]
    public void A_cast_meets_the_scaled_shape_itself(string shape, float aside, float radius, float? distance)
    {
        var (collider, rotation) = shape switch
        {
            "box" => ((Collider)new BoxCollider(), Quaternion.Identity),
            "turned box" => (new BoxCollider(), Quaternion.Euler(0, 45, 0)),
            "sphere" => (new SphereCollider(), Quaternion.Identity),
            _ => (new CapsuleCollider(), Quaternion.Euler(0, 0, 90)),
        };
        Place(collider, new(aside, 0, 10)).Transform.Rotation = rotation;
        collider.Transform.LocalScale = new Vector3(2);

        Assert.Equal(distance is not null, Physics.SphereCast(Ahead, radius, out var hit, LayerMask.All));
        if (distance is null) return;

        Assert.Equal(distance.Value, hit.Distance, 0.002f);
        // The cast sphere's centre at the moment of contact is used to find the touching point
        // independently of the cast.
        AssertNear(collider.ClosestPoint(Ahead.At(hit.Distance)), hit.Point);
        Assert.True(hit.Normal.Z < 0);
    }

    /// <summary>
    /// The boxes around the origin and behind it must not be reported, although both are nearer
    /// than the one at 900.
    /// </summary>
    [Fact]
    public void A_ray_takes_the_nearest_collider_that_it_is_allowed_to_hit()
    {
        Place(new BoxCollider(), Vector3.Zero);
        Place(new BoxCollider(), new(0, 0, -3));
        var far = Place(new BoxCollider(), new(0, 0, 900), Floor);
        var solid = Place(new BoxCollider(), new(0, 0, 6));
        var trigger = Place(new BoxCollider { IsTrigger = true }, new(0, 0, 3));

        Assert.Same(trigger, FirstAhead(LayerMask.All));
        Assert.Same(solid, FirstAhead(LayerMask.All, hitTriggers: false));
        Assert.Same(far, FirstAhead(LayerMask.Of(Floor)));
    }

    [Fact]
    public void A_query_sees_every_change_made_earlier_in_the_frame()
    {
        var parent = Scenes.Add(new SceneObject("Parent"));
        // Along X the box then covers in turn: -0.5 to 0.5, 1.5 to 2.5, -0.5 to 4.5, 0.75 to 3.25
        // (half the size, same centre at 2) and -1.25 to 1.25 (centre -4 halved to -2). The ray
        // runs at X 0. Changes add up, so their order matters.
        var box = parent.AddChild("Box", new(0, 0, 5)).Add(new BoxCollider());
        (Action Change, bool IsHit)[] changes =
        [
            (() => { }, true),
            (() => parent.Transform.Position = new(2, 0, 0), false),
            (() => box.Size = new(5, 1, 1), true),
            (() => parent.Transform.LocalScale = new(0.5f), false),
            (() => box.Center = new(-4, 0, 0), true),
            (() => box.Enabled = false, false),
            (() => box.Enabled = true, true),
            (() => parent.IsActive = false, false),
        ];

        foreach (var (change, isHit) in changes)
        {
            change();
            Assert.Equal(isHit, FirstAhead(LayerMask.All) is not null);
        }
    }

    [Fact]
    public void Overlaps_go_by_the_true_shapes_and_list_them_in_order_of_arrival()
    {
        var inside = Place(new BoxCollider { Size = new(0.1f) }, Vector3.Zero);
        var inCorner = Place(new SphereCollider { Radius = 0.1f, IsTrigger = true }, new(0.9f, 0.9f, 0.9f));
        var touching = Place(new CapsuleCollider(), new(0, 1.9f, 0));
        // Turned by 45 degrees, the plank's bounding box reaches into the query box, but its near
        // face lies about 2.02 from the origin while the query's corner lies at 1.41. A test on
        // bounds alone would list it.
        var plank = Place(new BoxCollider { Size = new(6, 1, 0.2f) }, new(1.5f, 0, 1.5f));
        plank.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        Place(new BoxCollider(), Vector3.Zero, Debris);

        Physics.OverlapBox(new Bounds(Vector3.Zero, new Vector3(2)), LayerMask.Of(0), _found);
        Assert.Equal([inside, inCorner, touching], _found);

        // The small sphere's nearest point is about 1.46 from the origin, so it drops out here.
        // The list still holds the box results, so the query must replace its contents.
        Physics.OverlapSphere(Vector3.Zero, 1, LayerMask.Of(0), _found);
        Assert.Equal([inside, touching], _found);
    }

    [Fact]
    public void Queries_do_not_allocate()
    {
        for (var i = 0; i < 20; i++) Place(new BoxCollider(), new(0, 0, i));
        // A first run lets one-time costs, such as compilation and growth of the result list,
        // happen before the measurement.
        Query();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Query();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Query()
        {
            Physics.SphereCast(Ahead, 0.75f, out _, LayerMask.All);
            Physics.OverlapSphere(Vector3.Zero, 5, LayerMask.All, _found);
            Physics.OverlapBox(new Bounds(Vector3.Zero, new Vector3(9)), LayerMask.All, _found);
        }
    }

    private static Collider? FirstAhead(LayerMask layers, bool hitTriggers = true) =>
        Physics.Raycast(Ahead, out var hit, layers, hitTriggers) ? hit.Collider : null;
}
