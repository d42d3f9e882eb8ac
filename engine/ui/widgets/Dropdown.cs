namespace Tessaran.Engine;

/// <summary>One of several options, picked from a list that opens over everything else.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="addRow">Builds the button for one option under the given rectangle; the list sizes and places it.</param>
public sealed class Dropdown(Label caption, Func<UiRect, string, Button> addRow) : Widget, IOnPointerClick
{
    private const int ListSortOrder = 30_000;
    private const float ListMargin = 7;

    private readonly List<string> _options = [];
    private int _value;
    private SceneObject? _list;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => _options;

    /// <summary>Lies behind the open list, so that nothing shows between its rows.</summary>
    public (Sprite Sprite, Color Color)? Backing { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = Math.Max(0, Math.Min(value, _options.Count - 1));
            caption.Text = _options.Count > 0 ? _options[_value] : "";
            if (_value != previous) Changed?.Invoke(_value);
        }
    }

    /// <summary>Replaces the options.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Value = _value;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable && _list is null) Open();
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        // The list's own rectangle reaches far past the screen, so that a click beside the rows closes it.
        var list = Rect.AddRect("List", 100_000, 100_000);
        _list = list.SceneObject;
        _list.Add(new Canvas { SortOrder = ListSortOrder });
        _list.Add(new Image { Color = Color.Clear });
        _list.Add(new Button { SinksOnPress = false, TintsOnPress = false }).Clicked += Close;

        var size = Rect.Size;
        var roomBelow = Rect.ScreenRect.Y / Transform.Scale.Y;
        var height = _options.Count * size.Y;
        var lift = Math.Max(0, height + ListMargin - roomBelow);
        if (Backing is var (sprite, color))
        {
            var backing = list.AddRect("Backing", size.X + 2 * ListMargin, height + 2 * ListMargin);
            backing.AnchoredPosition = new Vector2(0, lift - (height + size.Y) / 2);
            backing.SceneObject.Add(new Image(sprite) { Color = color });
        }

        foreach (var (index, option) in _options.Index())
        {
            var row = addRow(list, option);
            (row.Rect.Size, row.Rect.AnchoredPosition) = (size, new Vector2(0, lift - (index + 1) * size.Y));
            row.Clicked += Close;
            row.Clicked += () => Value = index;
        }
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
