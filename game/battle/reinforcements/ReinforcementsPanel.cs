namespace Modules.Tessaran.Powerup.Views;

/// <summary>On the entity of the screen that has the strike panel.</summary>
public struct ReinforcementsPanelView
{
    public ReinforcementsPanel View;
}

/// <summary>The strike panel: how many charges are stored, and how far the next one has come.</summary>
public sealed class ReinforcementsPanel : AUIEntity
{
    private bool _isAnim;

    /// <summary>The point of the panel from which a missile would seem to leave.</summary>
    public required Transform WorldSpaceMissileOrigin { get; init; }

    /// <summary>All that shows; a child of the panel's own object.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>The call to tap, shown while reinforcements are ready.</summary>
    public required SceneObject Text { get; init; }

    public required UiRect Slider { get; init; }

    public float MaxWidth { get; init; } = 132;

    public required Image HelmIcon { get; init; }

    public required Image RocketIconInactive { get; init; }

    public required Image RocketIconReady { get; init; }

    public required Sprite HelmOff { get; init; }

    public required Sprite HelmOn { get; init; }

    public required Label PowerupCount { get; init; }

    public override void Init(World world, Entity screen) => screen.Set(new ReinforcementsPanelView { View = this });

    public void Show()
    {
        UpdateReinforcementsCooldown(0);
        SwitchActive(true);
    }

    /// <param name="max">The cap of the stock, which the panel does not show.</param>
    public void UpdatePowerupCount(int count, int max = 0)
    {
        RocketIconInactive.SceneObject.IsActive = count == 0;
        RocketIconReady.SceneObject.IsActive = count != 0;
        PowerupCount.Text = $"{count}";
    }

    /// <param name="amount">From 0 to 1.</param>
    public void UpdateReinforcementsCooldown(float amount) => Slider.SetWidth(MaxWidth * amount);

    public void OnOpen() => SwitchActive(false);

    public void SwitchActive(bool value) => Root.IsActive = value;

    public void SwitchHelmIcon(bool value)
    {
        HelmIcon.Sprite = value ? HelmOn : HelmOff;
        Text.IsActive = value;
        if (value && !_isAnim) Root.Transform.PunchScale(new Vector3(0.15f), 0.25f);
        _isAnim = value;
    }

    public Vector3 GetWorldPositionForPanel(Vector3 offset, Camera camera) =>
        camera.ScreenToWorld(offset + WorldSpaceMissileOrigin.Position);

    /// <summary>The screen comes back for the next merge step, where the panel has no place.</summary>
    protected override void OnDisable() => OnOpen();
}
