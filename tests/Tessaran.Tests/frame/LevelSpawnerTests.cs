/*
 * Runs the level spawner in a real world and checks which levels stand in the scene, what is
 * announced and what the loading view is told. StartSpawner sets up the game's scenes and
 * addresses and then the world; Load puts in a request and waits long enough for it to finish.
 * Tests about timing create the signal themselves and wait in smaller steps. The same levels can
 * come by address or as additive scenes, and several tests run in both modes.
 */
using Modules.LevelSpawner.AdditiveSceneMode;

namespace Tessaran.Tests;

public sealed class LevelSpawnerTests : FrameFixture
{
    private static readonly string[] Names = ["A", "B", "C"];

    private readonly LoadingView _view = new();
    private int _announcements;

    /// <summary>
    /// Joins the names of the levels among the scene roots, so two at once would read as AB and
    /// none as an empty string.
    /// </summary>
    private static string Standing => string.Concat(Scenes.Roots.Select(root => root.Name).Where(Names.Contains));

    [Theory]
    [InlineData(LevelSpawnerMode.addresable)]
    [InlineData(LevelSpawnerMode.sceneAdditive)]
    public void A_level_is_announced_once_with_its_active_elements_and_takes_all_of_the_last_one_away(LevelSpawnerMode mode)
    {
        StartSpawner(mode);
        Load(0);
        // Tagged after the level was announced and not made by the spawner, yet it has to go when
        // the level does.
        var latecomer = World.NewEntity<LevelEntityTag>();

        Load(1);

        Assert.Equal(("B", 2, false), (Standing, _announcements, latecomer.IsAlive));
        // The inactive Spare gets no entity. Except leaves out the level's own root, should it
        // have a view too.
        Assert.Equal(["B/Tower"], All<UnityView>().Select(entity => $"{entity.Get<UnityView>().SceneObject}").Except(["B"]));
        Assert.False(_view.IsShown);
        // Equal to its own sorted copy, so progress never went back since the last Show.
        Assert.Equal(_view.Progress.Order(), _view.Progress);
    }

    [Theory]
    [InlineData(LevelSpawnerMode.addresable, 0)]
    [InlineData(LevelSpawnerMode.addresable, 0.1f)]
    [InlineData(LevelSpawnerMode.addresable, 0.3f)]
    [InlineData(LevelSpawnerMode.sceneAdditive, 0)]
    [InlineData(LevelSpawnerMode.sceneAdditive, 0.1f)]
    public void Of_two_hasty_requests_only_the_later_level_remains(LevelSpawnerMode mode, float secondsApart)
    {
        StartSpawner(mode);
        Load(0);

        World.NewEntity(new SpawnLevelSignal(1));
        // A load by address ends roughly 0.3 s after its request, so the delays put the second
        // request early in the first load or close to its end.
        Sandbox.Wait(secondsApart);
        Load(2);

        Assert.Equal("C", Standing);
    }

    [Fact]
    public void By_address_the_old_level_stands_for_as_long_as_the_new_one_loads()
    {
        StartSpawner(LevelSpawnerMode.addresable);
        Load(0);
        // Even with an explicit clean-up request alongside, the old level waits for its successor.
        World.NewEntity<CleanLevelSignal>();
        World.NewEntity(new SpawnLevelSignal(1));

        // Just before the load ends; 0.07 s later, at 0.35 s in all, the new level has taken over.
        Sandbox.Wait(0.28f);
        Assert.Equal(("A", true), (Standing, _view.IsShown));
        Sandbox.Wait(0.07f);
        Assert.Equal(("B", false), (Standing, _view.IsShown));
    }

    [Fact]
    public void A_load_that_fails_is_reported_and_leaves_the_old_level_until_another_succeeds()
    {
        StartSpawner(LevelSpawnerMode.addresable);
        Load(0);

        // Index 3 is Missing, which is in the level list but has no address. The view stays shown
        // because no level has arrived to hide it.
        Load(3);
        Assert.Equal(("A", true), (Standing, _view.IsShown));
        Load(1);

        Assert.Equal("B", Standing);
        Assert.Contains("FailedAdress: Missing", Sandbox.TakeErrors()[0]);
    }

