namespace Tessaran.Playtest;

/// <summary>Checks after every frame what must hold however the game is played.</summary>
internal sealed class Referee
{
    // The round's own pay, and then at most one bonus for an advertisement.
    private const int MostPayments = 2;

    private readonly GameDriver _game;
    private readonly HashSet<int> _takenTiles = [];
    private (Entity Level, Entity Battle, Entity Result) _seen;
    private int _payments;
    private int _coins;

    public Referee(GameDriver game)
    {
        _game = game;
        game.Stepped += Check;
    }

    public int Frames { get; private set; }

    public int Rounds { get; private set; }

    public HashSet<string> Violations { get; } = [];

    private void Check()
    {
        Frames++;
        if (!_game.Any<AssetSpawnedTag>()) return;

        var level = _game.All<AssetSpawnedTag>().Last;
        if (level != _seen.Level) (_seen, _payments) = ((level, default, default), 0);

        Require(_game.Coins >= 0, "the coins are negative");
        _takenTiles.Clear();
        foreach (var unit in _game.World.GetFilter<Filter<OnTile>.Without<DestroyTag>>())
            Require(_takenTiles.Add(unit.Get<OnTile>().TileID), "two units share a tile");

        foreach (var battle in _game.All<BattleStepTag>()) Once(ref _seen.Battle, battle, "a round has a second battle");
        CheckPay();
    }

    private void CheckPay()
    {
        var result = _game.Any<RoundCompletedState>() ? _game.All<RoundCompletedState>().Last : _game.All<RoundFailedState>().Last;
        if (!result.IsNull)
        {
            if (_seen.Result.IsNull) Rounds++;
            Once(ref _seen.Result, result, "a round has a second result");
            if (_game.Coins != _coins) Require(++_payments <= MostPayments, "a round is paid again");
        }

        _coins = _game.Coins;
    }

    private void Once(ref Entity seen, Entity entity, string violation)
    {
        Require(seen.IsNull || seen == entity, violation);
        seen = entity;
    }

    private void Require(bool holds, string violation)
    {
        if (!holds && Violations.Add(violation)) Console.Error.WriteLine($"frame {Frames}: {violation}");
    }
}
