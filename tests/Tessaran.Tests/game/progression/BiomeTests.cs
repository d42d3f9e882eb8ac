/*
 * Covers the unlocking of biomes as levels pass, with their fog, their announcement panel and the
 * room that films them. The fixture builds a panel and three biomes by hand, and StartBiomes adds
 * the two systems under test. Spawn then sets a level and steps one frame, after which the tests
 * read the panel, the atmosphere and the stored record. StartBiomes has to come before the first
 * Spawn.
 */
using Modules.Tessaran.Biome.Components;
using Modules.Tessaran.Biome.EntityTemplates;
using Modules.Tessaran.Biome.Systems;
using Modules.Tessaran.Biome.UI;

namespace Tessaran.Tests;

public sealed class BiomeTests : FrameFixture
{
    private const string Key = "nb_sk_01";

    private readonly NewBiomePanelView _panel;
    /// <summary>
    /// Biomes 0, 1 and 2 unlock at levels 0, 5 and 10. The red part of the fog equals the id, which
    /// lets a test tell whose fog is on; biome 2 has none.
    /// </summary>
    private readonly BiomesConfig _config = new()
    {
        Enabled = true,
        BiomeView = Room,
        BiomesData =
        [
            .. Enumerable.Range(0, 3).Select(id => new BiomeData
            {
                ID = id, Name = $"Biome {id}", LevelToUnlock = 5 * id, FogEnabeld = id != 2, FogColor = new Color(id, 0, 0),
            }),
        ],
    };

    /// <summary>
    /// Built here and not in a field initializer, because Panel is an instance method and needs the
    /// base fixture to be ready.
    /// </summary>
    public BiomeTests() => _panel = Panel();

    private string? Announced => _panel.Root.IsActive ? _panel.BiomeName.Text : null;

