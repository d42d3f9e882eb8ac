/*
 * Covers the record of unit tiers a player has reached and the strip of cards that presents a new
 * one. Most tests start without the record, merge the twins on tiles 0 and 1 and inspect the panel
 * that comes up. The record is text in the preferences, so it outlives a restart, and one test
 * loads a damaged one directly.
 */
using Modules.Tessaran.GameUnit.Systems;
using Modules.Tessaran.GameUnit.UI;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class OwnedUnitsTests
{
    private const string Key = "qz_kx_1st_open";

    [Fact]
    public void A_tier_is_presented_the_first_time_it_is_reached_and_never_again()
    {
        using var game = Game.InLevel(Save.Veteran().Without(Key).WithBoard(Robot(2, 0), Robot(2, 1), Robot(2, 2), Robot(2, 3)));
        Assert.False(Prefs.Has(Key));

        // Levels 0 to 2 form tier 1, so two robots of level 2 make one of level 3, the first of
        // tier 2.
        game.Drag(fromTile: 0, toTile: 1);
        Assert.True(game.IsShowing(ScreenIds.NewUnit));
        Assert.StartsWith("0,1,True|0,2,True|0,3,False|15,1,False|", Prefs.GetString(Key));

        game.Restart();
        game.Drag(fromTile: 2, toTile: 3);
        Assert.Equal([Robot(3, 1), Robot(3, 3)], game.Board);
        Assert.False(game.IsShowing(ScreenIds.NewUnit));
    }

    [Fact]
    public void The_strip_opens_on_the_new_tier_and_scrolls_one_card_at_a_time()
    {
        using var game = Game.InLevel(Save.Veteran().Without(Key).WithBoard(Robot(2, 0), Robot(2, 1)));
        var panel = MergeTheTwins(game);
        (float Card, bool Back, bool Forward) Strip() => (
            -panel.Content.AnchoredPosition.X / (2 * panel.Views[0].Delta),
            panel.BackButton.Interactable,
            panel.ForwardButton.Interactable);
        Assert.Equal([true, true, false], panel.Views.Select(card => card.Unlocked));
        Assert.Equal((1, true, true), Strip());

        panel.ScrollForward();
        // Both arrows are off while the strip moves, which keeps a scroll to one card.
        Assert.Equal((1, false, false), Strip());
        game.Wait(0.6f);
        Assert.Equal((2, true, false), Strip());

        // Another unit is presented while the strip still moves.
        panel.ScrollBack();
        panel.Show(["A", "B", "C"], [true, false, false]);
        game.Wait(0.6f);
        // The interrupted scroll must not carry on and pull the strip away from the newly shown
        // card.
        Assert.Equal((0, false, true), Strip());
    }

    [Theory]
    [InlineData(2, "? ! ?")]
    [InlineData(5, "? ? !")]
    public void A_kind_first_met_above_its_lowest_tier_opens_the_strip_on_its_first_card_unnamed(int twinsLevel, string known)
    {
        using var game = Game.InLevel(Save.Veteran().Without(Key).WithBoard(Jetpack(twinsLevel, 0), Jetpack(twinsLevel, 1)));
        var panel = MergeTheTwins(game);

        // Merging level 2 gives level 3 and names only the second card; level 5 gives 6 and names
        // the third.
        Assert.Equal(known, string.Join(' ', panel.Views.Select(card => NameOn(card) == "???" ? '?' : '!')));
        Assert.Equal(0, panel.Content.AnchoredPosition.X);
        Assert.False(panel.BackButton.Interactable);
        Assert.True(panel.ForwardButton.Interactable);
    }

    [Fact]
    public void A_damaged_record_keeps_what_can_be_read_and_pairs_from_other_versions()
    {
        using var sandbox = new Sandbox();
        Prefs.Set(Key, "x,1,True|15|15,2,maybe|30,3,tRUE|45,1|-1,1,True|75,1,True");

        var map = UnitUnlocks.Load();

        Assert.Equal([(0, 1), (30, 3), (75, 1)], map.Where(entry => entry.Value).Select(entry => entry.Key));
        // Five kinds with three tiers make 15 entries, and the unknown pair 75,1 is kept as the
        // sixteenth.
        Assert.Equal(16, map.Count);
    }

    private static string NameOn(Modules.Tessaran.GameUnit.UI.UnitView card) => card.SceneObject.GetInTree<Label>()!.Text;

    /// <summary>Merges the two units on the first tiles, and returns the strip that the new tier brings up.</summary>
    private static NewUnitPanel MergeTheTwins(Game game)
    {
        game.Drag(fromTile: 0, toTile: 1);
        game.Wait(1);
        return game.All<NewUnitPanelView>().Single().Get<NewUnitPanelView>().View;
    }
}
