namespace Tessaran.Content;

/// <summary>A rigid piece of a figure, which turns about its pivot. The mesh has its origin there.</summary>
internal sealed record Limb(string Name, string Parent, Vector3 Pivot, Mesh Mesh, LimbRole Role);

internal enum LimbRole
{
    /// <summary>A body of its own in the ragdoll.</summary>
    Jointed,

    /// <summary>Moved by clips, and stuck to the torso in the ragdoll.</summary>
    Ornament,

    /// <summary>Goes out with the unit's life.</summary>
    Fire,
}

/// <summary>
/// The limbs of one kind in one tier and livery, shared by every figure of that look. All are modelled where they sit on a
/// figure that stands at the origin and faces +z.
/// </summary>
internal sealed class Rig(Livery paint)
{
    // Lifts figures a little out of the shade, which sets them off from the scenery.
    private const float Lustre = 0.25f;

    private readonly List<Limb> _limbs = [];

    /// <summary>The torso comes first.</summary>
    public IReadOnlyList<Limb> Limbs => _limbs;

    public void Body(Vector3 hips, Action<MeshBuilder> model) => Add(Bones.Body, Bones.Root, hips, model);

    /// <summary>A boss wears its crown around <paramref name="crown"/>.</summary>
    public void Head(Vector3 neck, Vector3 crown, float crownRadius, Action<MeshBuilder> model) =>
        Add(Bones.Head, Bones.Body, neck, b =>
        {
            model(b);
            if (paint.IsCrowned) b.Crown(paint, crown, crownRadius);
        });

    /// <summary>Both arms from the right one, and what each alone holds, also modelled on the right.</summary>
    public void Arms(Vector3 shoulder, Action<MeshBuilder> model, Action<MeshBuilder>? right = null,
        Action<MeshBuilder>? left = null) =>
        Pair(Bones.Arm, Bones.Body, shoulder, model + right, model + left);

    public void Wings(Vector3 root, Action<MeshBuilder> model) => Pair(Bones.Wing, Bones.Body, root, model, model);

    /// <summary>Legs hang from the root, so that they stay planted while the torso leans.</summary>
    public void Legs(Vector3 hip, Action<MeshBuilder> model) => Pair(Bones.Leg, Bones.Root, hip, model, model);

    public void Tail(Vector3 pivot, Action<MeshBuilder> model) => Add(Bones.Tail, Bones.Body, pivot, model, LimbRole.Ornament);

    public void Flames(Vector3 pivot, Action<MeshBuilder> model) =>
        Add(Bones.Flames, Bones.Body, pivot, b => b.Glowing(model), LimbRole.Fire);

    private void Pair(string name, string parent, Vector3 pivot, Action<MeshBuilder> right, Action<MeshBuilder> left)
    {
        var mirror = new Vector3(-1, 1, 1);
        Add(name + 'R', parent, pivot, right);
        Add(name + 'L', parent, pivot * mirror, b => b.Place(Vector3.Zero, left, scale: mirror));
    }

    private void Add(string name, string parent, Vector3 pivot, Action<MeshBuilder> model, LimbRole role = LimbRole.Jointed) =>
        _limbs.Add(new Limb(name, parent, pivot, Models.Mesh(b => b.Glowing(_ => b.Place(-pivot, model), Lustre)), role));
}
