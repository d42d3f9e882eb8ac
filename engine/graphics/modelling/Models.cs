namespace Tessaran.Engine;

public static class Models
{
    /// <summary>
    /// A mesh that <paramref name="model"/> describes when it is first drawn, and its lighter sibling from the same recipe,
    /// modelled only as finely as can show below <see cref="Engine.Mesh.LightBelow"/>.
    /// </summary>
    public static Mesh Mesh(Action<MeshBuilder> model) => new(
        () => Model(model, 0),
        () => Model(model, Engine.Mesh.LightTolerance / Engine.Mesh.LightBelow));

    /// <summary>Adds a child that shows <paramref name="mesh"/>.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default, Material? material = null)
    {
        var child = parent.AddChild(name, localPosition);
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }

    private static MeshData Model(Action<MeshBuilder> model, float tolerance)
    {
        var builder = new MeshBuilder(tolerance);
        model(builder);
        return builder.ToData();
    }
}
