/*
 * Starts a whole game in a level and checks by reflection how its systems were assembled. One test
 * reads the names of the systems in the main group and of the signal types removed at the end of
 * the frame, and compares both with fixed lists, order included. The other walks the entire tree
 * of systems and looks for read-only fields still null after start-up. Small helpers at the end
 * split the lists, spell generic names, flatten nested groups and gather inherited fields.
 */
using System.Reflection;

namespace Tessaran.Tests;

/// <summary>A system out of place or a signal left standing breaks a round only now and then, so both lists are pinned.</summary>
public sealed class MainSystemsTests
{
    /// <summary>
    /// Compared name by name in this sequence, so adding, removing or moving a system in the main
    /// group means editing this list too. Line breaks have no meaning. A generic system is written
    /// without a space after its comma, since a space would split it into two names.
    /// </summary>
    private const string SystemOrder = """
        GameInit TutorialSystem PowerupDeployTutorialSystem DragTargetColliderSwitcher GetUnitButtonSystem MergeUnitSpawnSystem
        MergeCollidersScaleSystem EnemyOnGroundProjector CustomMergeUnitViewSystem AlignSquadUnitsSystem
        MergeStepToBattleStepSystem CustomMergeHintSystem CustomMergeHintViewSystem PowerupEngageSystem PowerupMovementSystem
        MergeToCombatUnitConverter PrepareUnitsAfterMergeStep TowerSpawnUnitSystem InitCombatTriggerAreas
        InitUnitViewAnimationSystem UpdateCombatUnitStats NavMeshTargetPointSystem NavMeshDestinationUpdateSystem
        NonCombatTargetPointUpdateSystem ProjectileMovementSystem BossProjectileDestroySystem CombatAreaEvaluationSystem
        CombatAreaTriggerSystem TowerTriggerSystem CombatStartSystem FindDelayEvaluateSystem FindTargetDecideSystem
        FindCombatTarget<AllyTag,EnemyTag> FindCombatTarget<EnemyTag,AllyTag> CombatTargetPointUpdateSystem UnitsFightSystem
        ProjectileInitSystem UnitsDamageSystem DamageApplySystem PowerupDamageApplySystem ParticlesLaunchSystem
        ChestControllSystem CombatEndSystem NavMeshMovementTargetResetSystem NavMeshMovementTargetBorderSystem TowerHitSystem
        BossHitAnimation ChestHitAnimation TowerDestroySystem BuildingDestroySystem MovementTargetAlignSystem
        TargetDistanceChecker TargetClearSystem TargetCheckerSystem FakeShadowUpdateSystem RoundCompleteTracker
        AnimationControllerSystem RagdollSwitcherSystem LevelCoinsAddSystem OnBuyTileSystem OnUnitSellSystem
        MergeScreenHintSystem MergePanelUpdateSystem ProgressionPanelUpdateSystem ReinforcementsPanelUpdateSystem
        ChestLifeTimeUpdater MergeUnitStarsSystem NewUnitPanelSystem MenuShowDecider BossesHealthSystem BossFightTextPanelSystem
        BossAppearSystem CoinsSpawnSystem UnitRoomSystem ViewToMergeUnitLinkSystem CameraMovementSystem CameraShakeSystem
        RouletePanelInitSystem BiomeUnlockSystem BiomeUISystem UAdsAnalyticsBinderSystem AnalyticsTracker
        InterstitialInvokeSystem StateCleanupSystem OnRestartRoundEnter OnNextLevelEnter OnGamePlayStateEnter
        OnRoundCompletedEnter OnRoundFailedEnter TimedDestructorSystem WaitTimerSystem
        """;

