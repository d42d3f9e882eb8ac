/*
 * Assembles the game's main system group in GetSystems, provided the app container exists. The
 * path runs from device settings and a check of the stored field width, through filling the scene
 * dependencies, to adding the systems in their fixed order. The configuration records are set when
 * the provider is built: some steps read them directly, and OfferRecords injects them into the
 * group that the caller passes in.
 */
namespace Modules.Tessaran;

/// <summary>Builds "Main Systems", the game's own group, and offers its configuration records to every group.</summary>
public sealed partial class TessaranProvider : ISystemsProvider
{
    /// <summary>
    /// Being required, each record must be set in the object initializer. A new one reaches the
    /// systems by injection only when OfferRecords also gets a line for it.
    /// </summary>
    public required CombatUnitStatsConfig CombatUnitStatsConfig { get; init; }
    public required NavigationConfig NavigationConfig { get; init; }
    public required CombatConfig CombatConfig { get; init; }
    public required ProjectilesConfig ProjectilesConfig { get; init; }
    public required UnitSpawnChance UnitSpawnChance { get; init; }
    public required PricesConfig PricesConfig { get; init; }
    public required UpgradableValue GoldConfig { get; init; }
    public required SquadPositioningConfig SquadPositioningConfig { get; init; }
    public required ReinforcementsConfig ReinforcementsConfig { get; init; }
    public required AdditionalPowerUpConfig AdditionalPowerUpConfig { get; init; }
    public required AdditionalPowerUpViewConfig AdditionalPowerUpViewConfig { get; init; }
    public required MergeToBattleConfig MergeToBattleConfig { get; init; }
    public required ChestConfig ChestConfig { get; init; }
    public required ParticlesConfig ParticlesConfig { get; init; }
    public required ShakeAnimConfig ShakeAnimConfig { get; init; }
    public required UnitRoomConfig UnitRoomConfig { get; init; }
    public required TutorialStepsConfig TutorialStepsConfig { get; init; }
    public required DynamicBalanceConfig DynamicBalanceConfig { get; init; }
    public required CombatUnitAnimationsInfoConfig CombatUnitAnimationsInfoConfig { get; init; }
    public required RouletteConfig RouletteConfig { get; init; }
    public required BiomesConfig BiomesConfig { get; init; }
    public required RateUsConfig RateUsConfig { get; init; }
    public required GetUnitRoomConfig GetUnitRoomConfig { get; init; }
    public required BossesConfig BossesConfig { get; init; }
    public required GameplayCameraConfig GameplayCameraConfig { get; init; }

    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        var group = new SystemGroup(world, "Main Systems");
        // Without the container the caller gets an empty group, and no stored value is touched.
        if (!AppContainer.ExistsOrRestart()) return group;

        Device.Current.MultiTouch = false;
        Device.Current.SleepTimeoutSeconds = 60;
        MendStoredFieldWidth();

        var dependencies = new Dependencies();
        // Fills the object in place, so it must run before ParticleEffectFabric is read from it.
        SceneContainer.Instance!.Inject(dependencies);

        AddSystems(group, dependencies.ParticleEffectFabric);
        // The records go to the caller's mainSystems, not to the group built here.
        OfferRecords(mainSystems);
        RemoveOneFrameSignals(endFrame);
        return group;
    }

    /// <summary>A width that no level carries would leave the field without tiles.</summary>
    private void MendStoredFieldWidth()
    {
        // A missing key reads as -1, which matches no set, so the default is stored then too.
        // PricesConfig must therefore carry a set of the default width.
        var width = Prefs.GetInt(MergeFieldWidth.Key, -1);
        if (!PricesConfig.TileWidthSet.Exists(set => set.Width == width))
            Prefs.Save(MergeFieldWidth.Key, MergeFieldWidth.Default);
    }

    /// <summary>
    /// The purchase counter is created here and loads its stored value at once. It keeps that value
    /// in memory, so systems should share this instance: a second one would not see later
    /// purchases.
    /// </summary>
    private void OfferRecords(SystemGroup mainSystems) => mainSystems
        .Inject(CombatUnitStatsConfig)
        .Inject(NavigationConfig)
        .Inject(CombatConfig)
        .Inject(ProjectilesConfig)
        .Inject(UnitSpawnChance)
        .Inject(PricesConfig)
        .Inject(GoldConfig)
        .Inject(SquadPositioningConfig)
        .Inject(ReinforcementsConfig)
        .Inject(AdditionalPowerUpConfig)
        .Inject(AdditionalPowerUpViewConfig)
        .Inject(ChestConfig)
        .Inject(ParticlesConfig)
        .Inject(ShakeAnimConfig)
        .Inject(UnitRoomConfig)
        .Inject(TutorialStepsConfig)
        .Inject(new BoughtMonstersAmountPrefsManager())
        .Inject(MergeToBattleConfig)
        .Inject(CombatUnitAnimationsInfoConfig)
        .Inject(RouletteConfig)
        .Inject(BiomesConfig)
        .Inject(RateUsConfig)
        .Inject(GetUnitRoomConfig)
        .Inject(BossesConfig)
        .Inject(GameplayCameraConfig);
}
