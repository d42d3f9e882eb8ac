namespace Tessaran.Engine;

public sealed partial class SceneObject
{
    private bool ShouldBeActive => _isActive && (Parent?.IsActiveInScene ?? RootOf is not null);

    /// <summary>
    /// Tells the components of these trees that they were switched on or off. All are created before any is enabled,
    /// so an enable callback may rely on everything that arrived with it.
    /// </summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        // Callbacks switch other objects in turn; each nested call works on its own stretch of the shared list.
        var affected = Runtime.State<Callbacks>().Affected;
        var first = affected.Count;
        foreach (var root in roots) root.MarkActivity(affected);
        var end = affected.Count;

        for (var i = first; i < end; i++) affected[i].CreateIfDue();
        for (var i = first; i < end; i++) affected[i].RefreshRunning();
        affected.RemoveRange(first, end - first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;

        IsActive = false;
        Dismantle();
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        MoveTo(null, null);
        Transform.SetPose(position, rotation);
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene) RefreshActivity(this);
    }

    private void MarkActivity(List<SceneComponent> affected)
    {
        if (ShouldBeActive == IsActiveInScene) return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in ChildList) child.MarkActivity(affected);
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++) _components[i].Dismantle();
        for (var i = 0; i < ChildList.Count; i++) ChildList[i].Dismantle();
    }
}
