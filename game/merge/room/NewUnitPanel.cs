/*
 * Fills the screen piece by piece: Show sets up the cards, and separate setters supply the name,
 * the picture and the stars. Init has to run before the button is pressed, as it stores the world
 * and attaches the handler. Closing goes through the world as two entities, so the panel does not
 * hide itself.
 */
namespace Modules.Tessaran.GameUnit.UI;

/// <summary>Presents a new unit, above a strip with one card for each tier of its kind.</summary>
public sealed class NewUnitPanel : CardStripPanel
{
    private const float BacklightTurnSeconds = 6;

    private World _world = null!;

    /// <summary>The star of each tier.</summary>
    public required IReadOnlyList<Sprite> TierStars { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Label NewUnitName { get; init; }

    public required TextureView Render { get; init; }

    public required Image Backlight { get; init; }

    public required ParticleSystem Confetti { get; init; }

    public required IReadOnlyList<UnitView> Views { get; init; }

    protected override int CardCount => Views.Count;

    /// <summary>
    /// Measured on the first card alone, so Views must not be empty.
    /// </summary>
    protected override float CardWidth => Views[0].Delta;

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        _world = world;
        NiceButton.Clicked += NiceButtonPressed;
        screen.Set(new NewUnitPanelView(this));
    }

    /// <summary>Both lists are in the order of the tiers; the strip opens as far along as the known tiers reach.</summary>
    public void Show(IReadOnlyList<string> names, IReadOnlyList<bool> unlocked)
    {
        for (var i = 0; i < Views.Count; i++)
        {
            // Both lists need at least as many entries as Views; further entries are ignored here
            // and in the count below. With three cards and true, true, false, ShowNewest receives
            // 2.
            Views[i].Initialize(unlocked[i], names[i]);
            if (unlocked[i]) Views[i].Toggle(true, last: i == Views.Count - 1);
        }

        ShowNewest(unlocked.Take(Views.Count).Count(known => known));
    }

    public void SetTexture(Texture? rt) => Render.Texture = rt;

    public void SetNewUnitName(string name) => NewUnitName.Text = name;

    public void SetTier(int level, int tier)
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            // Tiers count from 1, so tier 1 takes the first sprite and tier 0 would be out of
            // range.
            Stars[i].Sprite = TierStars[tier - 1];
            // The remainder is the place within the tier, and star 0 is always lit. If PerTier
            // were 3, level 4 would leave 1 and light stars 0 and 1.
            Stars[i].SceneObject.IsActive = level % UnitLevels.PerTier >= i;
        }
    }

    public void RotateBacklight()
    {
        // The spin never ends by itself, so the earlier one is stopped before another starts on
        // the same transform.
        Tweens.Kill(Backlight.Transform);
        Backlight.Transform.TweenSpin(new Vector3(0, 0, 360), BacklightTurnSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Incremental);
    }

    public void PlayParticles()
    {
        Confetti.Stop();
        Confetti.Play();
    }

    public void NiceButtonPressed()
    {
        _world.NewEntity(ScreenIds.NoNewUnit);
        _world.NewEntity<NewUnitScreenClosedSignal>();
    }
}
