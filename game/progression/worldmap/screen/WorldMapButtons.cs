namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>Raises a signal as soon as the pointer goes down on its object.</summary>
public abstract class PressSignalButton<TSignal> : AUIEntity, IOnPointerDown where TSignal : struct
{
    private World? _ecsWorld;

    public override void Init(World world, Entity screen) => _ecsWorld = world;

    public void OnPointerDown(PointerEvent e) => _ecsWorld?.NewEntity<TSignal>();
}

/// <summary>Zooms from the mainland to the current region.</summary>
public sealed class WorldMapButton : PressSignalButton<WorldMapZoomSignal>;

/// <summary>Leaves the map for the current level.</summary>
public sealed class WorldMapStartLevelButton : PressSignalButton<WorldMapLevelEnterSignal>;
