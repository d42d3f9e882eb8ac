using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>The memory behind render targets. Their pictures lie bottom up and have premultiplied alpha.</summary>
internal sealed class RenderTextures
{
    // Raylib has no multisampled targets, so a small one is drawn at twice its size and filtered down when shown.
    private const int MostPixelsToDouble = 640 * 640;

    private readonly Dictionary<RenderTarget, RenderTexture2D> _textures = [];
    private Runtime? _owner;

    /// <summary>The picture that a camera last drew into the target, if any has.</summary>
    public Texture2D? Find(RenderTarget target) => _textures.TryGetValue(target, out var found) ? found.Texture : null;

    public RenderTexture2D Open(RenderTarget target)
    {
        if (_textures.TryGetValue(target, out var texture)) return texture;

        var scale = target.Width * target.Height <= MostPixelsToDouble ? 2 : 1;
        texture = Raylib.LoadRenderTexture(Math.Max(1, target.Width * scale), Math.Max(1, target.Height * scale));
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture.Texture, TextureWrap.Clamp);
        return _textures[target] = texture;
    }

    /// <summary>Frees the targets that were released, and those of an earlier runtime.</summary>
    public void FreeUnused()
    {
        foreach (var (target, texture) in _textures)
        {
            if (!target.IsReleased && _owner == Runtime.Current) continue;
            Raylib.UnloadRenderTexture(texture);
            _textures.Remove(target);
        }

        _owner = Runtime.Current;
    }
}
