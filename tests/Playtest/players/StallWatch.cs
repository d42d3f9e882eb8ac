namespace Tessaran.Playtest;

/// <summary>Notices 20 s of battle with no damage and no advance, or 20 s in which nothing leads on from a screen.</summary>
internal sealed class StallWatch(GameDriver game)
{
    private const float Patience = 20;

    // Strikes keep dealing damage in a battle in which both armies are stuck.
    private const float LongestBattle = 300;

    private (int Situation, long Health, int Front) _last;
    private float _changedAt = Time.RealNow;
    private float _peaceAt = Time.RealNow;

    public bool HasStalled()
    {
        var inBattle = game.Any<BattleStepTag>() && game.Any<GamePlayState>();
        var now = inBattle ? (0, Health(), Math.Max(_last.Front, Front())) : (Situation(), 0, 0);
        if (now != _last) (_last, _changedAt) = (now, Time.RealNow);
        if (!inBattle) _peaceAt = Time.RealNow;
        return Time.RealNow - _changedAt >= Patience || Time.RealNow - _peaceAt >= LongestBattle;
    }

    private int Situation() => game.Any<GameState>()
        ? HashCode.Combine(game.All<GameState>().Last, game.Coins, game.All<OnTile>().Count, game.OpenTiles)
        : 0;

    private long Health() => (long)game.All<CombatUnit>().Sum(unit => (double)unit.Get<CombatUnit>().HP)
        + game.All<Tower>().Sum(tower => (long)tower.Get<Tower>().HP);

    private int Front() => (int)game.All<AllyTag>().Select(ally => GameDriver.PositionOf(ally).Z).DefaultIfEmpty().Max();
}
