using Modules.Tessaran.WorldMap.Systems;

namespace Modules.Tessaran.WorldMap;

/// <summary>Shows the world map at every start. It must stand before the game's provider, which opens the map's screen.</summary>
public sealed class WorldMapSytemsProvider(WorldMapConfig worldMapConfig, LevelsCollection levelsConfig) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        mainSystems.Inject(worldMapConfig).Inject(levelsConfig);
        endFrame
            .OneFrame<WorldMapLoadedSignal>()
            .OneFrame<WorldMapCameraSignal>()
            .OneFrame<WorldMapZoomSignal>()
            .OneFrame<WorldMapFocusOnRegionSignal>()
            .OneFrame<WorldMapUnfocusRegionSignal>()
            .OneFrame<WorldMapUplifitngSignal>()
            .OneFrame<WorldMapProgressSignal>()
            .OneFrame<PlayerMoveSignal>()
            .OneFrame<WorldMapLevelEnterSignal>();

        // In this order a step's timed signal is raised, its input block lifts and the map reacts, all in one frame.
        return new SystemGroup(world, "World Map Systems")
            .Inject(new BorrowedCamera())
            .Add(new SignalEmitterSystem())
            .Add(new WorldMapInitSystem())
            .Add(new WorldMapInputBlockSystem())
            .Add(new WorldMapUISystem())
            .Add(new WorldMapSystem())
            .Add(new WorldMapCameraSystem());
    }
}
