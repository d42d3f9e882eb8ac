/*
 * Builds a level's scenery once, under a single root: the ground, the plaza, the road with its
 * bridges, and the props on both sides. Build drives it: the constructor notes where streams and
 * gates lie, LayRoad lays the surfaces, and Plant then fills one side at a time. Landmarks go
 * first and enter the list of taken spots, so that later props give way to them. One Dice is drawn
 * from throughout, so adding, dropping or reordering a draw changes what is placed after it.
 */
namespace Tessaran.Content;

/// <summary>
/// Everything of a level that is only looked at: small objects on shared meshes, so that what is out of view costs nothing.
/// </summary>
internal sealed class Scenery
{
    // What a wide window shows beyond the places that the army reaches.
    private const float Behind = -10;
    private const float Ahead = 7 * Roadway.Stretch;
    private const float Aside = 56;

    private static readonly float[] Sides = [-1, 1];

    private readonly SceneObject _root = new("Scenery");
    /// <summary>
    /// Circles on the ground, with z in Y, that props must keep clear of. Gates and landmarks are
    /// entered; small and large props are not, so these may crowd one another.
    /// </summary>
    private readonly List<(Vector2 At, float Radius)> _taken = [];
    private readonly Landscape _land;
    private readonly Dice _dice;
    private readonly float[] _streams;
    private readonly float _end;
    private readonly int _columns = MergeFieldWidth.StoredIndex + MergeFieldWidth.Narrowest;
    private int _nextLandmark;
    /// <summary>
    /// The last prop that Next gave out, from either array. Each array needs a second prop, or
    /// nothing may be left to pick from.
    /// </summary>
    private Prop? _previous;

    private Scenery(Landscape land, LevelPlan plan, Dice dice)
    {
        (_land, _dice, _end) = (land, dice, plan.End + Ahead);
        // Snaps each bridge to the middle of its stretch: one at z = 45 lies in stretch 5, so its
        // stream is at 5.5 * 8 = 44. LayRoad finds it there by exact comparison, which holds
        // because both values are multiples of 4.
        _streams = [.. plan.Bridges.Select(z => (MathF.Floor(z / Roadway.Stretch) + 0.5f) * Roadway.Stretch)];
        _nextLandmark = (int)dice.Between(0, land.Landmarks.Length);

        // A gate's wings reach beyond the road.
        _taken.AddRange(
            from area in plan.Areas
            from gate in area.Buildings.Where(building => building.IsGate)
            from side in Sides
            select (new Vector2(side * (Roadway.Width / 2 + 0.8f), area.ToWorld(gate.At).Z), 1.8f));
    }

    /// <summary>The nearest to the road's middle that a prop may reach.</summary>
    private float Roadside => Plazas.HalfWidth(_columns) - 0.15f;

    public static SceneObject Build(Landscape land, LevelPlan plan, Dice dice)
    {
        var scenery = new Scenery(land, plan, dice);
        scenery.LayRoad();
        foreach (var side in Sides) scenery.Plant(side);
        return scenery._root;
    }

    private void LayRoad()
    {
        var meshes = _land.Roadway;
        // The mesh is 1 long, so the scale is its length. With _end = 156 it is 396 long round z =
        // 78 and runs from -120 to 276.
        _root.AddModel("Ground", meshes.Ground, new(0, 0, _end / 2)).Transform.LocalScale = new Vector3(1, 1, _end + 240);
        _root.AddModel("Plaza", meshes.Plaza(_columns));
        for (var z = Roadway.PlazaEnd + Roadway.Stretch / 2; z < _end; z += Roadway.Stretch)
        {
            if (_streams.Contains(z)) LayCrossing(z);
            else LayStretch(_root, _land, z, _dice);
        }
    }

