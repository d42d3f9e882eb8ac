using Gl = Raylib_cs.Rlgl;

namespace Tessaran.Desktop;

/// <summary>
/// Sends textured quads to the GPU. One shader serves sprites, silhouettes and text, told apart by a corner's z, so that only a
/// change of texture or mask costs a draw call.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// The style for a texture's shape in one colour. 0 is the texture itself; above 0, the edge level of a distance field.
    /// </summary>
    public const float Silhouette = -1;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        flat out vec4 tint;
        flat out float style;
        void main()
        {
            uv = vertexTexCoord;
            tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
            style = vertexPosition.z;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in float style;
        uniform sampler2D texture0;
        uniform float fieldRange;
        out vec4 result;
        void main()
        {
            vec4 texel = texture(texture0, uv);
            float ramp = length(dFdx(uv)) * fieldRange;
            float ink = clamp((texel.r - style) / ramp + 0.5, 0.0, 1.0);
            result = tint * (style > 0.0 ? vec4(ink) : style < 0.0 ? texel.aaaa : texel);
        }
        """;

    private readonly Raylib_cs.Shader _shader = Raylib_cs.Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private Matrix3x2 _toScreen;
    private Rect _clip;
    private float _density;

    public QuadBatch() => Raylib_cs.Raylib.SetShaderValue(
        _shader, Raylib_cs.Raylib.GetShaderLocation(_shader, "fieldRange"), FontAtlas.LevelsPerUv,
        Raylib_cs.ShaderUniformDataType.Float);

    /// <summary>A white texture, for plain rectangles.</summary>
    public static uint Blank => Gl.GetTextureIdDefault();

    /// <summary>Pixels of the frame buffer per unit of the current placement.</summary>
    public float PixelsPerUnit => Math.Max(_toScreen.X.Length(), _toScreen.Y.Length()) * _density;

    private static Rect WholeScreen => new(0, 0, Screen.Size.X, Screen.Size.Y);

    public void Begin()
    {
        (_clip, _density) = (WholeScreen, Raylib_cs.Raylib.GetRenderWidth() / Screen.Size.X);
        Gl.DrawRenderBatchActive();
        Gl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Gl.PushMatrix();
        Gl.LoadIdentity();
        Gl.Ortho(0, Screen.Size.X, 0, Screen.Size.Y, -1, 1);
        Gl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Gl.LoadIdentity();
        Gl.DisableBackfaceCulling();
        Raylib_cs.Raylib.BeginShaderMode(_shader);
        Raylib_cs.Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Gl.SetTexture(0);
        Raylib_cs.Raylib.EndShaderMode();
        Raylib_cs.Raylib.EndBlendMode();
        Gl.DisableScissorTest();
        Gl.EnableBackfaceCulling();
        Gl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Gl.PopMatrix();
        Gl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
    }

    /// <summary>Sets the space and the mask of the quads that follow.</summary>
    public void Place(Matrix3x2 toScreen, Rect clip)
    {
        _toScreen = toScreen;
        if (clip == _clip) return;

        _clip = clip;
        var (min, max) = (Vector2.Round(clip.Min * _density), Vector2.Round(clip.Max * _density));
        Gl.DrawRenderBatchActive();
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        if (clip == WholeScreen) Gl.DisableScissorTest();
        else Gl.EnableScissorTest();
    }

    /// <summary>Draws the part <paramref name="uv"/> of a texture, whose v runs up with y.</summary>
    public void Quad(uint texture, Rect rect, Rect uv, Color color, float style = 0) =>
        Piece(texture, rect, uv, color, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft], style);

    /// <summary>Draws only the piece of a quad between four corners, given as fractions of it.</summary>
    public void Piece(uint texture, Rect rect, Rect uv, Color color, ReadOnlySpan<Vector2> corners, float style = 0)
    {
        Gl.SetTexture(texture);
        Gl.Begin(Raylib_cs.DrawMode.Quads);
        Gl.Color4f(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B), Maths.Clamp01(color.A));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(Vector2.Lerp(rect.Min, rect.Max, corner), _toScreen);
            Gl.TexCoord2f(uv.X + uv.Width * corner.X, uv.Y + uv.Height * corner.Y);
            Gl.Vertex3f(point.X, point.Y, style);
        }

        Gl.End();
    }

    /// <summary>Makes a smooth texture that does not repeat.</summary>
    public static unsafe uint Upload(byte[] pixels, int width, int height, Raylib_cs.PixelFormat format)
    {
        fixed (byte* data = pixels)
        {
            var texture = new Raylib_cs.Texture2D { Id = Gl.LoadTexture(data, width, height, format, 1), Mipmaps = 1 };
            Raylib_cs.Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(texture, Raylib_cs.TextureWrap.Clamp);
            return texture.Id;
        }
    }

    public void Dispose() => Raylib_cs.Raylib.UnloadShader(_shader);
}
