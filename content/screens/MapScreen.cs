/*
 * Builds two views of the map screen, a touch area that zooms in and a box with the start button,
 * both hidden at first and handed to WorldMapPanelUIComponent. Captions sits on the same root and
 * refreshes the texts of both from the WorldMap component each frame. It also keeps the pointer
 * hand over the current subregion.
 */
namespace Tessaran.Content;

/// <summary>Lies over the world map: first a tap anywhere zooms in, then one button starts the level.</summary>
internal static class MapScreen
{
    public static ECSUIScreen Build()
    {
        var root = Ui.Root("Map screen");

        var zoom = root.AddTouchArea().Named("Zoom in").With(new WorldMapButton()).Hidden();
        // A box without size: Captions moves the box, while the hand inside it pulses on its own.
        var hand = zoom.AddBox("Pointer", 0, 0);
        hand.AddHand(92).With(new Pulsing(0.08f, 0.8f));
        var island = zoom.AddTopFrame().AddRibbon("", Skins.BlueRibbon, 400, 80);
        island.Banner.At(Anchor.Top, 0, -62).With(new PoppingIn());
        zoom.AddSafeFrame().AddLabel("Tap to start", 50).At(Anchor.Bottom, 0, 54).With(new Pulsing());

        var enter = root.AddBox("Level enter").Stretched().Hidden();
        var region = enter.AddTopFrame().AddRibbon("", Skins.BlueRibbon, 400, 80);
        region.Banner.At(Anchor.Top, 0, -62).With(new PoppingIn());
        var action = enter.AddSafeFrame().AddBox("Action").At(Anchor.Bottom, 0, 96).With(new PoppingIn());
        var level = action.AddPill("", width: 190, height: 54);
        level.Back.At(0, 78);
        action.AddButton("Attack!", Skins.OrangeButton, 300, 108, Icons.Swords)
            .With(new WorldMapStartLevelButton()).With(new Pulsing(0.03f));

        root.With(new WorldMapPanelUIComponent(zoom.SceneObject, enter.SceneObject));
        root.With(new Captions(island.Text, region.Text, level.Text, hand));
        return root.SceneObject.Add(new ECSUIScreen());
    }

    /// <summary>Names the place that the map shows, and points at it.</summary>
    private sealed class Captions(Label island, Label region, Label level, UiRect hand) : AUIEntity, IOnFrame
    {
        private Filter? _maps;
        /// <summary>
        /// The level last written. It starts at -1 so that level 0 also counts as a change.
        /// </summary>
        private int _level = -1;

        public override void Init(World world, Entity screen) => _maps = world.GetFilter<Filter<WorldMap>>();

        public void OnFrame()
        {
            // Until Init has run and a map exists, the captions stay as they are.
            if (_maps is not { Any: true }) return;

            ref var map = ref _maps.First.Get<WorldMap>();
            var column = map.CurrentSubregion.Transform.Position + new Vector3(0.7f, MapLand.ColumnHeight, -0.6f);
            // Z is cleared so that only the screen position moves the hand.
            hand.Transform.Position = Camera.Main.WorldToScreen(column) with { Z = 0 };
            (island.Text, region.Text) = (map.CurrentLand.Name, map.CurrentRegion.Name);
            // The text is rebuilt only when the level changes. Levels count from zero, so 4 shows
            // as "Level 5".
            if (_level != ProgressionInfo.CurrentLevel) level.Text = $"Level {(_level = ProgressionInfo.CurrentLevel) + 1}";
        }
    }
}
