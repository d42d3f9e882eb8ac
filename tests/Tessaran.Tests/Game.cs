namespace Tessaran.Tests;

/// <summary>The real game under test. An error that it logs and the test does not take fails the test.</summary>
public sealed partial class Game : GameDriver
{
    private Game(TestLog log, RuntimeOptions options, Func<GameContent> content) : base(options with { OnLog = log.Add }, content) => Log = log;

    public TestLog Log { get; }

    /// <summary>The application at its very start, on an empty save unless one is given.</summary>
    /// <param name="edit">Bends the content, again at every restart.</param>
    public static Game Launch(Save? save = null, Action<GameContent>? edit = null, int seed = 0, string? dataFolder = null) =>
        new(new TestLog(), (save ?? []).In(new RuntimeOptions { Seed = seed, DataFolder = dataFolder ?? Path.GetTempPath() }), () =>
        {
            var content = new GameContent();
            edit?.Invoke(content);
            return content;
        });

    /// <summary>The game with its level standing, for a player past the tutorial unless a save is given.</summary>
    public static Game InLevel(Save? save = null, Action<GameContent>? edit = null, int seed = 0)
    {
        var game = Launch(save ?? Save.Veteran(), edit, seed);
        game.EnterLevel();
        return game;
    }

    /// <summary>Quits, starts again on the same save and goes back into the level.</summary>
    public void Restart()
    {
        Relaunch();
        EnterLevel();
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.FailOnErrors();
    }
}
