namespace Tessaran.Playtest;

/// <summary>Checks after every frame what must hold however the game is played.</summary>
public sealed class Referee
{
    // The round's own pay, and then at most one bonus for an advertisement.
    private const int MostPayments = 2;

    private readonly GameDriver _game;
    private readonly HashSet<int> _takenTiles = [];
    private (Entity Level, Entity Battle, Entity Result) _seen;
    private (int Coins, int Reward, int Level) _beforeResult;
    private int _payments;
    private int _coins;

    public Referee(GameDriver game)
    {
        _game = game;
        game.Stepped += Check;
    }

    /// <summary>Raised the first time that each rule is broken.</summary>
    public event Action<string>? Objected;

    public int Frames { get; private set; }

    public int Rounds { get; private set; }

    public HashSet<string> Violations { get; } = [];

    private int Reward => _game.Wallets.RoundReward.Amount;

    private void Check()
    {
        Frames++;
        if (!_game.Any<GameState>()) return;

        Require(_game.Coins >= 0 && Reward >= 0, "the coins are negative");
        if (!_game.Any<AssetSpawnedTag>()) return;

        var level = _game.All<AssetSpawnedTag>().Last;
        if (level != _seen.Level)
        {
            (_seen, _payments) = ((level, default, default), 0);

            // What is left over from the round before would otherwise be paid again, and look right doing it.
            Require(Reward == 0, "a round starts with a reward");
        }

        _takenTiles.Clear();
        foreach (var unit in _game.World.GetFilter<Filter<OnTile>.Without<DestroyTag>>())
            Require(_takenTiles.Add(unit.Get<OnTile>().TileID), "two units share a tile");

        foreach (var battle in _game.All<BattleStepTag>()) Once(ref _seen.Battle, battle, "a round has a second battle");

        var won = _game.All<RoundCompletedState>();
        var result = won.Any ? won.Last : _game.All<RoundFailedState>().Last;
        if (result.IsNull) _beforeResult = (_game.Coins, Reward, ProgressionInfo.CurrentLevel);
        else CheckResult(result);
        _coins = _game.Coins;
    }

    private void CheckResult(Entity result)
    {
        // An end screen that opens a frame or more after the result still pays the stake of a round that earned nothing into
        // both the reward and the wallet, so the rule holds on every frame of the result.
        if (_seen.Result.IsNull) Rounds++;

        Once(ref _seen.Result, result, "a round has a second result");

        if (_game.Coins != _coins) Require(++_payments <= MostPayments, "a round is paid again");
        Require(_game.Coins == Coins.Add(_beforeResult.Coins, Reward), "the pay is not the reward");

        var gained = ProgressionInfo.CurrentLevel - _beforeResult.Level;
        Require(gained == 0 || (gained == 1 && result.Has<RoundCompletedState>()), "a level is gained that was not won");
    }

    private void Once(ref Entity seen, Entity entity, string violation)
    {
        Require(seen.IsNull || seen == entity, violation);
        seen = entity;
    }

    private void Require(bool holds, string violation)
    {
        if (!holds && Violations.Add(violation)) Objected?.Invoke(violation);
    }
}
