namespace Tessaran.Tests;

public sealed partial class Game
{
    /// <summary>
    /// The game before a battle of that army against those fights, on the third level unless another is given. Whatever the
    /// tuning, the level pays 120 coins and every unit has 100 hit points, an attack of 20 and a splash of 5.
    /// </summary>
    public static Game InArena(BoardUnit[] army, AreaPlan[] areas, Action<GameContent>? edit = null, int level = 2) =>
        InLevel(Save.Veteran(level).WithBoard(army), content =>
        {
            content.WithArena(areas).LevelGold.Values = [120, 120, 120, 120];
            foreach (var side in Enum.GetValues<CombatUnitSide>()) content.SetStats(side, health: 100, attack: 20);
            content.Strike.cooldown = 1;
            content.StrikeViews.GetView(0).EpicenterDamage = 80;
            edit?.Invoke(content);
        });

    public static float HealthOf(Entity entity) => entity.Has<Tower>() ? entity.Get<Tower>().HP : entity.Get<CombatUnit>().HP;

    public void MarchIntoCombat()
    {
        StartBattle();
        WaitUntil(Any<CombatInProgressTag>);
    }

    /// <summary>Takes hit points as a strike does, which counts in and out of combat.</summary>
    public void Hurt(int damage, params IEnumerable<Entity> victims)
    {
        foreach (var victim in victims) victim.Set(new PowerupApplyDamageSignal { DamageAmount = damage });
        Step();
    }

    public void Kill(params IEnumerable<Entity> victims) => Hurt(1_000_000, victims);
}

public static class BattleTuning
{
    public static void SetStats(this GameContent content, CombatUnitSide side, int health, float attack, float splash = 5)
    {
        foreach (var row in content.UnitStats.CombatUnitStats.SelectMany(kind => kind.Get(side).LevelStats))
            (row.Health, row.AttackPower, row.SplashAttackPower) = (health, attack, splash);
    }

    /// <summary>The army waits on the field for that long after the fight button.</summary>
    public static void HoldTheArmy(this GameContent content, float seconds = 1000) =>
        content.BattleStart.TransitionDelay = seconds;

    /// <summary>Registers a system that the game leaves out, right after one of "Main Systems".</summary>
    public static void RegisterAfter<TBefore>(this GameContent content, ISystem system) => content.EditProviders += providers =>
    {
        var place = providers.FindIndex(provider => provider is TessaranProvider or WithExtra);
        providers[place] = new WithExtra(providers[place], typeof(TBefore), system, content.DynamicBalance);
    };

    private sealed class WithExtra(ISystemsProvider main, Type after, ISystem extra, DynamicBalanceConfig balance)
        : ISystemsProvider
    {
        public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
        {
            var group = new SystemGroup(world).Inject(balance);
            foreach (var system in main.GetSystems(world, endFrame, mainSystems).Members)
            {
                group.Add(system);
                if (system.GetType() == after) group.Add(extra);
            }

            return group;
        }
    }
}
