/*
 * Offers a free unit for a rewarded ad and turns a watched ad into a signal entity. Init puts the
 * view on the screen's entity, where systems can find it, and leaves the button disabled. OnShow
 * disables it again at each showing, so SwitchButtonState(true) has to follow before a press can
 * count.
 */
namespace Modules.Tessaran.Ads.UnityComponents;

/// <summary>On the merge screen's entity, so that a system can switch the free-unit offer on and off.</summary>
public struct GetUnitButtonRef
{
    public GetUnitButton View;
}

/// <summary>Offers a free unit for a rewarded ad.</summary>
public sealed class GetUnitButton : OfferButton
{
    private const int StarsPerGrade = 3;

    public string Placement { get; init; } = "";

    public required SceneObject StarsRoot { get; init; }

    public IReadOnlyList<Sprite> StarGrades { get; init; } = [];

    public IReadOnlyList<Image> StarImages { get; init; } = [];

    public bool Used { get; private set; }

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        SwitchButtonState(false);
        screen.Add<GetUnitButtonRef>().View = this;
    }

    public override void SwitchButtonState(bool state)
    {
        StarsRoot.IsActive = state;
        base.SwitchButtonState(state);
    }

    public void OnShow()
    {
        Used = false;
        SceneObject.IsActive = true;
        SwitchButtonState(false);
    }

    public override void OnButtonClick() => UAdsFacade.ShowRewarded(Placement, OnRewardedWatched);

    public void SetStarsCount(int level)
    {
        for (var i = 0; i < StarImages.Count; i++)
        {
            // Level 4 gives 4 % 3 = 1, so images 0 and 1 are lit, both with grade 4 / 3 = 1. The
            // level must stay below three times the number of grades, or the lookup leaves the
            // list.
            StarImages[i].SceneObject.IsActive = level % StarsPerGrade >= i;
            StarImages[i].Sprite = StarGrades[level / StarsPerGrade];
        }
    }

    private void OnRewardedWatched()
    {
        RoundFailCount.Value = 0;
        World?.NewEntity<GetUnitRewardedSignal>();
    }
}
