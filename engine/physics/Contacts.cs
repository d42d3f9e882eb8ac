namespace Tessaran.Engine;

/// <summary>
/// A component that hears what touches the colliders of its own object, when either of the two is a trigger and their layers
/// collide. Neither side needs a body.
/// </summary>
public interface IOnTrigger
{
    /// <summary>In the first physics step of a touch.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>In every further physics step while the touch lasts.</summary>
    void OnTriggerStay(Collider other) { }
}

/// <summary>A component that hears when a collider or the body of its object begins to hit something.</summary>
public interface IOnCollision
{
    void OnCollision(Collision collision);
}

/// <summary>What was hit, and where in the world.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point);

/// <summary>Where a cast met a collider; <paramref name="Distance"/> is how far along the ray it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
