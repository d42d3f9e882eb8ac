/*
 * Checks that faulty content is refused with a message a content editor can act on. Both tests
 * pass ContentFiles a hook that receives a path and its text and returns the text to be read, so
 * faults are made in memory and the real files stay as they are.
 */
namespace Tessaran.Tests;

public sealed class ContentReadingTests
{
    /// <summary>
    /// The edits cover an unknown field, a wrong type, a range, an order between entries, broken
    /// JSON and two fields that exclude each other. A width of 5 is inside the range of 3 to 5 and
    /// still fails, because widths must count up.
    /// </summary>
    [Theory]
    [InlineData("config/prices.json", "\"SellPriceDivider\"", "\"SellPrice\"", "config/prices.json: SellPrice = ", "unknown field")]
    [InlineData("config/prices.json", "\"Width\": 4", "\"Width\": \"four\"", "TileWidthSet[1].Width = \"four\"", "whole number")]
    [InlineData("config/prices.json", "\"Width\": 4", "\"Width\": 9", "TileWidthSet[1].Width = 9", "from 3 to 5")]
    [InlineData("config/prices.json", "\"Width\": 4", "\"Width\": 5", "TileWidthSet[1].Width = 5", "count up")]
    [InlineData("config/prices.json", "\"Width\": 4,", "\"Width\": 4", "config/prices.json: line = ", "")]
    [InlineData("config/cheat-console.json", "\"ActivationEventDelay\": 1.5", "\"ActivationEventDelay\": 0", "ActivationEventDelay = 0", "from 0.01 to 10")]
    [InlineData("config/cheat-console.json", "\"SwipeThreshold\": 200", "\"SwipeThreshold\": -1", "SwipeThreshold = -1", "from 0 to 10000")]
    [InlineData("config/level-gold.json", "\"Values\"", "\"ValueIncreaseRate\": 1, \"Values\"", "config/level-gold.json", "ValueIncreaseRate")]
    public void A_bad_file_stops_the_start_and_names_file_field_and_value(string file, string from, string to, string where, string why)
    {
        // If the text to replace no longer occurs in the file, the content stays valid, nothing is
        // thrown and the test fails, so a stale case shows itself.
        var files = new ContentFiles((path, text) => path == file ? text.Replace(from, to) : text);

        var message = Assert.Throws<ContentException>(() => new GameContent(files)).Message;

        Assert.Contains(where, message);
        Assert.Contains(why, message);
    }

    [Theory]
    [InlineData("""{ "OnTowerDestroy": "smoke" }""", "OnTowerDestroy = \"smoke\": no such reference; known: dust")]
    [InlineData("""{ "OnTowerDestroy": "dust" }""", "Fireworks = nothing: a value is required")]
    public void A_reference_must_be_given_and_must_exist(string json, string message)
    {
        // The hook ignores the path, so the prices file only lends its name and the JSON of the
        // case is read as a ParticlesConfig. With "dust" known, the first field passes and the
        // missing Fireworks is reported instead.
        var files = new ContentFiles((_, _) => json);
        var references = new References().Template("dust", () => new SceneObject("Dust"));

        Assert.EndsWith(message, Assert.Throws<ContentException>(() => files.Read<ParticlesConfig>("config/prices.json", references)).Message);
    }
}
