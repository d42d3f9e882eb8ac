namespace Tessaran.Content;

/// <summary>The level before play has begun. Only its foot starts play, so that the units above can be dragged.</summary>
internal static class BeforePlayScreen
{
    public static ECSUIScreen Build()
    {
        var root = Ui.Root("Before play");
        var (frame, top) = (root.AddFootFrame(), root.AddTopFrame());
        var screen = root.SceneObject.Add(new ECSUIScreen());
        root.With(new DissableElements(frame.SceneObject, top.SceneObject));
        screen.OnShow += LevelRow.AddTo(top).OnOpen;

        var foot = frame.AddBox("Foot", 540, 130).At(Anchor.Bottom, 0, 65);
        var start = foot.AddTouchArea().Named("Tap to start").With(new TTSButton());
        start.AddLabel("or tap here to start", 28);

        var hint = frame.AddFirstMergeHint();
        screen.OnShow += hint.OnOpen;
        screen.OnHide += hint.OnClose;
        return screen;
    }
}
