/*
 * Builds one small scene that can be run in two ways: Run gives Game to the desktop host, and
 * Photograph starts it in the runtime for pictures. Both use Build as the scene's recipe, which
 * makes the camera, the ground, the button and the dummies. The button's handler ties them
 * together, since it knocks over a random dummy and counts the click in Prefs. ButtonHeight places
 * the button and also aims Click, so the two stay in step.
 */
namespace Tessaran.Playtest;

/// <summary>A scene of bare engine pieces: dummies walk around a block, and a button knocks one of them over.</summary>
public static class Showcase
{
    public const string ClicksKey = "clicks";

    /// <summary>From the bottom middle of the screen to the button's centre, in interface units.</summary>
    public const int ButtonHeight = 110;

    private const int Dummies = 8;

    /// <summary>
    /// Static fields are initialised in the order written, so this stands above Scenery, which
    /// reads it.
    /// </summary>
    private static readonly Vector3 BlockSize = new(3.5f, 1.4f, 1.6f);

    private static readonly Mesh Scenery = Models.Mesh(b => b
        .Patch(Color.Hex(0x86C764), default, new(200, 200))
        .Box(Color.Hex(0xE8B66B), Vector3.Up * BlockSize.Y / 2, BlockSize, bevel: 0.2f));

    /// <summary>
    /// Two boxes 82 high, shifted 4 each way, fill the height of 90 and leave a darker edge.
    /// </summary>
    private static readonly Sprite Pill = new(320, 90, paint => paint
        .Fill(Stencil.Box(320, 82, 30).At(0, -4), Color.Hex(0xC75B12))
        .Fill(Stencil.Box(320, 82, 30).At(0, 4), Color.Hex(0xFF9A2E)));

    public static GameDefinition Game { get; } = new() { Scenes = [new SceneRecipe("Showcase", Build)] };

    /// <summary>A tap on the button that is over within one frame.</summary>
    public static FrameInput Click =>
        new(new Vector2(Screen.Size.X / 2, ButtonHeight * Canvas.ScreenScale), Pressed: true, Released: true);

    public static Report Run(Session session)
    {
        var exitCode = DesktopHost.Run(Game, session.Arguments.Text("--folder") ?? session.Folder, session.Count);
        return new Report { Failed = exitCode != 0 };
    }

    [Shot("showcase")]
    private static void Photograph(Studio studio)
    {
        Runtime.Current.Start(Game);
        studio.Wait(1.5f);
        studio.Step(Click);
        // Three frames at 0.6 seconds end well within the 3 seconds that a dummy stays down.
        studio.Strip("", frames: 3, secondsApart: 0.6f);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 15, -14) } };
        camera.Transform.LookAt(Vector3.Zero);
        camera.Add(new Camera { IsMain = true, FieldOfView = 48 });

        // Made into a list because the button and the scene must share the same dummies; running
        // the query twice would build two sets.
        var dummies = Enumerable.Range(0, Dummies).Select(_ => Dummy.Build()).ToList();
        return [camera, Ground(), KnockButton(dummies), .. dummies.Select(dummy => dummy.SceneObject)];
    }

    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground");
        ground.Add(new MeshRenderer(Scenery));
        ground.Add(new NavGround { Size = new Vector2(9, 16) });
        // Two units thick and centred at -1, so its top lies at height 0.
        ground.Add(new BoxCollider { Center = -Vector3.Up, Size = new Vector3(200, 2, 200) });

        var block = ground.AddChild("Block", Vector3.Up * BlockSize.Y / 2);
        block.Add(new NavObstacle { Size = BlockSize });
        block.Add(new BoxCollider { Size = BlockSize });
        return ground;
    }

    private static SceneObject KnockButton(List<Dummy> dummies)
    {
        var canvas = Canvas.OnScreen("Interface");
        var rect = canvas.Rect.AddRect("Button", Pill.Size.X, Pill.Size.Y);
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (Anchor.Bottom, Anchor.Bottom, new Vector2(0, ButtonHeight));
        rect.SceneObject.Add(new Image(Pill));
        var label = rect.AddRect("Text").Stretch(12).SceneObject.Add(new Label("Knock one over"));

        rect.SceneObject.Add(new Button()).Clicked += () =>
        {
            var clicks = Prefs.GetInt(ClicksKey) + 1;
            // The pick may already be down, in which case nothing falls but the click still
            // counts.
            dummies[Chance.Below(dummies.Count)].KnockOver();

            // Never saved on purpose: the count reaches the disk only if quitting writes what is pending.
            Prefs.Set(ClicksKey, clicks);
            Log.Info(label.Text = $"Click {clicks}!");
        };
        return canvas.SceneObject;
    }
}
