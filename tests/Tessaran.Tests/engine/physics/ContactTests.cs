/*
 * Checks which contacts reach the IOnTrigger and IOnCollision handlers of a component, and how
 * often. The nested Listener is added to an object with a collider and records what it hears; the
 * tests move or drop other colliders onto it, step the physics, and compare the record.
 */
namespace Tessaran.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_touch_is_entered_once_stayed_in_and_entered_again_after_leaving(bool ownIsTrigger, bool otherIsTrigger)
    {
        var listener = Place(new BoxCollider { IsTrigger = ownIsTrigger }, Vector3.Zero).SceneObject.Add(new Listener());
        var visitor = Place(new SphereCollider { IsTrigger = otherIsTrigger }, new(5, 0, 0));

        // The unit box and sphere touch below a distance of 1. So 5 is silent, 0.9 enters, 0.5 and
        // 0 stay, 1.1 leaves without a record, and the final 0 enters again.
        foreach (var x in new[] { 5, 0.9f, 0.5f, 0, 1.1f, 0 })
        {
            visitor.Transform.Position = new(x, 0, 0);
            // Stepping by exactly one physics step gives each position one round of contacts.
            Sandbox.Runtime.Step(Time.PhysicsStep);
        }

        Assert.Equal(["enter", "stay", "stay", "enter"], listener.Heard);
    }

    [Fact]
    public void Solid_pairs_and_layers_that_do_not_collide_trigger_nothing()
    {
        // Debris is left to collide with Floor only, so the trigger on Debris must ignore the
        // listener on layer 0.
        Physics.SetCollides(Debris, LayerMask.Of(Floor));
        var listener = Place(new BoxCollider(), Vector3.Zero).SceneObject.Add(new Listener());
        Place(new BoxCollider(), Vector3.Zero);
        Place(new BoxCollider { IsTrigger = true }, Vector3.Zero, Debris);

        Sandbox.Wait(0.1f);

        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void Both_sides_hear_of_a_landing_once()
    {
        // The crate's underside starts 0.2 above the floor's top at y = 0. It then rests there for
        // most of the three seconds, yet each side may hear only one collision.
        var (floor, crate) = (AddFloor(), AddCrate(new(3, 0.7f, 20)));
        var (below, above) = (floor.SceneObject.Add(new Listener()), crate.SceneObject.Add(new Listener()));

        Sandbox.Wait(3);

        Assert.Same(crate, Assert.Single(below.Collisions).Other.Body);
        Assert.Same(floor, Assert.Single(above.Collisions).Other);
        // The reported point may lie anywhere under the unit crate, up to about 0.71 from its
        // centre.
        AssertNear(new(3, 0, 20), above.Collisions[0].Point, 0.75f);
    }

    private sealed class Listener : SceneComponent, IOnTrigger, IOnCollision
    {
        public List<string> Heard { get; } = [];

        public List<Collision> Collisions { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnCollision(Collision collision) => Collisions.Add(collision);
    }
}
