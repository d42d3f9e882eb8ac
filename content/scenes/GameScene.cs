/*
 * Assembles the objects of the play scene and returns them as its roots. Build makes the camera
 * rigs before the cheat console and the camera provider, since both take them, and the screens
 * canvas before the provider that takes it. It ends with one ordered list of providers, which
 * EcsStartup receives. MainSystems does no work of its own beyond passing configuration from
 * GameContent into one of those providers.
 */
using Modules.Tessaran.CheatConsole;

namespace Tessaran.Content;

/// <summary>Scene 1: the camera, the interface, and the entity world with its providers.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build(GameContent content)
    {
        // Bodies and rubble tumble over the road, and through everything that stands on it.
        Physics.SetCollides(Layers.Debris, LayerMask.Of(Layers.Road));

        var container = new SceneObject("Scene container");
        container.Add(new SceneContainer { SOInstallers = [new ParticleEffectFabricInstaller(PooledEffects.All)] });

        var camera = new SceneObject("Main camera");
        // The play screens stand on the window's foot, and the world with them.
        camera.Add(new Camera { IsMain = true, NarrowestAspect = 9f / 16, GrowsUpward = true });
        camera.Add(new CameraDirector { BlendSeconds = CameraRigs.BlendSeconds });
        camera.Add(new SceneRaycaster { Layers = BoardProvider.PointerLayers });

        // Some providers below are also components of this object: Add returns the component, so
        // the same instance goes into the list.
        var systems = new SceneObject("Systems");
        var cameras = CameraRigs.AddTo(systems);
        var console = CheatConsoleScreen.Build(content, cameras);
        var screens = Canvas.OnScreen("Screens").SceneObject;

        // A one-frame signal reaches only the providers below the one that raises it.
        List<ISystemsProvider> providers =
        [
            new UserInputSystems(),
            new ViewHubProvider(),
            new UPhysicsProvider(),
            systems.Add(new LevelSpawnerProvider(content.Campaign.List)),
            BoardProvider.Build(content),

            new WorldMapSytemsProvider(MapRecipe.Config(content.Biomes), content.Campaign.List),

            MainSystems(content),
            systems.Add(new CameraUtilsProvider(cameras)),
            systems.Add(new UICoreSystemsProvider(screens, GameScreens.Collect(content))),
            new CurrencyProvider(),
            systems.Add(new CheatConsoleSystemsProvider(console.View, content.CheatConsole, camera.Require<Camera>())),
        ];
        // The hook changes this very list, so it must run before EcsStartup is given it. Where it
        // inserts a provider matters, because one-frame signals travel only down the list. Without
        // a hook the list stays as built.
        content.EditProviders?.Invoke(providers);
        systems.Add(new EcsStartup(providers));

        // Providers that were added to the systems object come along with that one entry, while
        // the screens, the console and the cover are roots of their own.
        return [container, camera, screens, console.Root, Covers.Build(), systems];
    }

    /// <summary>
    /// A property left out of this initializer keeps its default, and unless it is marked required
    /// the compiler does not complain, so a new config must be assigned here by hand.
    /// </summary>
    private static TessaranProvider MainSystems(GameContent content) => new()
    {
        CombatUnitStatsConfig = content.UnitStats,
        NavigationConfig = content.Navigation,
        CombatConfig = content.Combat,
        ProjectilesConfig = content.Projectiles,
        UnitSpawnChance = content.SpawnChance,
        PricesConfig = content.Prices,
        GoldConfig = content.LevelGold,
        SquadPositioningConfig = content.Squads,
        ReinforcementsConfig = content.Reinforcements,
        AdditionalPowerUpConfig = content.Strike,
        AdditionalPowerUpViewConfig = content.StrikeViews,
        MergeToBattleConfig = content.BattleStart,
        ChestConfig = content.Chest,
        ParticlesConfig = content.Particles,
        ShakeAnimConfig = content.Jolts,
        UnitRoomConfig = content.UnitRoom,
        DynamicBalanceConfig = content.DynamicBalance,
        CombatUnitAnimationsInfoConfig = content.AttackClips,
        RouletteConfig = content.Roulette,
        RateUsConfig = content.RateUs,
        GetUnitRoomConfig = content.GetUnitRoom,
        BossesConfig = content.Bosses,
        GameplayCameraConfig = content.Cameras,
        TutorialStepsConfig = content.Tutorial,
        BiomesConfig = content.Biomes,
    };
}