    public static void LayStretch(SceneObject parent, Landscape land, float z, Dice dice)
    {
        parent.AddModel("Road", dice.Pick(land.Roadway.Roads), new(0, 0, z));
        foreach (var side in Sides)
        {
            var edge = parent.AddModel("Edge", dice.Pick(land.Roadway.Edges), new(side * Roadway.Width / 2, 0, z));
            edge.Transform.LocalRotation = Quaternion.Euler(0, 90 - side * 90, 0);
        }
    }

    private void LayCrossing(float z)
    {
        _root.AddModel("Bridge", _land.Roadway.Bridge, new(0, 0, z));
        for (var piece = -3; piece <= 3; piece++)
            _root.AddModel("Stream", _land.Roadway.Stream, new(piece * Crossings.StreamPiece, 0, z));
    }

    private void Plant(float side)
    {
        for (var z = _dice.Between(18, 40); z < _end; z += _dice.Between(16, 30))
        {
            var sight = _land.Landmarks[_nextLandmark++ % _land.Landmarks.Length];
            var at = new Vector2(side * (Roadside + sight.Radius * 0.9f), z);
            if (TryPlace(sight, at, 1)) _taken.Add((at, sight.Radius));
        }

        for (var z = Behind; z < _end; z += _dice.Between(2.2f, 3.8f))
        {
            var small = Next(_land.Small);
            TryPlace(small, new(side * (Roadside + small.Radius * 0.7f + _dice.Value * 0.3f), z), _dice.Between(0.8f, 1.15f));
        }

        // Thick along the road, where every window looks, and ever looser and larger away from it.
        for (var (x, step) = (Roadside + 2.2f, 3.6f); x < Aside; x += step, step += 0.55f)
            for (var z = Behind + _dice.Value * step; z < _end; z += step)
            {
                // The first rows lie 2.2, 5.8 and 9.95 beyond Roadside, with steps of 3.6, 4.15
                // and 4.7. The step also sets the jitter and the scale, whose middle grows from
                // 0.9 to 0.96 and 1.02.
                var at = new Vector2(side * (x + _dice.Within(step * 0.16f)), z + _dice.Within(step * 0.25f));
                var scale = _dice.Between(0.85f, 1.15f) * (0.5f + step * 0.11f);
                if (IsClearing(at) && _dice.Value < 0.85f) Clear(at, step);
                else TryPlace(Next(_land.Large), at, scale);
            }
    }

    /// <summary>Never the same twice running, which the eye would take for a pattern.</summary>
    private Prop Next(Prop[] props) => _previous = _dice.Pick<Prop>([.. props.Where(prop => prop != _previous)]);

    private bool IsClearing(Vector2 at) =>
        MathF.Sin(at.X * 0.23f + _end) + MathF.Sin(at.Y * 0.21f + at.X * 0.1f + _end * 3) > 0.55f;

    private void Clear(Vector2 at, float size)
    {
        var patch = _root.AddModel("Patch", _dice.Pick(_land.Roadway.Patches), new(at.X, 0, at.Y));
        // Height stays unscaled, because the patch's level is part of its mesh and would shift
        // with it.
        patch.Transform.LocalScale = new Vector3(size * 0.75f, 1, size * 0.75f);
        TryPlace(Next(_land.Small), at, _dice.Between(1, 1.4f));
    }

    /// <summary>
    /// A refusal adds nothing to the scene, and no caller tries another spot. Only 0.8 of the
    /// radius counts against taken spots: a prop of radius 1 must stay 1.8 + 0.8 = 2.6 from a
    /// gate's.
    /// </summary>
    private bool TryPlace(Prop prop, Vector2 at, float scale)
    {
        var radius = prop.Radius * scale;
        if (_streams.Any(z => Math.Abs(z - at.Y) < Crossings.StreamReach + radius * 0.5f)) return false;
        if (_taken.Any(spot => Vector2.Distance(spot.At, at) < spot.Radius + radius * 0.8f)) return false;

        prop.Place(_root, new(at.X, Roadway.GroundLevel, at.Y), _dice.Within(prop.Turn), scale);
        return true;
    }
}