    [Fact]
    public void Damaged_entries_are_skipped_or_locked_and_the_rest_still_count()
    {
        Prefs.Set(Key, "3,yes|x,True|-1,True|1,TRUE|1,False|2");

        // An unreadable flag (3) or none at all (2) means locked, a bad or negative id drops the
        // entry, and the later 1,False does not lock biome 1 again.
        Assert.Equal(
            [(3, false), (1, true), (2, false)], new BiomeUnlocker(_config).Load().Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void Each_fifth_level_brings_its_fog_and_announces_its_biome_once()
    {
        StartBiomes();

        // Select is lazy, so the levels are played only while Assert.Equal reads the results; the
        // record can be checked only after that. Counting T counts the unlocked entries, as False
        // has no capital T.
        var played = new[] { 0, 4, 5, 5, 10, 15 }.Select(level =>
        {
            Spawn(level);
            return (
                Announced, Atmosphere.Current.FogEnabled, (int)Atmosphere.Current.FogColor.R, Prefs.GetString(Key).Count('T'));
        });

        // Biome 0 is there from the start and not announced. Level 10 turns the fog off and leaves
        // its old colour. Level 15 is past the last biome and starts over with the fog of biome 0.
        Assert.Equal(
            [(null, true, 0, 1), (null, true, 0, 1), ("Biome 1", true, 1, 2), (null, true, 1, 2), ("Biome 2", false, 1, 3),
                (null, true, 0, 3)],
            played);
        Assert.Equal("0,True|1,True|2,True", Prefs.GetString(Key));
    }

    [Fact]
    public void Biomes_reached_together_come_one_level_at_a_time_and_wait_for_a_person()
    {
        StartBiomes();
        var brain = World.NewEntity<AutoPlayerBrain>();
        // Level 12 has passed both 5 and 10, so two biomes wait to be announced.
        Spawn(12);
        Assert.Null(Announced);

        brain.Destroy();
        // No new spawn is needed: the held announcement comes in the next frame once the auto
        // player is gone.
        Sandbox.Step();
        Assert.Equal("Biome 1", Announced);
        var room = All<BiomeRoom>().Single().Get<BiomeRoom>();
        Assert.Equal([false, true, false], room.Biomes.Select(biome => biome.SceneObject.IsActive));
        Assert.Equal(1, room.RenderCamera.Transform.LocalPosition.X);

        Spawn(12);
        Assert.Equal("Biome 2", Announced);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_open_on_the_newest_and_the_arrows_come_back_after_a_scroll(bool tweensKilled)
    {
        StartBiomes();
        Spawn(5);
        var cards = _panel.Content.SceneObject.AllInTree<BiomeView>();
        // Cards show the level counted from 1, so a biome unlocked at 5 reads 6, and a locked one
        // hides its name.
        Assert.Equal(["Biome 0 1\nLEVEL", "Biome 1 6\nLEVEL", "??? 11\nLEVEL"], cards.Select(TextOf));
        Assert.Equal(Screen.Size.X / 2, cards[1].Transform.Position.X, 0.1);

        _panel.ScrollForward();
        Sandbox.Wait(0.2f);
        Assert.False(_panel.BackButton.Interactable);
        // The arrows must come back even if the scroll never finishes, or the panel would stay
        // stuck.
        if (tweensKilled) Tweens.KillAll();
        Sandbox.Wait(0.4f);

        Assert.Equal((true, false), (_panel.BackButton.Interactable, _panel.ForwardButton.Interactable));
        // A killed scroll stops short of the card, so its position is checked only when it ran to
        // the end.
        if (!tweensKilled) Assert.Equal(Screen.Size.X / 2, cards[2].Transform.Position.X, 0.1);

        static string TextOf(BiomeView card) => string.Join(' ', card.SceneObject.AllInTree<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Each piece has its camera place at x equal to its id, so the camera's x tells which biome is
    /// filmed.
    /// </summary>
    private static BiomeRoomView Room()
    {
        var root = new SceneObject("Room");
        var biomes =
            Enumerable.Range(0, 3).Select(id => new Biome(id, root.AddChild("Piece"), new(new(id, 0, 0), Quaternion.Identity)));
        return root.Add(new BiomeRoomView(new BiomeRoom(root.AddChild("Camera").Add(new Camera()), [.. biomes])));
    }

    private NewBiomePanelView Panel()
    {
        var root = UiRect.Of(Screens).AddBox("Panel");
        return root.SceneObject.Add(new NewBiomePanelView
        {
            Root = root.SceneObject, BiomeName = root.AddLabel(""), Content = root.AddBox("Cards"), ViewPrefab = Card,
            ArrowEnabled = Skins.BlueRound, ArrowDissabled = Skins.GreyRound,
            NiceButton = AddButton(), BackButton = AddButton(), ForwardButton = AddButton(),
        });

        Button AddButton() => root.AddButton(Skins.BlueRound, 50, 50);
    }

    private static BiomeView Card()
    {
        var card = UiRect.Of(new SceneObject("Card"));
        return card.SceneObject.Add(new BiomeView(Look(card.AddBox("Open")), Look(card.AddBox("Locked"))));

        static BiomeViewStateData Look(UiRect look) =>
            new(look.SceneObject, look.AddImage(null, 9, 9), look.AddLabel(""), look.AddLabel(""));
    }

    private void StartBiomes()
    {
        Start(Provider((group, endFrame) =>
        {
            group.Inject(_config).Add(new BiomeUnlockSystem(new BiomeUnlocker(_config), _config)).Add(new BiomeUISystem());
            // Removes the signal at the end of the frame, so one Spawn is seen as one spawned
            // level.
            endFrame.OneFrame<LevelSpawnedSignal>();
        }));
        _panel.Init(World, World.NewEntity());
    }

    /// <summary>
    /// Hides the panel first, so that Announced tells only of this spawn, and sets the level before
    /// the signal because the systems read it during the step.
    /// </summary>
    private void Spawn(int level)
    {
        _panel.Hide();
        ProgressionInfo.CurrentLevel = level;
        World.NewEntity<LevelSpawnedSignal>();
        Sandbox.Step();
    }
}
