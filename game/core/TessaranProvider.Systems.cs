namespace Modules.Tessaran;

public sealed partial class TessaranProvider
{
    // The whole round rests on this order: a one-frame signal is seen only by the systems after the one that raised it.
    private SystemGroup AddSystems(SystemGroup group, Fabrics.ParticleEffectFabric effects) => group
        // Start and tutorial
        .Add(new GameInit())
        //ROW .Add(new TutorialSystem())
        //ROW .Add(new PowerupDeployTutorialSystem(exectureOnLevel: 1))

        // The board
        //ROW .Add(new DragTargetColliderSwitcher())
        //ROW .Add(new GetUnitButtonSystem())
        //ROW .Add(new MergeUnitSpawnSystem())
        //ROW .Add(new MergeCollidersScaleSystem())
        //ROW .Add(new EnemyOnGroundProjector())
        //ROW .Add(new CustomMergeUnitViewSystem(effects))
        //ROW .Add(new AlignSquadUnitsSystem())
        //ROW .Add(new MergeStepToBattleStepSystem())
        //ROW .Add(new CustomMergeHintSystem())
        //ROW .Add(new CustomMergeHintViewSystem())

        // Strikes, and the board turning into an army
        //ROW .Add(new PowerupEngageSystem())
        //ROW .Add(new PowerupMovementSystem())
        //ROW .Add(new MergeToCombatUnitConverter())
        //ROW .Add(new PrepareUnitsAfterMergeStep())
        //ROW .Add(new TowerSpawnUnitSystem())
        //ROW .Add(new InitCombatTriggerAreas())
        //ROW .Add(new InitUnitViewAnimationSystem())
        //ROW .Add(new UpdateCombatUnitStats())

        // Marching, and reaching a combat
        //ROW .Add(new NavMeshTargetPointSystem())
        //ROW .Add(new NavMeshDestinationUpdateSystem())
        //ROW .Add(new NonCombatTargetPointUpdateSystem())
        //ROW .Add(new ProjectileMovementSystem())
        //ROW .Add(new BossProjectileDestroySystem())
        //ROW .Add(new CombatAreaEvaluationSystem())
        //ROW .Add(new CombatAreaTriggerSystem())
        //ROW .Add(new TowerTriggerSystem())
        //ROW .Add(new CombatStartSystem())

        // Targets, blows and damage
        //ROW .Add(new FindDelayEvaluateSystem())
        //ROW .Add(new FindTargetDecideSystem())
        //ROW .Add(new FindCombatTarget<AllyTag, EnemyTag>())
        //ROW .Add(new FindCombatTarget<EnemyTag, AllyTag>())
        //ROW .Add(new CombatTargetPointUpdateSystem())
        //ROW .Add(new UnitsFightSystem())
        //ROW .Add(new ProjectileInitSystem())
        //ROW .Add(new UnitsDamageSystem())
        //ROW .Add(new DamageApplySystem())
        //ROW .Add(new PowerupDamageApplySystem())
        //ROW .Add(new ParticlesLaunchSystem(effects))
        //ROW .Add(new ChestControllSystem())

        // What the damage of this frame leads to
        //ROW .Add(new CombatEndSystem())
        //ROW .Add(new NavMeshMovementTargetResetSystem())
        //ROW .Add(new NavMeshMovementTargetBorderSystem())
        //ROW .Add(new TowerHitSystem())
        //ROW .Add(new BossHitAnimation(ShakeAnimConfig.BossPunchFrequency))
        //ROW .Add(new ChestHitAnimation(ShakeAnimConfig.ChestPunchFrequency))
        //ROW .Add(new TowerDestroySystem())
        //ROW .Add(new BuildingDestroySystem())
        //ROW .Add(new MovementTargetAlignSystem())
        //ROW .Add(new TargetDistanceChecker())
        //ROW .Add(new TargetClearSystem())
        //ROW .Add(new TargetCheckerSystem())
        .Add(new FakeShadowUpdateSystem())

        // The round's outcome comes before the pay, so that the deciding kill still counts
        //ROW .Add(new RoundCompleteTracker())
        //ROW .Add(new AnimationControllerSystem())
        //ROW .Add(new RagdollSwitcherSystem())
        //ROW .Add(new LevelCoinsAddSystem())
        //ROW .Add(new OnBuyTileSystem())
        //ROW .Add(new OnUnitSellSystem())

        // Panels and presentation
        //ROW .Add(new MergeScreenHintSystem())
        //ROW .Add(new MergePanelUpdateSystem())
        //ROW .Add(new ProgressionPanelUpdateSystem())
        //ROW .Add(new ReinforcementsPanelUpdateSystem())
        //ROW .Add(new ChestLifeTimeUpdater())
        //ROW .Add(new MergeUnitStarsSystem())
        //ROW .Add(new NewUnitPanelSystem())
        .Add(new MenuShowDecider())
        //ROW .Add(new BossesHealthSystem())
        //ROW .Add(new BossFightTextPanelSystem())
        //ROW .Add(new BossAppearSystem())
        //ROW .Add(new CoinsSpawnSystem())
        //ROW .Add(new UnitRoomSystem())
        //ROW .Add(new ViewToMergeUnitLinkSystem())
        //ROW .Add(new CameraMovementSystem())
        //ROW .Add(new CameraShakeSystem())
        .Add(new RouletePanelInitSystem())
        .Add(new BiomeUnlockSystem(new BiomeUnlocker(BiomesConfig), BiomesConfig))
        .Add(new BiomeUISystem())

        // Reporting
        .Add(new UAdsAnalyticsBinderSystem())
        .Add(new AnalyticsTracker())
        .Add(new InterstitialInvokeSystem())

        // States: the cleanup first, so that a handler never sees the state before
        .Add(new StateCleanupSystem())
        .Add(new OnRestartRoundEnter())
        .Add(new OnNextLevelEnter())
        .Add(new OnGamePlayStateEnter())
        //ROW .Add(new OnRoundCompletedEnter())
        //ROW .Add(new OnRoundFailedEnter())

        // Countdowns come last, so that one set in this frame already loses this frame
        .Add(new TimedDestructorSystem())
        .Add(new WaitTimerSystem());
}
