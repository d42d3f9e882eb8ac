using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>Draws the meshes and particles that a camera sees, all copies of one mesh in a single call.</summary>
/// <param name="rasteriser">The software renderer, if it draws the window.</param>
internal sealed class ScenePass(SoftwareRasteriser? rasteriser)
{
    private const string GreynessProperty = "_SaturationValue";

    // Raylib's own numbering, not OpenGL's.
    private const int CullFronts = 0, CullBacks = 1;

    // Each flush costs a little and needs painting threads that are free, so a heavy scene gets two at most, besides the
    // one that hands over the broad solids.
    private const int VerticesPerFlush = 30_000, MostFlushes = 2;

    private readonly MeshShader _toon = new("toon");
    private readonly MeshShader _unlit = new("unlit");

    // Only the particles' square is cut to a shape; every other unlit mesh skips that work on each of its pixels.
    private readonly MeshShader _cutOut = new("unlit", "CUT");
    private readonly MeshLibrary _meshes = new();
    private readonly DrawList _onScreen = new(), _inTarget = new();
    private GpuMesh? _square;
    private uint _instanceBuffer;
    private int _instanceBufferSize;

    /// <summary>
    /// Lists what the screen's camera sees, which needs no drawing, for <see cref="DrawPrepared"/>. The window calls it while
    /// the painting threads still finish the frame before, so that they wait less for the next one.
    /// </summary>
    public void Prepare(in Viewpoint view) => List(_onScreen, view);

    /// <summary>Draws what <see cref="Prepare"/> listed last.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public int DrawPrepared(in Viewpoint view) => Draw(_onScreen, view);

    /// <summary>Lists and draws what a camera that films into a render target sees.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in Viewpoint view)
    {
        List(_inTarget, view);
        return Draw(_inTarget, view);
    }

    private void List(DrawList list, in Viewpoint view)
    {
        list.Begin(view);
        AddMeshes(list, view, _meshes);
        list.AddParticles(view, _meshes);
        list.Sort();
    }

    private int Draw(DrawList list, in Viewpoint view)
    {
        _meshes.FreeOrphans();
        if (list.Count == 0) return 0;

        Upload(list.Sorted);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();

        var (triangles, vertices, flushes) = (0, 0, 0);
        (MeshShader, Surface)? selected = null;
        for (int first = 0, end = 0; first < list.Count; first = end)
        {
            var batch = list[first];
            while (end < list.Count && list[end] == batch) end++;

            var program = ProgramOf(batch);
            if (program != selected) Select(program, view);
            selected = program;
            Rlgl.SetCullFace(batch.IsMirrored ? CullFronts : CullBacks);
            vertices += batch.Mesh.Draw(_instanceBuffer, first, end - first);
            triangles += batch.Mesh.TriangleCount * (end - first);
            if (rasteriser is null) continue;

            // The broad solids go to the painting threads on their own, so that they paint them while the rest is shaded.
            if (first < list.BroadCount && end >= list.BroadCount)
            {
                rasteriser.Flush();
            }
            else if (flushes < MostFlushes && vertices >= (flushes + 1) * VerticesPerFlush)
            {
                rasteriser.Flush();
                flushes++;
            }
        }

        RestoreDefaults();
        return triangles;
    }

    private static void RestoreDefaults()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBacks);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Lists every mesh renderer that the camera's layers show, each as the copy that it stands for.</summary>
    internal static void AddMeshes(DrawList list, in Viewpoint view, MeshLibrary meshes)
    {
        var shade = Atmosphere.Current.Shade;
        foreach (var renderer in MeshRenderer.All)
        {
            if (!view.Layers.Contains(renderer.SceneObject.Layer)) continue;

            var material = renderer.Material;
            var shaded = material.ShadowColor ?? material.Color * shade;
            var paint = Paint.OfMesh(material.Surface, material.Color, shaded, material.GetFloat(GreynessProperty));
            list.Add(meshes[renderer.Mesh], renderer.Transform.Matrix, paint, renderer);
        }
    }

    private (MeshShader, Surface) ProgramOf(Batch batch) => (batch.Surface switch
    {
        Surface.Toon => _toon,
        _ when batch.Mesh == (_square ??= _meshes[ParticleInstances.Square]) => _cutOut,
        _ => _unlit,
    }, batch.Surface);

    private static void Select((MeshShader Shader, Surface Surface) program, in Viewpoint view)
    {
        var (shader, surface) = program;
        shader.Use(view, surface);
        if (surface == Surface.Toon)
        {
            Rlgl.DisableColorBlend();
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
