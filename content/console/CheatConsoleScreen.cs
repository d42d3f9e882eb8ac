/*
 * Assembles the cheat console as a hidden panel over a dimmer, with one scrolling sheet of rows.
 * Build fills the sheet through four helpers, in the order progress, purchases, cameras,
 * interface. Each row gets its controls and one cheat component, which is handed those controls;
 * the code here only wires them together. The field width row takes its limits from the prices,
 * and the camera rows take their choices and start values from the given camera bindings.
 */
using Modules.CameraUtils;
using Modules.Tessaran.CheatConsole;
using Modules.Tessaran.CheatConsole.CheatView;

namespace Tessaran.Content;

/// <summary>The developer panel with all of its cheats. It lies over the screens, and under the covers and the ads.</summary>
internal static class CheatConsoleScreen
{
    private const int SortOrder = 50;
    /// <summary>
    /// These must match the ids that CameraRigs gives its rigs.
    /// </summary>
    private const int MergeCamera = 0, BattleCamera = 1;
    /// <summary>
    /// Reach of the offset sliders to either side of the rig's own value: for Y, 20 gives 5 to 35.
    /// </summary>
    private const float OffsetRange = 15;

    public static (SceneObject Root, CheatConsoleView View) Build(GameContent content, CameraBindings cameras)
    {
        var canvas = Canvas.OnScreen("Developer tools", SortOrder);
        var console = canvas.AddBox("Cheat console").Stretched();
        console.AddDimmer(0.45f);

        var panel = console.AddSafeFrame().AddPanel(496, 850, "Cheats").At(0, -14);
        var sheet = new CheatSheet(panel.AddScrollArea(CheatSheet.Width, 750, 0).At(0, -14).Named("Cheat list"));
        AddProgress(sheet, content.Prices);
        AddPurchases(sheet);
        AddCameras(sheet, cameras);
        AddInterface(sheet);

        // Built closed: fully transparent, and letting presses through to the screens below. The
        // view gets the group, so it can change both.
        var group = console.SceneObject.Add(new UiGroup { Alpha = 0, BlocksRaycasts = false });
        var close = panel.AddCloseButton().Named("Close console");
        return (canvas.SceneObject, console.SceneObject.Add(new CheatConsoleView(group, sheet.Area, close)));
    }

    private static void AddProgress(CheatSheet sheet, PricesConfig prices)
    {
        sheet.AddHeading("Progress");
        var coins = sheet.AddShortRow("100,000 coins");
        coins.Add(new Add100KCheatView { UseButton = coins.AddButton("Add") });

        var level = sheet.AddRow("Go to level");
        level.Add(new SetCertainLevelCheatView
        {
            InputField = level.AddTextField("Type a number"),
            UseButton = level.AddButton("Go"),
        });

        // The range runs from the first set to the last, which are the narrowest and the widest
        // because PriceList requires the widths to count up. The list needs at least one set.
        var width = sheet.AddRow("Field width");
        width.Add(new SetMergeFieldCheatView(width.AddValue())
        {
            Slider = width.AddSlider(),
            Min = prices.TileWidthSet[0].Width,
            Max = prices.TileWidthSet[^1].Width,
            StartValue = MergeFieldWidth.Default,
            UseButton = width.AddButton("Set"),
        });
    }

    private static void AddPurchases(CheatSheet sheet)
    {
        sheet.AddHeading("Purchases");
        var kind = sheet.AddRow("Only this kind");
        var (kindSwitch, kindLook) = kind.AddSwitch();
        kind.Add(new ToggleCertainUnitBuyCheatView
        {
            Options = kind.AddOptions(Enum.GetValues<CombatUnitType>()),
            UseButton = kindSwitch,
            Look = kindLook,
            ToggleMoveTime = CheatRow.SwitchSeconds,
        });

        var level = sheet.AddRow("Only this level");
        var (levelSwitch, levelLook) = level.AddSwitch();
        // The levels on offer include both 0 and UnitLevels.Max; the second argument of Range is a
        // count, hence the + 1.
        level.Add(new ToggleCertainLevelBuyCheatView
        {
            Options = level.AddOptions(Enumerable.Range(0, UnitLevels.Max + 1)),
            UseButton = levelSwitch,
            Look = levelLook,
            ToggleMoveTime = CheatRow.SwitchSeconds,
        });
    }

    private static void AddCameras(CheatSheet sheet, CameraBindings cameras)
    {
        sheet.AddHeading("Camera");
        AddChoice(sheet.AddRow("Merge camera"), MergeCamera);
        AddChoice(sheet.AddRow("Battle camera"), BattleCamera);

        // Throws if no rig has the battle id, so CameraRigs has to keep one.
        var rig = cameras.Cameras.First(camera => camera.ID == BattleCamera).Camera;
        AddOffset<SetCameraXOffsetPosition>(sheet.AddRow("Battle offset X"), rig, rig.FollowOffset.X);
        AddOffset<SetCameraYOffsetPosition>(sheet.AddRow("Battle offset Y"), rig, rig.FollowOffset.Y);
        AddOffset<SetCameraZOffsetPosition>(sheet.AddRow("Battle offset Z"), rig, rig.FollowOffset.Z);

        var flat = sheet.AddShortRow("Orthographic");
        var (button, caption) = flat.AddCaptionedButton();
        flat.Add(new ToggleOrthographicCameraCheatView(caption) { UseButton = button });

        // False sorts before true and the sort is stable, so the usual camera comes first and the
        // others keep their order: 1, 0, 2 for the battle row.
        void AddChoice(CheatRow row, int usual) => row.Add(new ChangeCameraCheatView(mergeCamera: usual == MergeCamera)
        {
            Options = row.AddOptions(cameras.Cameras.Select(camera => camera.ID).OrderBy(id => id != usual)),
            UseButton = row.AddButton("Use"),
        });
    }

    // The widget applies its start value when the world starts, so that must be what the camera already has.
    private static void AddOffset<T>(CheatRow row, CameraRig rig, float usual) where T : ACameraOffsetCheatView, new() =>
        row.Add(new T
        {
            // Fractions have to be allowed for this rig, since its Z offset starts at -14.5.
            Transposer = rig,
            ValueLabel = row.AddValue(),
            Slider = row.AddSlider(),
            Min = usual - OffsetRange,
            Max = usual + OffsetRange,
            StartValue = usual,
            WholeNumbers = false,
            UseButton = row.AddButton("Reset"),
        });

    private static void AddInterface(CheatSheet sheet)
    {
        sheet.AddHeading("Interface");
        var screens = sheet.AddShortRow("Play screens");
        var (button, caption) = screens.AddCaptionedButton();
        screens.Add(new ToggleUICheatView(caption) { UseButton = button });

        var ads = sheet.AddShortRow("Ad debugger");
        ads.Add(new OpenMaxSdkDebuggerView { UseButton = ads.AddButton("Open") });

        // Never quite invisible, or the way back could not be found.
        var opacity = sheet.AddRow("Console opacity");
        // Takes the full width because this row has no button.
        var slider = opacity.AddSlider(CheatRow.FullWidth);
        (slider.Min, slider.Value) = (0.25f, 1);
        opacity.Add(new ChangeConsoleOpacityCheatView(slider));
    }
}
