/*
 * Builds one balance text in two visits. The first, when the battle has begun, lists both armies
 * and estimates their strength; the second, when a round has been won or lost, adds the remaining
 * units and the gold and logs the whole. The text waits in a shared StringBuilder between them.
 * Both visits end in ResetState, which stops further decisions until UpdateStateTag is set again.
 */
using System.Text;

namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Notes both armies when a battle begins and the survivors when it ends, then logs the level's balance text.</summary>
public sealed class LogStateSystem : IRunSystem
{
    private readonly Filter<AutoPlayerBrain, LogStepTag> _ap = null!;
    private readonly Filter<RoundFailedState> _lose = null!;
    private readonly Filter<RoundCompletedState> _win = null!;
    private readonly Filter<AddressableLevelAsset> _levelAsset = null!;
    private readonly Filter<CombatUnit, MergeUnit, AllyTag>.Without<DisableTag> _allyUnits = null!;
    private readonly Filter<CombatUnit, MergeUnit, EnemyTag>.Without<DisableTag> _enemyUnits = null!;
    private readonly Filter<Tower> _buildings = null!;
    private readonly CombatUnitAnimationsInfoConfig _combatUnitAnimationsInfoConfig = null!;
    private readonly WalletsFacade _walletsFacade = null!;
    private readonly StringBuilder _log = new();

    public void Run()
    {
        if (_ap.IsEmpty) return;

        // Neither result state exists yet when the battle begins, and that tells the two visits
        // apart.
        if (_lose.IsEmpty && _win.IsEmpty) InitLog();
        else FinishLog();
        ResetState();
    }

    /// <summary>The balance text calls every unit the same.</summary>
    public static string GetCombatUnitName(in MergeUnit mergeUnit) => "name";

    /// <summary>The seconds that one attack of the unit takes.</summary>
    public float GetAttackSpeed(in MergeUnit mergeUnit)
    {
        var tiers = _combatUnitAnimationsInfoConfig.GetUnitAnimInfo(mergeUnit.TypeID).AnimInfos;
        // Three levels share a tier, and the tiers repeat: with 4 tiers, levels 3 to 5 use tier 1
        // and level 12 is back at tier 0. The list must not be empty, since the remainder by zero
        // throws.
        var attack = tiers[mergeUnit.CurrentLevel / 3 % tiers.Length];
        // A clip of 1.2 seconds played at speed 2 takes 0.6.
        return attack.Animation.Length / attack.Speed;
    }

    public string GetLevelName() => _levelAsset.Any ? _levelAsset.First.Get<AddressableLevelAsset>().TargetAddres : "";

    // Each side's "power" is the seconds it needs to destroy the other.
    private void InitLog()
    {
        _log.Clear().Append($"<color=lightblue>Level {ProgressionInfo.CurrentLevel + 1}</color>\n\n");
        // Both calls also write their lists to the log, the ally's first, so they must come before
        // the line with the totals.
        var (ally, enemy) = (GetAllyStats(), GetEnemyStats());
        // The smaller number belongs to the stronger side: 300 ally HP against 50 enemy DPS gives
        // an enemyPower of 6 seconds. A side without units has a DPS of 0, and the float division
        // then prints infinity or NaN instead of throwing.
        _log.Append($"<color=red>enemyPower = {ally.HP / enemy.DPS}</color> ")
            .Append($"<color=green>playerPower = {enemy.HP / ally.DPS}</color>\n");
    }

    private void FinishLog()
    {
        _log.Append("\n\n<color=white>----- END LEVEL STEP -----</color>\n\n");
        // Called only for the lines they append; the sums are not needed here.
        GetAllyStats();
        GetEnemyStats();
        Log.Info(_log.Append($"<color=yellow>Gold = {_walletsFacade.Player.Amount}</color>\n\n").ToString());
    }

    private void ResetState()
    {
        foreach (var brain in _ap)
        {
            brain.Remove<LogStepTag>();
            brain.Remove<UpdateStateTag>();
            // If these two stayed, the next level would count as already merged and lined up, and
            // the player would skip both steps.
            brain.Remove<MergeIsCompleteTag>();
            brain.Remove<RepositionIsCompleteTag>();
        }
    }

    private (float HP, float AP, float DPS) GetAllyStats()
    {
        if (_allyUnits.IsEmpty) return default;

        _log.Append("<color=green>Ally Power</color>\n");
        var (hp, attack) = ListUnits(_allyUnits);
        _log.Append($"Total stats <color=green>Ally Power = </color> HP = {hp} AP = {attack} DPS = {attack}\n\n");
        // The summed attack power also serves as damage per second, as if a unit struck once a
        // second.
        return (hp, attack, attack);
    }

    private (float HP, float AP, float DPS) GetEnemyStats()
    {
        if (_enemyUnits.IsEmpty) return default;

        _log.Append("\n<color=red>Enemy Power</color>\n");
        var (hp, attack) = ListUnits(_enemyUnits);
        foreach (var building in _buildings)
        {
            // Buildings add health but no attack, so they only lengthen the player's time: 200 HP
            // of units and a tower of 100 take 6 seconds at 50 DPS, not 4.
            hp += building.Get<Tower>().HP;
            List(building.Has<GateTag>() ? "Castle" : "Tower", building.Get<Tower>().HP, attack: 0, power: 0);
        }

        _log.Append($"Total stats <color=red>Enemy Power = </color> HP = {hp} AP = {attack} DPS = {attack} \n\n");
        return (hp, attack, attack);
    }

    /// <summary>
    /// Takes the common Filter type so that both sides share it. The entities must carry CombatUnit
    /// and MergeUnit, as both unit filters demand.
    /// </summary>
    private (float HP, float Attack) ListUnits(Filter units)
    {
        var (hp, attack) = (0f, 0f);
        foreach (var entity in units)
        {
            var unit = entity.Get<CombatUnit>();
            (hp, attack) = (hp + unit.HP, attack + unit.AttackPower);
            List(GetCombatUnitName(entity.Get<MergeUnit>()), unit.HP, unit.AttackPower, unit.HP / unit.AttackPower);
        }

        return (hp, attack);
    }

    private void List(string name, float hp, float attack, float power) => _log
        .Append($"<color=lightblue>{name}</color> HP = {hp} AttackPower = {attack} DPS = {attack} ")
        .Append($"<color=yellow>Total Power = {power}</color>\n");
}
