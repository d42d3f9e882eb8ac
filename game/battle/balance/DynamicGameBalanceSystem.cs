namespace Modules.Tessaran.Balance;

/// <summary>
/// Once per installation, makes the enemies stronger if the army would beat them too easily. The game does not register it.
/// </summary>
/// <remarks>It must run after the units have been given their stats.</remarks>
public sealed class DynamicGameBalanceSystem : IRunSystem
{
    public const string BALANCE_IS_DONE_SAVE_KEY = "qz_vj_balance_is_done_save_key";

    private readonly Filter<MergeStepEndedSignal> _signal = null!;
    private readonly Filter<CombatUnit, MergeUnit, AllyTag>.Without<UpdateMergeUnitViewTag> _allyUnits = null!;
    private readonly Filter<CombatUnit, MergeUnit, EnemyTag>.Without<UpdateMergeUnitViewTag> _enemyUnits = null!;
    private readonly Filter<Tower> _buildings = null!;
    private readonly CombatUnitAnimationsInfoConfig _animations = null!;
    private readonly DynamicBalanceConfig _config = null!;

    /// <summary>The listing of both sides at the latest measurement; built only while the config asks for the log.</summary>
    public string DebugStat { get; private set; } = "";

    public void Run()
    {
        if (_signal.IsEmpty || Prefs.GetInt(BALANCE_IS_DONE_SAVE_KEY) != 0 || !_config.UseRebalanceStats) return;

        var (allies, enemies) = Measure();
        if (_config.RaiseEnemyStatsOnGameLoop && ProgressionInfo.CurrentLevel >= _config.LevelBalanceSettings.Length)
        {
            RaiseToTheArmy(allies, enemies);
            Report("GAMELOOP FOUND - UNITS STATS WAS INCREASED!");

            // The raised enemies are measured again whether or not the log is on, so the log never changes the outcome.
            (allies, enemies) = Measure();
        }

        Rebalance(armySurvives: allies.HP / enemies.DPS, enemySurvives: enemies.HP / allies.DPS);
        Prefs.Save(BALANCE_IS_DONE_SAVE_KEY, 1);
    }

    private void RaiseToTheArmy(Power allies, Power enemies)
    {
        var health = Math.Max(0, (allies.HP - enemies.HP) / _enemyUnits.Count);
        var attack = Math.Max(0, (allies.AttackPower - enemies.AttackPower) / _enemyUnits.Count);
        foreach (var enemy in _enemyUnits)
        {
            ref var unit = ref enemy.Get<CombatUnit>();
            unit.DefaultHP = unit.HP += health;
            unit.AttackPower += attack;
        }
    }

    private void Rebalance(float armySurvives, float enemySurvives)
    {
        var ratio = armySurvives / enemySurvives;
        Report($"<color=red>enemyPower = {armySurvives}</color> <color=green>playerPower = {enemySurvives}</color>");
        Report($"enemyPower/playerPower = {ratio} playerPower/enemyPower = {enemySurvives / armySurvives}");

        var settings = _config.GetBalanceSettings(ProgressionInfo.CurrentLevel);
        if (float.IsNaN(ratio) || ratio < settings.StatsCompareDelta) return;

        foreach (var enemy in _enemyUnits)
        {
            ref var unit = ref enemy.Get<CombatUnit>();
            unit.DefaultHP = unit.HP *= settings.HPStatsDelta;
            unit.AttackPower *= settings.APStatsDelta;
        }

        Report("REBALANCE!");
        if (_config.UseLog) Measure();
    }

    private (Power Allies, Power Enemies) Measure()
    {
        Power[] allies = [.. _allyUnits.Select(OfUnit)];
        Power[] enemies = [.. _enemyUnits.Select(OfUnit), .. _buildings.Select(OfBuilding)];
        var (ours, theirs) = (Power.Sum(allies), Power.Sum(enemies));
        if (!_config.UseLog) return (ours, theirs);

        DebugStat = $"<color=green>Ally Power</color>\n{string.Concat(allies)}"
            + $"\n<color=red>Enemy Power</color>\n{string.Concat(enemies)}";
        Report(DebugStat);
        Report($"Total stats <color=green>Ally Power = </color> HP = {ours.HP} AP = {ours.AttackPower} DPS = {ours.DPS}");
        Report($"Total stats <color=red>Enemy Power = </color> HP = {theirs.HP} AP = {theirs.AttackPower} DPS = {theirs.DPS}");
        return (ours, theirs);
    }

    private Power OfUnit(Entity entity)
    {
        var unit = entity.Get<CombatUnit>();
        var dps = unit.AttackPower / GetAttackSpeed(entity.Get<MergeUnit>());
        return new Power("name", unit.HP, unit.AttackPower, dps, unit.HP / dps);
    }

    private static Power OfBuilding(Entity building) =>
        new(building.Has<GateTag>() ? "Castle" : "Tower", building.Get<Tower>().HP, 0, 0, 0);

    /// <summary>The seconds that one attack takes; 1 for a kind whose clips are not listed.</summary>
    private float GetAttackSpeed(in MergeUnit unit)
    {
        if (_animations.GetUnitAnimInfo(unit.TypeID).AnimInfos is not [_, ..] tiers) return 1;

        var attack = tiers[unit.CurrentLevel / UnitLevels.PerTier % tiers.Length];
        return attack.Animation.Length / attack.Speed;
    }

    private void Report(string text)
    {
        if (_config.UseLog) Log.Info(text);
    }

    /// <param name="Total">Hit points over damage a second; a building deals no damage and is listed at 0.</param>
    private readonly record struct Power(string Name, float HP, float AttackPower, float DPS, float Total)
    {
        public static Power Sum(Power[] side) =>
            new("", side.Sum(each => each.HP), side.Sum(each => each.AttackPower), side.Sum(each => each.DPS), 0);

        public override string ToString() =>
            $"<color=lightblue>{Name}</color> HP = {HP} AttackPower = {AttackPower} DPS = {DPS} "
            + $"<color=yellow>Total Power = {Total}</color>\n";
    }
}
