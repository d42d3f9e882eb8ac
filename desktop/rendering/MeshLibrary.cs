using System.Runtime.CompilerServices;

namespace Tessaran.Desktop;

/// <summary>What the renderer keeps of a mesh. It is uploaded when it first comes into view.</summary>
internal sealed class GpuMesh(int id, Mesh mesh)
{
    private readonly MeshData _data = mesh.Data;
    private readonly WeakReference<Mesh> _source = new(mesh);
    private MeshPart[]? _parts;
    private GpuMesh? _lighter;
    private GpuMesh? _partner;

    public int Id => id;

    public Bounds Bounds { get; } = mesh.Data.Bounds;

    public int TriangleCount => _data.TriangleCount;

    /// <summary>What to draw where the mesh shows below <see cref="Mesh.LightBelow"/>: its lighter sibling, or itself.</summary>
    public GpuMesh Lighter => _lighter ?? this;

    public bool IsOrphan => !_source.TryGetTarget(out _);

    /// <summary>
    /// The two of a pair are uploaded together, so that a copy that grows or shrinks across the threshold costs nothing
    /// in the frame it does.
    /// </summary>
    public void Pair(GpuMesh lighter) => (_lighter, _partner, lighter._partner) = (lighter, lighter, this);

    /// <returns>The number of vertices sent.</returns>
    public int Draw(uint instanceBuffer, int first, int count)
    {
        var vertices = 0;
        foreach (var part in Upload())
        {
            part.Draw(instanceBuffer, first, count);
            vertices += part.VertexCount * count;
        }

        return vertices;
    }

    public void Free()
    {
        foreach (var part in _parts ?? []) part.Free();
    }

    private MeshPart[] Upload()
    {
        if (_parts is not null) return _parts;

        _parts = MeshPart.Upload(_data);
        _partner?.Upload();
        return _parts;
    }
}

/// <summary>Finds the renderer's copy of a mesh, and frees it once the mesh itself has been collected.</summary>
internal sealed class MeshLibrary
{
    private readonly ConditionalWeakTable<Mesh, GpuMesh> _byMesh = [];
    private readonly List<GpuMesh> _all = [];
    private int _lastId;
    private int _collectionsSeen;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (_byMesh.TryGetValue(mesh, out var copy)) return copy;

            copy = new GpuMesh(++_lastId, mesh);
            _byMesh.Add(mesh, copy);
            _all.Add(copy);
            if (mesh.Lighter is { } light) copy.Pair(this[light]);
            return copy;
        }
    }

    public void FreeOrphans()
    {
        if (_collectionsSeen == GC.CollectionCount(0)) return;

        _collectionsSeen = GC.CollectionCount(0);
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (!_all[i].IsOrphan) continue;
            _all[i].Free();
            _all.RemoveAt(i);
        }
    }
}
