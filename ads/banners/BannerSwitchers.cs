/*
 * Passes banner visibility to the ad service, which applies the no-ads mode to it.
 * BannerStateSwitcher does so whenever it is called, while the start variant does it once, when
 * the base class's OnStart calls Switch with the value stored by Setup.
 */
namespace UAds;

/// <summary>Offers the banner's switch to interface events.</summary>
public sealed class BannerStateSwitcher : AdViewSwitcher
{
    public void ShowBanner() => SetBanner(true);

    public void HideBanner() => SetBanner(false);

    public void SetBanner(bool bannerEnabled) => Service.SetBanner(bannerEnabled);
}

/// <summary>Applies the banner's start state.</summary>
public sealed class BannerStateSwitcherOnStart : AdViewSwitcherOnStart<BannerStateSwitcherOnStart>
{
    public static BannerStateSwitcherOnStart AddNewTo(SceneObject attachTo, bool bannerActive, UAds? uAds) =>
        attachTo.Add(new BannerStateSwitcherOnStart()).Setup(bannerActive, uAds);

    /// <summary>
    /// By default only the component removes itself after switching, so the object created here
    /// stays unless SetOnCompleteBehaviour asks for its destruction.
    /// </summary>
    public static BannerStateSwitcherOnStart CreateNew(bool bannerActive, UAds? uAds) =>
        AddNewTo(Scenes.KeepAcrossLoads(new SceneObject("BannerStateSwitcherOnStart")), bannerActive, uAds);

    protected override void Switch(bool visible) => Service.SetBanner(visible);
}
