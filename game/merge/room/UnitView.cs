namespace Modules.Tessaran.GameUnit.UI;

/// <summary>The card of one tier on the new-unit screen. A tier not yet owned shows as a nameless silhouette.</summary>
public sealed class UnitView(UiRect self, Image background, TextureView render, Label unitNameText, Color solidColor)
    : SceneComponent
{
    private Material? _material;
    private string _unitName = "";

    public required Sprite LockedBackground { get; init; }

    public required Sprite UnlockedBackground { get; init; }

    public bool Unlocked { get; private set; }

    /// <summary>The card's width.</summary>
    public float Delta => self.SizeDelta.X;

    private Material OwnMaterial => _material ??= render.Material = render.Material?.Copy() ?? new Material();

    public void Initialize(bool unlocked, string unitName)
    {
        (Unlocked, _unitName) = (unlocked, unitName);
        OwnMaterial.SetColor("_SolidColor", solidColor);
        Toggle(false, false);
    }

    public void Toggle(bool on, bool last)
    {
        background.Sprite = on ? UnlockedBackground : LockedBackground;
        unitNameText.Text = on ? _unitName : "???";
        OwnMaterial.SetFloat("_Solid", on ? 0 : 1);
    }
}
