using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>Draws the meshes that a camera sees, all copies of one mesh in a single call.</summary>
internal sealed class ScenePass
{
    private const string GreynessProperty = "_SaturationValue";

    // Raylib's own numbering, not OpenGL's.
    private const int CullFronts = 0, CullBacks = 1;

    private readonly MeshShader _shader = new();
    private readonly MeshLibrary _meshes = new();
    private readonly DrawList _list = new();
    private uint _instanceBuffer;
    private int _instanceBufferSize;

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in CameraView view)
    {
        _meshes.FreeOrphans();
        _list.Begin(view);
        AddMeshes(view);
        if (_list.Count == 0) return 0;

        Upload(_list.Sort());
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        _shader.Use(view);

        var triangles = 0;
        for (int first = 0, end = 0; first < _list.Count; first = end)
        {
            var batch = _list[first];
            while (end < _list.Count && _list[end] == batch) end++;

            if (first == 0 || _list[first - 1].Surface != batch.Surface) Select(batch.Surface);
            Rlgl.SetCullFace(batch.IsMirrored ? CullFronts : CullBacks);
            batch.Mesh.Draw(_instanceBuffer, first, end - first);
            triangles += batch.Mesh.TriangleCount * (end - first);
        }

        RestoreDefaults();
        return triangles;
    }

    private static void RestoreDefaults()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBacks);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void AddMeshes(in CameraView view)
    {
        var shade = Atmosphere.Current.Shade;
        foreach (var renderer in MeshRenderer.All)
        {
            if (!view.Layers.Contains(renderer.SceneObject.Layer)) continue;

            var material = renderer.Material;
            var shadeAndGrey = (material.ShadowColor ?? material.Color * shade).WithAlpha(material.GetFloat(GreynessProperty));
            _list.Add(_meshes[renderer.Mesh], material.Surface, renderer.Transform.Matrix, material.Color, shadeAndGrey);
        }
    }

    private void Select(Surface surface)
    {
        _shader.Select(surface);
        if (surface == Surface.Toon)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
    }

    private unsafe void Upload(ReadOnlySpan<Instance> instances)
    {
        var size = instances.Length * sizeof(Instance);
        if (size > _instanceBufferSize)
        {
            Rlgl.UnloadVertexBuffer(_instanceBuffer);
            _instanceBufferSize = size * 2;
            _instanceBuffer = Rlgl.LoadVertexBuffer(null, _instanceBufferSize, true);
        }

        fixed (void* data = instances) Rlgl.UpdateVertexBuffer(_instanceBuffer, data, size, 0);
    }
}
