/*
 * Runs single systems of the automatic player, without a game, against a small world built by
 * hand. The brain entity carries the step tags: Step adds the tag, runs the system given to it and
 * checks that the tag has been taken off again. Results are read from tags, signals in the world,
 * the wallets or the log. World, wallets and config are shared by the steps of one test, so the
 * order of the steps matters.
 */
using Modules.Tessaran.AutoPlayer.Systems;
using Modules.Tessaran.GameUnit;
using static Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

/// <summary>Single steps of the automatic player, on a world that holds nothing else.</summary>
public sealed class AutoPlayerStepTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly World _world = new();
    private readonly WalletsFacade _wallets = new(WalletsFacade.StandardCount);
    private readonly AutoPlayerConfig _config = new();
    private readonly UnitComparer _order = new(Robot, Vornix, Starship, Solvi, Jetpack);
    private readonly Entity _brain;

    public AutoPlayerStepTests() => _brain = _world.NewEntity(new AutoPlayerBrain { LevelWalkthroughMap = [] });

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The unit named first is the one expected to lead. A Vornix one level above a Robot stays
    /// behind and at two goes ahead; a Starship needs three.
    /// </summary>
    [Theory]
    [InlineData(Robot, 1, Robot, 0)]
    [InlineData(Robot, 0, Vornix, 1)]
    [InlineData(Vornix, 2, Robot, 0)]
    [InlineData(Robot, 0, Starship, 2)]
    [InlineData(Starship, 3, Robot, 0)]
    public void A_later_kind_goes_first_only_with_a_clear_lead(CombatUnitType first, int level, CombatUnitType second, int other)
    {
        Unit[] units = [new(default, first, level), new(default, second, other)];

        Assert.Equal(units, Sorted(units));
        Assert.Equal(units, Sorted([units[1], units[0]]));
    }

    [Fact]
    public void The_line_up_takes_the_highest_open_tiles_in_the_order_that_the_sort_makes_of_a_circle()
    {
        // Robot goes before Vornix and Vornix before Jetpack, yet a Jetpack three levels up goes before the Robot.
        Entity[] army = [AddUnit(Robot, 0), AddUnit(Vornix, 1), AddUnit(Jetpack, 3)];
        foreach (var unit in army) unit.Set(new UnityView(Scenes.Add(new SceneObject("Unit"))));
        for (var id = 0; id < 5; id++)
        {
            var tile = Scenes.Add(new SceneObject("Tile"));
            tile.Transform.Position = new Vector3(id, 0, 0);
            _world.NewEntity(new TileViewRef { ID = id }).Set(new UnityView(tile));
        }

        Step<RepositionUnitsStepTag>(new RepositionUnitsStateSystem());

        // The sorted order is Jetpack, Robot, Vornix, which take tiles 4, 3 and 2. As the
        // comparison runs in a circle, another sort or another input order could give a different
        // line-up.
        Assert.Equal([3, 2, 4], army.Select(unit => unit.Get<OnTile>().TileID));
        Assert.Equal([3, 2, 4], army.Select(unit => unit.Get<UnityView>().SceneTransform.Position.X));
        Assert.True(_brain.Has<RepositionIsCompleteTag>());
    }

    [Fact]
    public void Twins_at_their_limit_are_no_pair_and_one_below_its_limit_is_the_victim()
    {
        AddUnit(Robot, 8, maxLevel: 8);
        AddUnit(Robot, 8, maxLevel: 8);
        var capped = AddUnit(Solvi, 2, maxLevel: 2);
        Step<MergeUnitsStepTag>(new MergeUnitsStateSystem());
        Assert.True(_brain.Has<MergeIsCompleteTag>());

        Step<PurchaseUnitsStepTag>(new PurchaseUnitsStateSystem());
        // Same kind and level as the capped Solvi, but with room up to 8. One such unit is enough
        // for a pair, and the capped one becomes the target.
        var bought = AddUnit(Solvi, 2, maxLevel: 8);
        Step<MergeUnitsStepTag>(new MergeUnitsStateSystem());
        Assert.True(capped.Has<MergeTargetTag>() && bought.Has<MergeVictimTag>());
        Assert.False(_brain.Has<MergeIsCompleteTag>());
    }

    [Theory]
    [InlineData(false, 100, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 100, 1)]
    public void The_free_unit_is_spent_whether_or_not_it_comes(bool isUsed, float chance, int requests)
    {
        (_config.UseGetUnit, _config.GetUnitChance) = (isUsed, chance);

        Step<GetUnitsStepTag>(new GetUnitsStateSystem());

        Assert.Equal(requests, _world.GetFilter<Filter<GetUnitRewardedSignal>>().Count);
        Assert.True(_brain.Has<GetUnitRewardedClaimedTag>());
    }

    /// <summary>
    /// The lost and the won step each pay the reward: 7 + 7 = 14. With the roulette the win pays 7
    /// * 1.5 = 10.5, cut to 10, which makes 17. In the last case 2^30 plus 1.5 times as much
    /// exceeds the integer range, so the wallet stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 7, 14)]
    [InlineData(1, 100, 7, 17)]
    [InlineData(1, 0, 7, 14)]
    [InlineData(1, 100, 1 << 30, int.MaxValue)]
    public void A_win_spins_the_roulette_from_the_second_level_on_and_forgets_failures(
        int level, float chance, int reward, int coins)
    {
        (ProgressionInfo.CurrentLevel, _wallets.RoundReward.Amount) = (level, reward);
        (_config.UseRouletteOnWin, _config.RouletteOnWinChance) = (true, chance);

        // The loss comes first so that there is a failure for the win to forget.
        Step<LoseStepTag>(new LoseStateSystem());
        Step<WinStepTag>(new WinStateSystem());

        Assert.Equal(coins, _wallets.Player.Amount);
        Assert.Equal(0, _brain.Get<AutoPlayerBrain>().CurrentLevelRestartAmount);
        Assert.Equal(1, _brain.Get<AutoPlayerBrain>().LevelWalkthroughMap[level + 1]);
    }

    [Fact]
    public void The_steps_that_no_decision_chooses_sell_the_first_weakest_and_pay_level_after_level()
    {
        // An enemy weaker than the whole army, which must not be picked for sale.
        AddUnit(Robot, 0).Add<EnemyTag>();
        Entity[] army = [AddUnit(Robot, 3), AddUnit(Solvi, 1), AddUnit(Robot, 1)];
        var seller = new SellUnitsStateSystem();

        Step<SellUnitsStepTag>(seller);
        Step<AddGoldFromPreviousLevelsStepTag>(new AddGoldFromPreviousLevelsStateSystem());
        Step<AddGoldFromPreviousLevelsStepTag>(new AddGoldFromPreviousLevelsStateSystem());

        Assert.Equal([army[1]], _world.GetFilter<Filter<SellMergeUnitSignal>>());
        // One chain per kind, with levels ascending: Robot's holds 1 and 3, Solvi's holds 1.
        Assert.Equal([[1, 3], [], [], [1], []], seller.FindUnitsMergeChains().Select(chain => chain.UnitLevels));
        // 10.9 and 20.9 are cut to 10 and 20 before they are added; cutting the sum instead would
        // give 31.
        Assert.Equal(30, _wallets.Player.Amount);
    }

    [Fact]
    public void The_gold_of_earlier_levels_fills_a_wallet_that_is_all_but_full_and_no_further()
    {
        _wallets.Player.Amount = int.MaxValue - 1;

        Step<AddGoldFromPreviousLevelsStepTag>(new AddGoldFromPreviousLevelsStateSystem());

        Assert.Equal(int.MaxValue, _wallets.Player.Amount);
    }

    [Fact]
    public void The_balance_text_lists_both_armies_at_the_start_and_the_survivors_at_the_end()
    {
        var ally = AddUnit(Robot, 0).Set(new CombatUnit { HP = 100, AttackPower = 20 }).Set(new AllyTag());
        AddUnit(Robot, 0).Set(new CombatUnit { HP = 30, AttackPower = 4 }).Set(new EnemyTag());
        // Disabled, so its 999 HP stay out of the enemy total of 30 + 10 + 50 = 90.
        AddUnit(Robot, 0).Set(new CombatUnit { HP = 999 }).Set(new EnemyTag()).Add<DisableTag>();
        _world.NewEntity(new Tower { HP = 10 });
        _world.NewEntity(new Tower { HP = 50 }).Add<GateTag>();
        _wallets.Player.Amount = 12;
        // Both steps need the same instance, because the text of the first is held until the
        // second writes it all as one log entry.
        var log = new LogStateSystem();

        Step<LogStepTag>(log);
        ally.Destroy();
        _world.NewEntity<RoundFailedState>();
        Step<LogStepTag>(log);

        const string enemies = "\n<color=red>Enemy Power</color>\n"
            + "<color=lightblue>name</color> HP = 30 AttackPower = 4 DPS = 4 <color=yellow>Total Power = 7.5</color>\n"
            + "<color=lightblue>Tower</color> HP = 10 AttackPower = 0 DPS = 0 <color=yellow>Total Power = 0</color>\n"
            + "<color=lightblue>Castle</color> HP = 50 AttackPower = 0 DPS = 0 <color=yellow>Total Power = 0</color>\n"
            + "Total stats <color=red>Enemy Power = </color> HP = 90 AP = 4 DPS = 4 \n\n";
        // A unit's Total Power is HP / AttackPower, here 100 / 20 = 5, and 0 for a tower without
        // attack. enemyPower sets the allied HP against the enemy attack, 100 / 4 = 25, and
        // playerPower does the reverse, 90 / 20 = 4.5.
        Assert.Equal(
            "<color=lightblue>Level 1</color>\n\n<color=green>Ally Power</color>\n"
            + "<color=lightblue>name</color> HP = 100 AttackPower = 20 DPS = 20 <color=yellow>Total Power = 5</color>\n"
            + "Total stats <color=green>Ally Power = </color> HP = 100 AP = 20 DPS = 20\n\n" + enemies
            + "<color=red>enemyPower = 25</color> <color=green>playerPower = 4.5</color>\n"
            + "\n\n<color=white>----- END LEVEL STEP -----</color>\n\n" + enemies + "<color=yellow>Gold = 12</color>\n\n",
            Assert.Single(_sandbox.Logged(LogLevel.Info)));
    }

    private List<Unit> Sorted(Unit[] units)
    {
        List<Unit> sorted = [.. units];
        sorted.Sort(_order);
        return sorted;
    }

    private Entity AddUnit(CombatUnitType type, int level, int maxLevel = 8) =>
        _world.NewEntity(new MergeUnit { Type = type, CurrentLevel = level, MaxLevel = maxLevel }).Set(new OnTile());

    /// <summary>
    /// The roulette multiplier and the gold values that the tests count on are injected here,
    /// before Init. The group is new on each call, so what lasts from one step to the next lives in
    /// the system passed in, the world and the injected fields.
    /// </summary>
    private void Step<TStep>(IRunSystem system) where TStep : struct
    {
        var group = new SystemGroup(_world).Add(system).Inject(_config).Inject(_wallets)
            .Inject(new RouletteConfig { RouletesData = [new RouleteData { Multiplier = 1.5f }] })
            .Inject(new UpgradableValue { Values = [10.9f, 20.9f], ValueIncreaseRate = 1 })
            .Inject(new TileConfig());
        group.Init();
        _brain.Add<TStep>();
        group.Run();
        Assert.False(_brain.Has<TStep>());
    }
}