    /// <summary>
    /// These are the signal types themselves, not the systems that remove them. The list must start
    /// with StateEnter and stop just before UIUpdate, because the test cuts that stretch out of the
    /// group.
    /// </summary>
    private const string OneFrameSignals = """
        StateEnter UpdateUnitStatsSignal AssignTargetToNavMeshSignal OnReinforcementsReadySignal OnReinforcementsSpawnSignal
        CombatStargedSignal CombatEndedSignal TargetReachedSignal ApplyDamageSignal AttackAnimationStartSignal
        AttackAnimationEndSignal InitProjectileViewSignal MergeStepEndedSignal BattleStepStartedSignal SpawnUnitOnTowerSignal
        SpawnRandomUnitSignal DisableSignal SellSignal FindCombatTargetSignal DamagedByBossSignal TargetFoundSignal
        ChestDestroyedSignal UpdateChestUISignal SpawnCoinSignal SellPitTutorialActiveSignal PowerupApplyDamageSignal
        EndRotationToAttackTargetSignal IncreasePlayerMoneySignal SwitchCameraCheatSignal IdleSignal MoveSignal
        TargetDefeatedSignal NewUnitScreenClosedSignal GetUnitRewardedSignal ShowInterstitialSignal
        """;

    [Fact]
    public void The_games_systems_run_in_their_order_and_its_signals_end_with_the_frame()
    {
        using var game = Game.InLevel();
        // Group names become keys, so an unnamed group or two groups of one name throw here,
        // before any comparison. Only direct members of the root count; a nested group would not
        // be found.
        var groups = game.Startup!.Systems!.Members.OfType<SystemGroup>().ToDictionary(group => group.Name!);

        // The end of the frame also holds the removals of the providers before and after the game's.
        var removed = groups["EndFrame"].Members.Select(removal => removal.GetType().GenericTypeArguments[0].Name)
            .SkipWhile(name => name != nameof(StateEnter)).TakeWhile(name => name != nameof(UIUpdate));

        // The expected list comes first, so a failure shows the first position where the running
        // game departs from it. A nested group would appear under its own type name, as nothing is
        // flattened here.
        Assert.Equal(Words(SystemOrder), groups["Main Systems"].Members.Select(system => NameOf(system.GetType())));
        Assert.Equal(Words(OneFrameSignals), removed);
    }

    [Fact]
    public void No_system_is_left_waiting_for_a_service_that_nobody_offers()
    {
        using var game = Game.InLevel();
        // Reads the nullable annotations from the compiled fields, which lets a field declared
        // with a question mark stay empty without failing the test.
        var nullability = new NullabilityInfoContext();

        // A read-only field can't be filled once its constructor has run except by reflection, so
        // null here after start-up means the service never arrived. Writable fields are left out
        // because they may be state that fills later. The result names system and field, which
        // makes the failure message usable.
        var empty =
            from system in SystemsIn(game.Startup!.Systems!)
            from field in FieldsOf(system.GetType())
            where field.IsInitOnly && field.GetValue(system) is null
            where nullability.Create(field).ReadState != NullabilityState.Nullable
            select $"{system.GetType().Name}.{field.Name}";

        Assert.Empty(empty);
    }

    /// <summary>
    /// A null separator array splits at any white space, line breaks included, and the cast selects
    /// that overload. Dropping empty entries absorbs the leftover indentation.
    /// </summary>
    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The runtime calls a generic type FindCombatTarget`2. The part before the backtick is kept
    /// and the arguments are appended, giving FindCombatTarget&lt;AllyTag,EnemyTag&gt;; nested
    /// generic arguments go through the same method.
    /// </summary>
    private static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(',', type.GenericTypeArguments.Select(NameOf))}>"
        : type.Name;

    /// <summary>
    /// Replaces a group by its members at every depth, in order. The group itself is not returned,
    /// so its own fields go unchecked.
    /// </summary>
    private static IEnumerable<ISystem> SystemsIn(ISystem member) =>
        member is SystemGroup group ? group.Members.SelectMany(SystemsIn) : [member];

    /// <summary>
    /// Reflection on a derived type does not return the private fields of its bases, so the chain
    /// is climbed until the base type is null. DeclaredOnly keeps a field visible from several
    /// levels from being listed more than once.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));
}
