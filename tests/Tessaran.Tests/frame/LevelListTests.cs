/*
 * Checks which level a LevelsCollection hands out once the level number runs past the end of the
 * list. Levels are named after their own index, so Play can turn the answers back into numbers and
 * compare them as sets or sequences. The shuffled order is kept in Prefs, which is why opening a
 * new collection within one sandbox stands for a restart of the game. Much of the checking is
 * about runs of five levels that stay together when a pass is shuffled.
 */
namespace Tessaran.Tests;

public sealed class LevelListTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// 23 % 10 = 3.
    /// </summary>
    [Fact]
    public void A_looping_list_starts_over() => Assert.Equal("3", Open(10, strategy: OverfillStrategy.Loop).Get(23));

    /// <summary>
    /// Passes after the first repeat only the levels from tailStart on. In the last case the start
    /// equals the count, which would leave no tail, so the whole list repeats.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 10)]
    [InlineData(30, 0, 0)]
    [InlineData(12, 0, 0)]
    [InlineData(7, 7, 0)]
    public void Every_pass_plays_the_whole_tail_and_never_begins_with_the_last_level(int count, int start, int tailStart)
    {
        var levels = Open(count, start);
        var tail = Enumerable.Range(tailStart, count - tailStart).ToArray();
        Assert.Equal(Enumerable.Range(0, count), Play(levels, 0, count));

        for (var pass = 0; pass < 20; pass++)
        {
            // With 20 levels and a tail of 10, pass 2 covers the numbers 40 to 49.
            var played = Play(levels, count + pass * tail.Length, tail.Length);
            Assert.Equal(tail, played.Order());
            // A tail of 12 or 7 can't be cut into whole runs of five, so only its completeness is
            // checked.
            if (tail.Length % 5 != 0) continue;

            // With 30 levels this is 25, the start of the run that closes the ordered first pass.
            // Opening a pass with it would play that run twice in a row.
            Assert.NotEqual(count - 5, played[0]);
            Assert.All(played.Chunk(5), biome => Assert.Equal(Enumerable.Range(biome[0] / 5 * 5, 5), biome));
        }
    }

    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    public void A_level_number_keeps_its_level_on_a_replay_and_after_a_restart(int count)
    {
        var levels = Open(count);
        for (var number = count; number < 3 * count; number++)
        {
            var first = levels.Get(number);
            Assert.Equal(first, levels.Get(number));
            // The reopened collection replaces the old one, so each following number is also asked
            // of a list that has just restarted.
            Assert.Equal(first, (levels = Open(count)).Get(number));
        }
    }

    [Fact]
    public void A_restart_anywhere_in_a_pass_keeps_its_level_and_the_rest_of_the_pass_in_whole_runs_of_five()
    {
        for (var number = 30; number < 60; number++)
        {
            var level = Open(30).Get(number);
            var rest = Play(Open(30), number, 60 - number);

            Assert.Equal(int.Parse(level), rest[0]);
            Assert.Distinct(rest);
            // A level keeps its place within its run: number 33 is the fourth of five, so it may
            // get 3, 8 or 18 but not 20.
            Assert.All(rest.Index(), played => Assert.Equal((number + played.Index) % 5, played.Item % 5));
            // Groups by the slot of five that a number falls in. Starting at 33, the first group
            // holds only 33 and 34, and both must come from the same run.
            var runs = rest.Index().GroupBy(played => (number + played.Index) / 5, played => played.Item / 5);
            Assert.All(runs, run => Assert.Single(run.Distinct()));
        }
    }

    [Theory]
    [InlineData(-7, 3)]
    [InlineData(14, 99)]
    public void A_damaged_stored_position_does_no_harm(int position, int value)
    {
        // Written before the list is opened, so it meets them as stored state. Both positions lie
        // outside a pass of 12, and 99 is no level at all.
        Prefs.Set("M_QZ_SHUFFLE_last_id_value_levels_collection_a", position);
        Prefs.Set("M_QZ_SHUFFLE_last_value_levels_collection_a", value);

        Assert.Equal(Enumerable.Range(0, 12), Play(Open(12), 12, 12).Order());
    }

    /// <summary>
    /// Entries are trimmed and empty ones dropped. When nothing is left, as in the second case, the
    /// old levels stay.
    /// </summary>
    [Theory]
    [InlineData(" A ;; B;", "A;B;")]
    [InlineData(" ; ", "0;1;")]
    public void The_text_form_drops_blanks_and_never_empties_the_list(string text, string result)
    {
        var levels = Open(2);

        levels.ApplyConfigFromString(text);

        Assert.Equal(result, levels.ToConfigString());
    }

    private static int[] Play(LevelsCollection levels, int from, int count) =>
        [.. Enumerable.Range(from, count).Select(number => int.Parse(levels.Get(number)))];

    private static LevelsCollection Open(int count, int start = 0, OverfillStrategy strategy = OverfillStrategy.Shuffled)
    {
        var levels = new LevelsCollection
        {
            Levels = [.. Enumerable.Range(0, count).Select(level => $"{level}")],
            ShuffleStartId = start,
            OverfillStrategy = strategy,
        };
        levels.Init();
        return levels;
    }
}
