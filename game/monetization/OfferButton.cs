namespace Modules.Tessaran.Ads.UnityComponents;

/// <summary>A button on the merge screen that trades a rewarded ad for help. Taking the help forgives the lost rounds.</summary>
public abstract class OfferButton : AUIEntity
{
    public required Button Button { get; init; }

    public required Sprite ButtonDefault { get; init; }

    public required Sprite ButtonDisabled { get; init; }

    public bool Active => Button.Interactable;

    protected World? World { get; private set; }

    public override void Init(World world, Entity screen)
    {
        World = world;
        Button.Clicked += OnButtonClick;
    }

    public virtual void SwitchButtonState(bool state)
    {
        Button.Interactable = state;
        Button.Image.Sprite = state ? ButtonDefault : ButtonDisabled;
    }

    public abstract void OnButtonClick();
}
