namespace Tessaran.Engine;

/// <summary>Holds destruction back to the end of the frame, so that nothing vanishes under a running system.</summary>
internal sealed class Graveyard
{
    private readonly List<SceneObject> _doomed = [];

    public void Add(SceneObject sceneObject) => _doomed.Add(sceneObject);

    public void Bury()
    {
        for (var i = 0; i < _doomed.Count; i++) _doomed[i].DestroyNow();
        _doomed.Clear();
    }
}
