namespace Tessaran.Content;

/// <summary>Every record and level of one run. All files are read and checked here, before the first frame.</summary>
public sealed class GameContent(ContentFiles files)
{
    public GameContent() : this(new ContentFiles()) { }

    // Economy
    public PricesConfig Prices { get; } = PriceList.Read(files);
    public UpgradableValue LevelGold { get; } = files.Read<UpgradableValue>("config/level-gold.json");
    public UnitSpawnChance SpawnChance { get; } = files.Read<UnitSpawnChance>("config/spawn-chance.json");

    // The board
    public SquadPositioningConfig Squads { get; } = files.Read<SquadPositioningConfig>("config/squads.json");

    // Units
    public CombatUnitAnimationsInfoConfig AttackClips { get; } = new();

    // The battle
    public CombatUnitStatsConfig UnitStats { get; } = new();
    public MergeToBattleConfig BattleStart { get; } = new();
    public CombatConfig Combat { get; } = new();
    public NavigationConfig Navigation { get; } = new();
    public ProjectilesConfig Projectiles { get; } = new();
    public ParticlesConfig Particles { get; } = new();
    public ShakeAnimConfig Jolts { get; } = new();
    public AdditionalPowerUpConfig Strike { get; } = new();
    public AdditionalPowerUpViewConfig StrikeViews { get; } = new();
    public ReinforcementsConfig Reinforcements { get; } = new();
    public ChestConfig Chest { get; } = new();
    public BossesConfig Bosses { get; } = new([]);
    public GameplayCameraConfig Cameras { get; } = new();
    public DynamicBalanceConfig DynamicBalance { get; } = new();

    // Rewards
    public RouletteConfig Roulette { get; } = files.Read<RouletteConfig>("config/roulette.json");
    public RateUsConfig RateUs { get; } = files.Read<RateUsConfig>("config/rate-dialog.json");
    public RewardButtonCoinsConfig CoinOffer { get; } = files.Read<RewardButtonCoinsConfig>("config/coin-offer.json");
    public UAdsConfigSO Ads { get; } = files.Read<UAdsConfigSO>("config/ads.json");
    public MaxSDKConfig Mediation { get; } = files.Read<MaxSDKConfig>("config/mediation.json");

    // Progression
    public TutorialStepsConfig Tutorial { get; } = new();
    public BiomesConfig Biomes { get; } = new();

    // Showrooms
    public UnitRoomConfig UnitRoom { get; } = new();
    public GetUnitRoomConfig GetUnitRoom { get; } = new();

    // Levels
    public LevelsCollection Levels { get; } = new() { Levels = ["empty"] };
    public Dictionary<string, Template<SceneObject>> LevelsByAddress { get; } = new() { ["empty"] = () => new SceneObject("Level") };

    /// <summary>Rearranges the game scene's providers. The shipped game leaves them as they are; tests add their own.</summary>
    public Action<List<ISystemsProvider>>? EditProviders { get; set; }
}
