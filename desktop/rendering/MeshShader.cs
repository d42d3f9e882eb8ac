using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>The one shader of the 3D scene: two-tone light, glow, greying and fog.</summary>
internal sealed class MeshShader
{
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(Source("mesh.vert"), Source("mesh.frag"));
    private readonly int _viewProjection, _eye, _towardLight, _fogColor, _fogStartAndDensity, _unlit, _additive;

    public MeshShader()
    {
        _viewProjection = Raylib.GetShaderLocation(_shader, "viewProjection");
        _eye = Raylib.GetShaderLocation(_shader, "eye");
        _towardLight = Raylib.GetShaderLocation(_shader, "towardLight");
        _fogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _fogStartAndDensity = Raylib.GetShaderLocation(_shader, "fogStartAndDensity");
        _unlit = Raylib.GetShaderLocation(_shader, "unlit");
        _additive = Raylib.GetShaderLocation(_shader, "additive");
    }

    public void Use(in CameraView view)
    {
        var air = Atmosphere.Current;
        var density = view.IsFoggy ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0;

        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(view.ViewProjection));
        Set(_eye, view.Eye, ShaderUniformDataType.Vec3);
        Set(_towardLight, -air.LightDirection.Normalized(), ShaderUniformDataType.Vec3);
        Set(_fogColor, air.FogColor, ShaderUniformDataType.Vec3);
        Set(_fogStartAndDensity, new Vector2(air.FogStart, density), ShaderUniformDataType.Vec2);
    }

    public void Select(Surface surface)
    {
        Set(_unlit, surface == Surface.Toon ? 0f : 1f, ShaderUniformDataType.Float);
        Set(_additive, surface == Surface.Additive ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private static unsafe void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged =>
        Rlgl.SetUniform(location, &value, (int)type, 1);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(MeshShader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
