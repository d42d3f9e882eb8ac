namespace Modules.Tessaran;

public sealed partial class TessaranProvider
{
    // The whole round rests on this order: a one-frame signal is seen only by the systems after the one that raised it.
    private SystemGroup AddSystems(SystemGroup group, Fabrics.ParticleEffectFabric effects) => group
        // Start and tutorial
        .Add(new GameInit())
        .Add(new TutorialSystem())
        .Add(new PowerupDeployTutorialSystem(exectureOnLevel: 1))

        // The board
        .Add(new DragTargetColliderSwitcher())
        .Add(new GetUnitButtonSystem())
        .Add(new MergeUnitSpawnSystem())
        .Add(new MergeCollidersScaleSystem())
        .Add(new EnemyOnGroundProjector())
        .Add(new CustomMergeUnitViewSystem(effects))
        .Add(new AlignSquadUnitsSystem())
        .Add(new MergeStepToBattleStepSystem())
        .Add(new CustomMergeHintSystem())
        .Add(new CustomMergeHintViewSystem())

        // Strikes, and the board turning into an army
        .Add(new PowerupEngageSystem())
        .Add(new PowerupMovementSystem())
        .Add(new MergeToCombatUnitConverter())
        .Add(new PrepareUnitsAfterMergeStep())
        .Add(new TowerSpawnUnitSystem())
        .Add(new InitCombatTriggerAreas())
        .Add(new InitUnitViewAnimationSystem())
        .Add(new UpdateCombatUnitStats())

        // Marching, and reaching a combat
        .Add(new NavMeshTargetPointSystem())
        .Add(new NavMeshDestinationUpdateSystem())
        .Add(new NonCombatTargetPointUpdateSystem())
        .Add(new ProjectileMovementSystem())
        .Add(new BossProjectileDestroySystem())
        .Add(new CombatAreaEvaluationSystem())
        .Add(new CombatAreaTriggerSystem())
        .Add(new TowerTriggerSystem())
        .Add(new CombatStartSystem())

        // Targets, blows and damage
        .Add(new FindDelayEvaluateSystem())
        .Add(new FindTargetDecideSystem())
        .Add(new FindCombatTarget<AllyTag, EnemyTag>())
        .Add(new FindCombatTarget<EnemyTag, AllyTag>())
        .Add(new CombatTargetPointUpdateSystem())
        .Add(new UnitsFightSystem())
        .Add(new ProjectileInitSystem())
        .Add(new UnitsDamageSystem())
        .Add(new DamageApplySystem())
        .Add(new PowerupDamageApplySystem())
        .Add(new ParticlesLaunchSystem(effects))
        .Add(new ChestControllSystem())

        // What the damage of this frame leads to
        .Add(new CombatEndSystem())
        .Add(new NavMeshMovementTargetResetSystem())
        .Add(new NavMeshMovementTargetBorderSystem())
        .Add(new TowerHitSystem())
        .Add(new BossHitAnimation(ShakeAnimConfig.BossPunchFrequency))
        .Add(new ChestHitAnimation(ShakeAnimConfig.ChestPunchFrequency))
        .Add(new TowerDestroySystem())
        .Add(new BuildingDestroySystem())
        .Add(new MovementTargetAlignSystem())
        .Add(new TargetDistanceChecker())
        .Add(new TargetClearSystem())
        .Add(new TargetCheckerSystem())
        .Add(new FakeShadowUpdateSystem())

        // The round's outcome comes before the pay, so that the deciding kill still counts
        .Add(new RoundCompleteTracker())
        .Add(new AnimationControllerSystem())
        .Add(new RagdollSwitcherSystem())
        .Add(new LevelCoinsAddSystem())
        .Add(new OnBuyTileSystem())
        .Add(new OnUnitSellSystem())

        // Panels and presentation
        .Add(new MergeScreenHintSystem())
        .Add(new MergePanelUpdateSystem())
        .Add(new ProgressionPanelUpdateSystem())
        .Add(new ReinforcementsPanelUpdateSystem())
        .Add(new ChestLifeTimeUpdater())
        .Add(new MergeUnitStarsSystem())
        .Add(new NewUnitPanelSystem())
        .Add(new MenuShowDecider())
        .Add(new BossesHealthSystem())
        .Add(new BossFightTextPanelSystem())
        .Add(new BossAppearSystem())
        .Add(new CoinsSpawnSystem())
        .Add(new UnitRoomSystem())
        .Add(new ViewToMergeUnitLinkSystem())
        .Add(new CameraMovementSystem())
        .Add(new CameraShakeSystem())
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
        .Add(new OnRoundCompletedEnter())
        .Add(new OnRoundFailedEnter())

        // Countdowns come last, so that one set in this frame already loses this frame
        .Add(new TimedDestructorSystem())
        .Add(new WaitTimerSystem());
}
