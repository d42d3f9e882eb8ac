namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Lets the map take taps again when its animation is over.</summary>
public sealed class WorldMapInputBlockSystem : IRunSystem
{
    private readonly Filter<WorldMapInputBlockedTag> _blocked = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var map in _blocked)
            if ((map.Get<WorldMapInputBlockedTag>().Duration -= _time.DeltaTime) <= 0) map.Remove<WorldMapInputBlockedTag>();
    }
}
