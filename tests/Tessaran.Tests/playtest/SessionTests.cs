/*
 * Checks how a playtest session turns its --save argument into the prefs.json of the player
 * folder, with the source files in a temp folder that is disposed with the test.
 */
using Tessaran.Playtest;

namespace Tessaran.Tests;

public sealed class SessionTests : IDisposable
{
    private readonly TempFolder _files = new();

    public void Dispose() => _files.Dispose();

    [Fact]
    public void A_game_in_the_window_starts_from_the_save_given_and_from_nothing_without_one()
    {
        File.WriteAllText(_files["level.json"], """{ "qz_current_level": 30 }""");
        using var given = Open("--save", _files["level.json"]);
        using var none = Open();

        var save = PrefsJson.Read(Path.Combine(given.PlayerFolder(), "prefs.json"));

        Assert.Equal(30, save?["qz_current_level"]);
        Assert.False(File.Exists(Path.Combine(none.PlayerFolder(), "prefs.json")));
    }

    [Fact]
    public void An_unreadable_save_is_a_mistake_on_the_command_line_rather_than_a_fresh_start()
    {
        File.WriteAllText(_files["broken.json"], "{ not json");
        using var session = Open("--save", _files["broken.json"]);

        // Open has to succeed even with a broken save; the exception is expected only once the
        // player folder is asked for.
        Assert.Throws<UsageException>(session.PlayerFolder);
    }

    private static Session Open(params string[] arguments) => new(new Arguments(arguments, Session.Usage));
}
