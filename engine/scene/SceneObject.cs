namespace Tessaran.Engine;

/// <summary>
/// A named node of a scene that carries components. A new object is loose: nothing runs or shows until its tree enters
/// a scene, so a recipe can build and wire the whole tree first.
/// </summary>
public sealed partial class SceneObject : IScenePart
{
    private bool _isActive = true;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which physics queries and cameras pick objects.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value) return;
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that holds the object's tree; none while it is loose.</summary>
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    SceneObject IScenePart.SceneObject => this;

    internal List<SceneObject> ChildList { get; } = [];

    private Scene? RootOf { get; set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = localPosition } });

    /// <summary>Adopts <paramref name="child"/>, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveTo(this, null);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Changes the parent and keeps the pose in the world. Without a parent it becomes a root of its scene.</summary>
    public void Reparent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        MoveTo(parent, parent is null ? Scene : null);
        Transform.SetPose(position, rotation);
        var localScale = scale / (parent?.Transform.Scale ?? Vector3.One);
        if (float.IsFinite(localScale.LengthSquared())) Transform.LocalScale = localScale;
        RefreshActivity();
    }

    /// <summary>Makes the object the first of its siblings, which an interface draws beneath the others.</summary>
    public void MoveToFirst()
    {
        if (Parent?.ChildList.Remove(this) == true) Parent.ChildList.Insert(0, this);
    }

    /// <summary>Makes the object the last of its siblings, which an interface draws on top.</summary>
    public void MoveToLast()
    {
        if (Parent?.ChildList.Remove(this) == true) Parent.ChildList.Add(this);
    }

    /// <summary>This object and its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.ChildList.Count - 1; i >= 0; i--)
                if (includeInactive || next.ChildList[i].IsActive) pending.Push(next.ChildList[i]);
        }
    }

    /// <summary>The first object of that name in this tree, active or not.</summary>
    public SceneObject? Find(string name) => Tree(includeInactive: true).FirstOrDefault(other => other.Name == name);

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed) Runtime.State<Graveyard>().Add(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? rootOf)
    {
        Parent?.ChildList.Remove(this);
        RootOf?.RootList.Remove(this);
        (Parent, RootOf) = (parent, rootOf);
        parent?.ChildList.Add(this);
        rootOf?.RootList.Add(this);
        Transform.Invalidate();
    }
}
