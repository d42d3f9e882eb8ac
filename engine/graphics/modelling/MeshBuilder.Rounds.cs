namespace Tessaran.Engine;

public sealed partial class MeshBuilder
{
    // Profile corners sharper than about 50 degrees stay creases; gentler ones are shaded round.
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis. List it from the bottom up along the outside; a
    /// radius of 0 closes an end. Each stretch costs 2 triangles a side, or 1 at a closed end.
    /// </summary>
    public MeshBuilder Lathe(
        Color color, Vector3 position, Vector2[] profile, int sides = 8, bool faceted = false, Vector3 turn = default) =>
        Place(position, _ => Revolve(color, profile, sides, faceted, faceted ? 2 : CreaseCosine), turn);

    public MeshBuilder Sphere(Color color, Vector3 position, float radius, int sides = 8, int rings = 4, bool faceted = false) =>
        Ellipsoid(color, position, new Vector3(radius), sides, rings, faceted);

    /// <summary>Costs 2 x sides x (rings - 1) triangles.</summary>
    public MeshBuilder Ellipsoid(
        Color color, Vector3 position, Vector3 radii, int sides = 8, int rings = 4, bool faceted = false, Vector3 turn = default) =>
        Place(position, _ => Revolve(color, [.. Arc(1, 0, -90, 90, StepsFor(rings, 180, 1, least: 2))], sides, faceted,
            faceted ? 2 : -1), turn, radii);

    /// <summary>The upper half of an ellipsoid, open below, standing on <paramref name="position"/>.</summary>
    public MeshBuilder Dome(Color color, Vector3 position, Vector3 radii, int sides = 8, int rings = 2, Vector3 turn = default) =>
        Place(position, _ => Revolve(color, [.. Arc(1, 0, 0, 90, StepsFor(rings, 90, 1))], sides, faceted: false, crease: -1),
            turn, radii);

    /// <summary>A rod with flat ends; with an <paramref name="endRadius"/> it tapers.</summary>
    public MeshBuilder Cylinder(
        Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool faceted = false)
    {
        var length = Vector3.Distance(from, to);
        Vector2[] profile = [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
        return Along(from, to, _ => Lathe(color, Vector3.Zero, profile, sides, faceted));
    }

    public MeshBuilder Cone(Color color, Vector3 from, Vector3 tip, float radius, int sides = 6, bool faceted = false) =>
        Cylinder(color, from, tip, radius, 0, sides, faceted);

    /// <summary>A rod whose rounded ends are centred on the two points. Costs 4 x sides x rings triangles.</summary>
    public MeshBuilder Capsule(Color color, Vector3 from, Vector3 to, float radius, int sides = 6, int rings = 1)
    {
        return Along(from, to, _ =>
        {
            var steps = StepsFor(rings, 90, radius);
            Vector2[] profile = [.. Arc(radius, 0, -90, 0, steps), .. Arc(radius, Vector3.Distance(from, to), 0, 90, steps)];
            Revolve(color, profile, sides, faceted: false, crease: -1);
        });
    }

    /// <summary>
    /// A flat ring that faces up and blends from <paramref name="inner"/> to <paramref name="outer"/>. With an inner
    /// radius of 0 it is a disc, and with a clear outer colour a soft blob.
    /// </summary>
    public MeshBuilder Ring(Color inner, Color outer, Vector3 position, float innerRadius, float outerRadius, int sides = 12)
    {
        sides = SidesFor(sides, outerRadius);
        var first = _vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            AddVertex(position + Spun(new Vector2(outerRadius, 0), side, sides), Vector3.UnitY, outer);
            AddVertex(position + Spun(new Vector2(innerRadius, 0), side, sides), Vector3.UnitY, inner);
        }

        JoinRims(first, sides, lowerOpen: true, upperOpen: innerRadius > 0);
        return this;
    }

    /// <summary>Models <paramref name="shape"/> with its origin at one point and its y axis toward the other.</summary>
    public MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder> shape)
    {
        var direction = (to - from).Normalized();
        var pitch = MathF.Acos(Math.Clamp(direction.Y, -1, 1));
        return Place(from, shape, new Vector3(pitch, MathF.Atan2(direction.X, direction.Z), 0) * Maths.RadiansToDegrees);
    }

    private void Revolve(Color color, Vector2[] profile, int sides, bool faceted, float crease)
    {
        sides = SidesFor(sides, profile.Max(point => point.X));
        Vector2 NormalOf(int stretch)
        {
            var step = profile[stretch + 1] - profile[stretch];
            return step == Vector2.Zero ? step : Vector2.Normalize(new Vector2(step.Y, -step.X));
        }

        Vector2 NormalAt(int stretch, int neighbour) =>
            neighbour >= 0 && neighbour < profile.Length - 1 && Vector2.Dot(NormalOf(stretch), NormalOf(neighbour)) > crease
                ? NormalOf(stretch) + NormalOf(neighbour)
                : NormalOf(stretch);

        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (lower, upper) = (profile[i], profile[i + 1]);
            if (lower == upper) continue;

            if (faceted) AddFacets(color, lower, upper, NormalOf(i), sides);
            else AddBand(color, lower, upper, NormalAt(i, i - 1), NormalAt(i, i + 1), sides);
        }
    }

    private void AddFacets(Color color, Vector2 lower, Vector2 upper, Vector2 normal, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            Vector3[] corners = [Spun(lower, side, sides), Spun(lower, side + 1, sides), Spun(upper, side + 1, sides), Spun(upper, side, sides)];
            Face(color, Spun(normal, side + 0.5f, sides), [.. corners.Distinct()]);
        }
    }

    private void AddBand(Color color, Vector2 lower, Vector2 upper, Vector2 lowerNormal, Vector2 upperNormal, int sides)
    {
        var first = _vertices.Count;
        for (var side = 0; side < sides; side++)
        {
            AddVertex(Spun(lower, side, sides), Spun(lowerNormal, side, sides), color);
            AddVertex(Spun(upper, side, sides), Spun(upperNormal, side, sides), color);
        }

        JoinRims(first, sides, lower.X > 0, upper.X > 0);
    }

    /// <summary>Joins two rims whose vertices alternate from <paramref name="first"/> on; a closed rim is a single point.</summary>
    private void JoinRims(int first, int sides, bool lowerOpen, bool upperOpen)
    {
        for (var side = 0; side < sides; side++)
        {
            var (here, next) = (first + 2 * side, first + 2 * ((side + 1) % sides));
            if (lowerOpen) AddTriangle(here, next, next + 1);
            if (upperOpen) AddTriangle(here, next + 1, here + 1);
        }
    }

    /// <summary>How many of <paramref name="steps"/> an arc of <paramref name="degrees"/> needs at this detail.</summary>
    private int StepsFor(int steps, float degrees, float radius, int least = 1)
    {
        var whole = 360 / degrees;
        return Math.Clamp((int)MathF.Ceiling(SidesFor((int)(steps * whole), radius) / whole), least, steps);
    }

    // Half a side's offset puts a flat, not an edge, toward +z.
    private static Vector3 Spun(Vector2 point, float side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(sin * point.X, point.Y, cos * point.X);
    }

    private static IEnumerable<Vector2> Arc(float radius, float height, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180)
            .Select(angle => new Vector2(float.CosPi(angle) * radius, height + float.SinPi(angle) * radius));
}
