namespace Tessaran.Engine;

/// <summary>
/// The root of an interface tree. On the screen it covers the window, scaled so that <see cref="DesignSize"/> fits whole, and
/// world x and y are pixels. Inside another canvas it only switches its subtree on and off and may give it a sort order.
/// </summary>
public sealed class Canvas : UiElement
{
    public static Vector2 DesignSize => new(540, 960);

    /// <summary>Pixels per interface unit on the screen.</summary>
    public static float ScreenScale => Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    /// <summary>Stands at its object's place and scale in the world, faces the camera and never catches the pointer.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Higher is drawn later. An inner canvas with an order other than 0 leaves its parents' order and masks.</summary>
    public int SortOrder { get; set; }

    internal static LiveSet<Canvas> All => Runtime.State<LiveSet<Canvas>>();

    internal bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>() is null;

    /// <summary>A loose object with a screen canvas and its raycaster.</summary>
    public static Canvas OnScreen(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Add(new UiRect { SizeDelta = DesignSize });
        root.Add(new UiRaycaster());
        return root.Add(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>A loose object with a world canvas on which one interface unit is <paramref name="unitSize"/> long.</summary>
    public static Canvas InWorld(string name, Vector3 localPosition, float unitSize = 0.02f)
    {
        var root = new SceneObject(name) { Transform = { LocalPosition = localPosition, LocalScale = new Vector3(unitSize) } };
        root.Add(new UiRect());
        return root.Add(new Canvas { IsInWorld = true });
    }

    /// <summary>Fits every screen canvas to the window. Each frame begins with this; all other layout is immediate.</summary>
    public static void UpdateLayout()
    {
        foreach (var canvas in All) canvas.FitScreen();
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable()
    {
        All.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => All.Remove(this);

    private void FitScreen()
    {
        if (IsInWorld || !IsRoot) return;

        var (size, centre) = (Screen.Size / ScreenScale, Screen.Size * Rect.Pivot);
        if (Rect.SizeDelta == size && Rect.AnchoredPosition == centre) return;

        Transform.LocalScale = new Vector3(ScreenScale);
        (Rect.SizeDelta, Rect.AnchoredPosition) = (size, centre);
    }
}
