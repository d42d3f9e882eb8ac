/*
 * Compiles a shader pair from embedded sources and feeds it the values that hold for a whole view.
 * The constructor builds the program and looks up its uniform locations once. Use then binds it
 * and sets them from the viewpoint and the current atmosphere, so it must run before the draws
 * that rely on them, and again when the view or surface changes.
 */
using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>
/// One of the programs in shaders/, built with the optional features that its defines name. Setting a uniform that it
/// does not have does nothing.
/// </summary>
internal sealed class MeshShader
{
    private readonly Shader _shader;
    private readonly int _viewProjection, _eye, _towardLight, _fogColor, _fogStartAndDensity, _covers;

    public MeshShader(string name, params string[] defines)
    {
        // Each name becomes its own line, so "CUT" gives "#define CUT". Without names the string
        // is empty and the source stays as it is.
        var features = string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(Source(name + ".vert", features), Source(name + ".frag", features));
        _viewProjection = Raylib.GetShaderLocation(_shader, "viewProjection");
        _eye = Raylib.GetShaderLocation(_shader, "eye");
        _towardLight = Raylib.GetShaderLocation(_shader, "towardLight");
        _fogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _fogStartAndDensity = Raylib.GetShaderLocation(_shader, "fogStartAndDensity");
        _covers = Raylib.GetShaderLocation(_shader, "covers");
    }

    public void Use(in Viewpoint view, Surface surface)
    {
        var air = Atmosphere.Current;
        // Fog from 20 to 70 gives 1 / 50 = 0.02 per unit of depth. The floor of 0.01 keeps equal
        // start and end from dividing by zero, and a density of 0 means no fog.
        var density = view.IsFoggy ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0;

        Rlgl.EnableShader(_shader.Id);
        // ViewProjection is built for row vectors, while Raylib's matrices are for column vectors.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(view.ViewProjection));
        Set(_eye, view.Eye, ShaderUniformDataType.Vec3);
        Set(_towardLight, -air.LightDirection.Normalized(), ShaderUniformDataType.Vec3);
        Set(_fogColor, air.FogColor, ShaderUniformDataType.Vec3);
        Set(_fogStartAndDensity, new Vector2(air.FogStart, density), ShaderUniformDataType.Vec2);
        Set(_covers, surface == Surface.Additive ? 0f : 1f, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// T must have the size and layout that the type names, since only a raw pointer is passed on.
    /// </summary>
    private static unsafe void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged =>
        Rlgl.SetUniform(location, &value, (int)type, 1);

    // The defines go after the first line, which must stay the version.
    private static string Source(string name, string features)
    {
        using var reader = new StreamReader(typeof(MeshShader).Assembly.GetManifestResourceStream(name)!);
        var text = reader.ReadToEnd();
        var firstLineEnd = text.IndexOf('\n') + 1;
        return text[..firstLineEnd] + features + text[firstLineEnd..];
    }
}
