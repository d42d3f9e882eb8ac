namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Lets the map take taps again when its animation is over.</summary>
public sealed class WorldMapInputBlockSystem : IRunSystem
{
    private readonly Filter<WorldMapInputBlockedTag> _filter = null!;
    private readonly TimeService _timeService = null!;

    public void Run()
    {
        foreach (var map in _filter)
            if ((map.Get<WorldMapInputBlockedTag>().Duration -= _timeService.DeltaTime) <= 0)
                map.Remove<WorldMapInputBlockedTag>();
    }
}