    [Fact]
    public void A_level_that_fails_halfway_through_its_building_is_built_once_and_not_in_every_frame()
    {
        StartSpawner(LevelSpawnerMode.addresable);

        // Index 4 loads, but its FaultyPart throws while entities are being set up. Load runs on
        // for many frames, so a retry would leave more than one root or error.
        Load(4);

        Assert.Single(Scenes.Roots, root => root.Name == "Broken");
        Assert.Single(Sandbox.TakeErrors());
    }

    [Fact]
    public void A_level_scene_can_become_the_active_one()
    {
        StartSpawner(LevelSpawnerMode.sceneAdditive);

        Load(0);
        Load(2);

        Assert.Equal("C", Scenes.Active.Name);
        Assert.Equal(["Game", "C"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void The_animated_view_begins_shown_and_plays_its_entrance_only_after_a_hide()
    {
        var root = Scenes.Add(new SceneObject("Loading"));
        var clip = AnimationClip.Once(0.2f);
        var animator =
            root.Add(new Animator(new AnimatorController().State("Rest", clip).State("Show", clip).State("Hide", clip)));
        var view = root.Add(new AnimatedLevelLoadingView(animator));

        // Select is lazy: the calls run one by one while Assert.Equal walks the sequence. The
        // first Show leaves Rest in place, since the view already counts as shown.
        var states = new Action[] { view.Show, view.Hide, view.Show }.Select(call =>
        {
            call();
            Sandbox.Step();
            return animator.CurrentState;
        });

        Assert.Equal(["Rest", "Hide", "Show"], states);
    }

    /// <summary>
    /// Has one active and one inactive view element, so that a test can tell whether only active
    /// ones join the world.
    /// </summary>
    private static SceneObject Level(string name)
    {
        var level = new SceneObject(name);
        level.AddChild("Tower").Add(new ViewElement());
        level.AddChild("Spare").Add(new ViewElement()).SceneObject.IsActive = false;
        return level;
    }

    private static SceneObject Broken()
    {
        var level = new SceneObject("Broken");
        level.AddChild("Tower").Add(new ViewElement(new FaultyPart()));
        return level;
    }

    private void StartSpawner(LevelSpawnerMode mode)
    {
        Sandbox.Runtime.Start(new GameDefinition
        {
            Scenes = [new SceneRecipe("Game", () => []), .. Names.Select(name => new SceneRecipe(name, () => [Level(name)]))],
            Addresses = Names.ToDictionary(name => name, Template<SceneObject> (name) => () => Level(name))
                .Append(new("Broken", Broken)).ToDictionary(),
        });
        var scenes = new AdditiveSceneModeSpawnConfig { SceneNames = Names, SwitchMode = SceneSwitchMode.SetLevelSceneAsActive };
        // Requests are indexes into these lists: 0 to 2 are A, B and C in both modes, while 3 and
        // 4 exist only by address.
        var spawner = mode == LevelSpawnerMode.addresable
            ? new LevelSpawnerProvider(new LevelsCollection { Levels = [.. Names, "Missing", "Broken"] }, _view)
            : new LevelSpawnerProvider(scenes, _view);
        // Adds up the signals present in every frame, so one that outlived its frame would be
        // counted again.
        Start(Systems(EveryFrame(() => _announcements += All<LevelSpawnedSignal>().Count)), spawner);
    }

    private void Load(int level)
    {
        World.NewEntity(new SpawnLevelSignal(level));
        // About twice what a load by address takes, so the outcome is settled when this returns.
        Sandbox.Wait(0.6f);
    }

    private sealed class FaultyPart : ViewComponent
    {
        public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
            throw new InvalidOperationException("A part that cannot be set up.");
    }

    private sealed class LoadingView : LevelLoadingView
    {
        public bool IsShown { get; private set; }

        public List<float> Progress { get; private set; } = [];

        /// <summary>
        /// Starts a new progress list, so that each showing is judged by itself.
        /// </summary>
        public override void Show() => (IsShown, Progress) = (true, []);

        public override void Hide() => IsShown = false;

        public override void RecordProgress(float progress) => Progress.Add(progress);
    }
}
