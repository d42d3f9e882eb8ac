namespace Tessaran.Playtest;

public enum Outcome { Won, Lost, Stalled }

/// <summary>One round as a scripted player played it.</summary>
/// <param name="Level">Counted from 1.</param>
/// <param name="Seconds">From the fight button to the end.</param>
/// <param name="Spent">Coins spent before the fight.</param>
/// <param name="HealthLeft">The winner's share of the health it started with.</param>
public sealed record Round(int Level, Outcome Outcome, float Seconds, int Spent, int Tiles, BoardUnit[] Army, float HealthLeft)
{
    /// <summary>The level's file, so that the order of files past the campaign's end can be read off.</summary>
    public string File { get; init; } = "";

    /// <summary>The most figures, of both sides, that stood in the picture at once.</summary>
    public int MostInView { get; init; }

    /// <summary>Lets the player play on from wherever the game is, up to the end of the next battle.</summary>
    public static Round Play(GameDriver game, ScriptedPlayer player)
    {
        var watch = new StallWatch(game);
        var richest = 0;
        bool InBattle() => game.Any<BattleStepTag>() && game.Any<GamePlayState>();
        bool PlayWhile(Func<bool> condition, Action? glance = null)
        {
            while (condition())
            {
                if (watch.HasStalled()) return false;
                glance?.Invoke();
                player.Act();
            }

            return true;
        }

        if (!PlayWhile(() => !InBattle(), () => richest = Math.Max(richest, game.Coins)))
            return new Round(ProgressionInfo.CurrentLevel + 1, Outcome.Stalled, 0, 0, 0, [], 0) { File = game.LevelFile };

        var (allies, enemies, began) = (HealthOf<AllyTag>(game), HealthOf<EnemyTag>(game), Time.Now);
        var round = new Round(ProgressionInfo.CurrentLevel + 1, Outcome.Stalled, 0, richest - game.Coins, game.OpenTiles, game.Board, 0)
        {
            File = game.LevelFile,
        };
        var mostInView = 0;
        if (PlayWhile(InBattle, () => mostInView = Math.Max(mostInView, InView(game))))
        {
            round = game.Any<RoundCompletedState>()
                ? round with { Outcome = Outcome.Won, HealthLeft = HealthOf<AllyTag>(game) / allies }
                : round with { Outcome = Outcome.Lost, HealthLeft = HealthOf<EnemyTag>(game) / enemies };
        }

        return round with { Seconds = Time.Now - began, MostInView = mostInView };
    }

    public override string ToString() =>
        $"level {Level,2} ({File}) {Outcome.ToString().ToLowerInvariant(),-4} in {Seconds,4:0.0} s with {HealthLeft * 100,3:0}% left; "
        + $"spent {Spent}, {Tiles} tiles: {string.Join(' ', Army.OrderByDescending(unit => unit.Level).Select(Brief))}";

    private static int InView(GameDriver game) => game.World.GetFilter<Filter<CombatUnit, UnityView>.Without<DestroyTag>>()
        .Count(figure => new Rect(0, 0, 1, 1).Contains(GameDriver.OnScreen(GameDriver.PositionOf(figure)) / Screen.Size));

    private static string Brief(BoardUnit unit) => $"{unit.Type.ToString()[..3]}{unit.Level + 1}";

    private static float HealthOf<TSide>(GameDriver game) where TSide : struct => game.All<TSide>().Sum(entity => Math.Max(0,
        entity.Has<Tower>() ? entity.Get<Tower>().HP : entity.Has<CombatUnit>() ? entity.Get<CombatUnit>().HP : 0));
}
