namespace Tessaran.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : SceneComponent
{
    /// <summary>The renderers that show right now.</summary>
    public static LiveSet<MeshRenderer> All => Runtime.State<LiveSet<MeshRenderer>>();

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? new Material();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
