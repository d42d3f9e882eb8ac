namespace Tessaran.Engine;

internal readonly record struct Coat(Stencil Stencil, Brush Brush, float Blur);

/// <summary>Takes down a sprite's coats of paint, bottom first.</summary>
public sealed class Painter
{
    internal List<Coat> Coats { get; } = [];

    /// <summary>Paints a shape; <paramref name="blur"/> is the width over which its edge fades, for shadows and glows.</summary>
    public Painter Fill(Stencil stencil, Brush brush, float blur = 0)
    {
        Coats.Add(new Coat(stencil, brush, blur));
        return this;
    }

    /// <summary>Paints a shape with a line of that width around it.</summary>
    public Painter Outlined(Stencil stencil, Brush brush, Color line, float width) =>
        Fill(stencil.Grown(width), line).Fill(stencil, brush);

    /// <summary>Paints the coats of <paramref name="recipe"/> only inside a shape.</summary>
    public Painter Within(Stencil mask, Action<Painter> recipe)
    {
        var first = Coats.Count;
        recipe(this);
        for (var i = first; i < Coats.Count; i++) Coats[i] = Coats[i] with { Stencil = Coats[i].Stencil & mask };
        return this;
    }

    /// <summary>Paints another sprite, scaled, turned counter-clockwise and with its centre at (x, y).</summary>
    public Painter Draw(Sprite sprite, float x = 0, float y = 0, float scale = 1, float degrees = 0)
    {
        var toSprite = Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians)
            * Matrix3x2.CreateScale(1 / scale);
        foreach (var coat in sprite.Coats)
            Fill(coat.Stencil.Scaled(scale).Turned(degrees).At(x, y), coat.Brush.SeenThrough(toSprite), coat.Blur * scale);
        return this;
    }
}
