namespace Tessaran.Desktop;

/// <summary>What can be drawn in one call. A mirrored copy winds the other way, so it needs a call of its own.</summary>
internal readonly record struct Batch(GpuMesh Mesh, Surface Surface, bool IsMirrored);

/// <summary>
/// What one camera sees, in drawing order: broad solids, then the other solids by mesh, decals upward, the rest from afar,
/// light last.
/// </summary>
internal sealed class DrawList
{
    private const float ThickestDecal = 0.05f;

    // Ground, road and walls: few corners and many pixels, which the painting threads can start on at once.
    private const float BroadestRadius = 6;

    private const int RankBits = 24;

    // Near the threshold a copy keeps the model it was drawn with last, so that one which sways across it does not flicker.
    private const float Margin = 0.1f;

    private long[] _keys = new long[1024];
    private int[] _order = new int[1024];
    private (Batch Batch, Instance Instance)[] _items = new (Batch, Instance)[1024];
    private Instance[] _sorted = new Instance[1024];
    private Viewpoint _view;
    private Dictionary<object, bool> _wasLight = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, bool> _isLight = new(ReferenceEqualityComparer.Instance);

    private enum Stage : long { Broad, Solids, Decals, Veils, Light }

    public int Count { get; private set; }

    /// <summary>How many of the first copies in <see cref="Sort"/>'s order are broad solids.</summary>
    public int BroadCount { get; private set; }

    /// <summary>The batch of the instance at that place in <see cref="Sort"/>'s order.</summary>
    public Batch this[int index] => _items[_order[index]].Batch;

    /// <summary>Starts the list of a new frame. The copies of the frame before keep their models near the threshold.</summary>
    public void Begin(in Viewpoint view)
    {
        (_view, Count, BroadCount) = (view, 0, 0);
        (_wasLight, _isLight) = (_isLight, _wasLight);
        _isLight.Clear();
    }

    /// <summary>Adds a copy of the mesh, unless the camera cannot see it, or of its lighter sibling where it shows small.</summary>
    /// <param name="copy">What the copy stands for from one frame to the next, if anything.</param>
    public void Add(GpuMesh mesh, in Matrix4x4 world, in Paint paint, object? copy = null)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var half = mesh.Bounds.Extents;
        var extents = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z;
        var centre = Vector3.Transform(mesh.Bounds.Center, world);
        var radius = extents.Length();
        if (extents == Vector3.Zero || !_view.Sees(centre, radius, out var depth)) return;
        if (paint.Surface != Surface.Toon && paint.Tint.A <= 0) return;

        // Judged at the nearest its bounds reach and along its most stretched axis, so that no part shows larger.
        var stretch = MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
        if (mesh.Lighter != mesh && IsLight(_view.PixelsPerUnit(depth - radius) * stretch, copy)) mesh = mesh.Lighter;

        var (stage, distance) = paint.Surface switch
        {
            Surface.Toon when radius > BroadestRadius => (Stage.Broad, 0),
            Surface.Toon => (Stage.Solids, 0),
            Surface.Additive => (Stage.Light, 0),
            _ when extents.Y < ThickestDecal => (Stage.Decals, centre.Y),
            _ => (Stage.Veils, -depth),
        };
        if (stage == Stage.Broad) BroadCount++;
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var rank = Math.Clamp((long)MathF.Round(distance * 256) + (1 << (RankBits - 1)), 0, (1 << RankBits) - 1);

        if (Count == _keys.Length) Grow();

        // The running number breaks ties the same way in every frame, so that overlapping layers do not flicker.
        var batchNumber = (mesh.Id * 2L + (isMirrored ? 1 : 0)) & 0xFFFFF;
        _keys[Count] = (((long)stage << RankBits | rank) << 20 | batchNumber) << 16 | (ushort)Count;
        _order[Count] = Count;
        _items[Count++] = (new Batch(mesh, paint.Surface, isMirrored), Instance.At(world, paint));
    }

    /// <summary>The copies in the order of the last <see cref="Sort"/>.</summary>
    public ReadOnlySpan<Instance> Sorted => _sorted.AsSpan(0, Count);

    public ReadOnlySpan<Instance> Sort()
    {
        _keys.AsSpan(0, Count).Sort(_order.AsSpan(0, Count));
        for (var i = 0; i < Count; i++) _sorted[i] = _items[_order[i]].Instance;
        return Sorted;
    }

    private bool IsLight(float pixelsPerUnit, object? copy)
    {
        var threshold = Mesh.LightBelow;
        if (copy is not null && _wasLight.TryGetValue(copy, out var wasLight)) threshold *= wasLight ? 1 + Margin : 1 - Margin;

        var isLight = pixelsPerUnit < threshold;
        if (copy is not null) _isLight[copy] = isLight;
        return isLight;
    }

    private void Grow()
    {
        Array.Resize(ref _keys, Count * 2);
        Array.Resize(ref _order, Count * 2);
        Array.Resize(ref _items, Count * 2);
        Array.Resize(ref _sorted, Count * 2);
    }
}
