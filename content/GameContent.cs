/*
 * Gathers the configuration that the scenes are built from, as one object that TessaranGame.Define
 * creates, or takes from its caller, and hands to each scene recipe. Most properties are filled by
 * initializers, which run from top to bottom during construction and read JSON through the one
 * ContentFiles. An exception in any of them ends construction, so no half-read content reaches a
 * scene. UnitViews is instead built on first use and then kept.
 */
namespace Tessaran.Content;

/// <summary>Every record and level of one run. All files are read and checked here, before the first frame.</summary>
public sealed class GameContent(ContentFiles files)
{
    /// <summary>
    /// Chains to the primary constructor, so the default content goes through the same initializers
    /// as content built from a caller's ContentFiles.
    /// </summary>
    public GameContent() : this(new ContentFiles()) { }

    // Economy
    public PricesConfig Prices { get; } = PriceList.Read(files);
    public UpgradableValue LevelGold { get; } = files.Read<UpgradableValue>("config/level-gold.json");
    public UnitSpawnChance SpawnChance { get; } = files.Read<UnitSpawnChance>("config/spawn-chance.json");

    // The board
    public DragConfig Drag { get; } = files.Read<DragConfig>("config/drag.json");
    public SaveConfig BoardSave { get; } = files.Read<SaveConfig>("config/board-save.json");
    /// <summary>
    /// BoardProvider also takes the size of a unit's own collider from here, and centres it at half
    /// that height so that it stands on the ground.
    /// </summary>
    public HintConfig Hints { get; } = files.Read<HintConfig>("config/hints.json");
    public InititialUnitsConfig FirstBoard { get; } = files.Read<InititialUnitsConfig>("config/first-board.json");
    /// <summary>
    /// Links the name "merge hint" to HintEffect.Build, so that the file can refer to an effect
    /// that is built in code.
    /// </summary>
    public TileConfig Tiles { get; } = files.Read<TileConfig>("config/tiles.json", new References().Template("merge hint", HintEffect.Build));
    /// <summary>
    /// UnitViews is computed from this property, which is why it has no initializer: an instance
    /// initializer cannot refer to another instance property.
    /// </summary>
    public SquadPositioningConfig Squads { get; } = files.Read<SquadPositioningConfig>("config/squads.json");

    // Units
    public UnitsViewConfig UnitViews => field ??= UnitCatalogue.Views(Squads);
    /// <summary>
    /// Comes from code, with no file passed in.
    /// </summary>
    public CombatUnitAnimationsInfoConfig AttackClips { get; } = UnitCatalogue.AttackClips();

    // The battle
    public CombatUnitStatsConfig UnitStats { get; } = files.Read<CombatUnitStatsConfig>("config/unit-stats.json");
    public MergeToBattleConfig BattleStart { get; } = files.Read<MergeToBattleConfig>("config/battle-start.json");
    public CombatConfig Combat { get; } = files.Read<CombatConfig>("config/combat.json");
    public NavigationConfig Navigation { get; } = files.Read<NavigationConfig>("config/navigation.json");
    public ProjectilesConfig Projectiles { get; } = files.Read<ProjectilesConfig>("config/projectiles.json", Missiles.Named);
    public ParticlesConfig Particles { get; } = OneOffEffects.Config();
    public ShakeAnimConfig Jolts { get; } = files.Read<ShakeAnimConfig>("config/jolts.json");
    public AdditionalPowerUpConfig Strike { get; } = files.Read<AdditionalPowerUpConfig>("config/strike.json");
    /// <summary>
    /// Strikes does the reading here, but through the same ContentFiles as the rest.
    /// </summary>
    public AdditionalPowerUpViewConfig StrikeViews { get; } = Strikes.ReadLevels(files);
    public ReinforcementsConfig Reinforcements { get; } = files.Read<ReinforcementsConfig>("config/reinforcements.json");
    public ChestConfig Chest { get; } = files.Read<ChestConfig>("config/chest.json", Treasure.Named);
    public BossesConfig Bosses { get; } = files.Read<BossesConfig>("config/bosses.json");
    public GameplayCameraConfig Cameras { get; } = files.Read<GameplayCameraConfig>("config/cameras.json");
    public DynamicBalanceConfig DynamicBalance { get; } = files.Read<DynamicBalanceConfig>("config/dynamic-balance.json");

    // Rewards
    public RouletteConfig Roulette { get; } = files.Read<RouletteConfig>("config/roulette.json");
    public RateUsConfig RateUs { get; } = files.Read<RateUsConfig>("config/rate-dialog.json");
    public RewardButtonCoinsConfig CoinOffer { get; } = files.Read<RewardButtonCoinsConfig>("config/coin-offer.json");
    public UAdsConfigSO Ads { get; } = files.Read<UAdsConfigSO>("config/ads.json");
    public MaxSDKConfig Mediation { get; } = files.Read<MaxSDKConfig>("config/mediation.json");

    // Progression
    public TutorialStepsConfig Tutorial { get; } = files.Read<TutorialStepsConfig>("config/tutorial.json");
    public BiomesConfig Biomes { get; } = files.Read<BiomesConfig>("config/biomes.json", BiomeShowroom.Named);

    // Showrooms
    public UnitRoomConfig UnitRoom { get; } = new() { UnitRoom = UnitRooms.NewUnits };
    public GetUnitRoomConfig GetUnitRoom { get; } = new() { GetUnitRoomPrefab = UnitRooms.Offers };

    // Levels
    public Campaign Campaign { get; } = new(files);

    // Developer tools
    public CheatConsoleConfig CheatConsole { get; } = files.Read<CheatConsoleConfig>("config/cheat-console.json");

    /// <summary>Rearranges the game scene's providers. The shipped game leaves them as they are; tests add their own.</summary>
    public Action<List<ISystemsProvider>>? EditProviders { get; set; }
}
