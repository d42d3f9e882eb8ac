namespace Tessaran.Content;

/// <summary>The current biome's five levels, ending with its boss and its base. In battle only the level's number stays.</summary>
internal static class LevelRow
{
    private const int Levels = 5;
    private const float Spacing = 50;

    /// <param name="skippable">Puts the testers' level skip, three quick taps, over the level's place.</param>
    public static ProgressionPanel AddTo(UiRect frame, bool skippable = false)
    {
        var place = frame.AddBox("Level", Levels * Spacing, 60).At(Anchor.Top, -18, -42);

        var (pill, number, _) = place.AddPill("", null, 164);
        var current = pill.Named("Level number").At(18, 0).SceneObject.Add(new CurrentLevelPanel(number, "Level "));

        var row = place.AddBox("Level row");
        row.AddImage(Skins.BarTrack, (Levels - 1) * Spacing, 18);
        LevelIconBlock[] icons = [.. Enumerable.Range(0, Levels).Select(index => AddIcon(row, index))];
        // Over the row in the merge step and over the number in battle, on top of both.
        if (skippable) place.AddTouchArea().Named("Level skip").With(new LevelChanger());
        return place.SceneObject.Add(new ProgressionPanel(current, row.SceneObject, icons));
    }

    private static LevelIconBlock AddIcon(UiRect row, int index)
    {
        var emblem = index == Levels - 1 ? Icons.Castle : index == Levels - 2 ? Icons.Skull : null;
        var isBoss = emblem is not null;
        var icon = row.AddBox($"Level {index + 1} of {Levels}").At((index - Levels / 2) * Spacing, -2);
        ProgressIconImageState Look(Sprite skin, float size) => new(icon.AddIcon(skin, size).SceneObject);

        ProgressIconImageState[] looks =
        [
            Look(Skins.GreenRound, 46),
            Look(Skins.OrangeRound, 62),
            isBoss ? Look(Skins.PurpleRound, 54) : Look(Skins.GreyRound, 46),
        ];
        if (emblem is not null) icon.AddIcon(emblem, 30).At(0, 5);
        return icon.SceneObject.Add(new LevelIconBlock(isBoss, icon.AddLabel("", 21, 32).At(0, 5), looks));
    }
}
