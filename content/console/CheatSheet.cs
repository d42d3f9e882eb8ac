namespace Tessaran.Content;

/// <summary>Stacks the console's headings and rows in its scroll area, from the top down.</summary>
internal sealed class CheatSheet(ScrollArea area)
{
    public const float Width = 444;
    private const float Gap = 8;

    public ScrollArea Area => area;

    public void AddHeading(string text) => Append(text, 40).AddTitle(text, 30, Width).At(0, -1);

    /// <summary>A caption above a control, with room for a button beside them.</summary>
    public CheatRow AddRow(string caption) => new(Append(caption, 100), caption, captionY: 26);

    /// <summary>Just a caption beside a button.</summary>
    public CheatRow AddShortRow(string caption) => new(Append(caption, 76), caption, captionY: 0);

    private UiRect Append(string name, float height)
    {
        var top = area.Content.SizeDelta.Y;
        area.Content.SizeDelta = new Vector2(Width, top + height + Gap);
        return area.Content.AddBox(name, Width, height).At(Anchor.Top, 0, -top - height / 2);
    }
}
