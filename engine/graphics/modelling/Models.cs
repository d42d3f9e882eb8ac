namespace Tessaran.Engine;

public static class Models
{
    /// <summary>A mesh that <paramref name="model"/> describes when it is first drawn.</summary>
    public static Mesh Mesh(Action<MeshBuilder> model) => new(() =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToData();
    });

    /// <summary>Adds a child that shows <paramref name="mesh"/>.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default, Material? material = null)
    {
        var child = parent.AddChild(name, localPosition);
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }
}
