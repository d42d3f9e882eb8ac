/*
 * Passes the medium rectangle's visibility to the ad service, where the no-ads mode may drop a
 * request to show. One component acts on each call, the other once, from the base class's OnStart.
 */
namespace UAds.MREC;

/// <summary>Offers the medium rectangle's switch to interface events.</summary>
public sealed class MRECStateSwitcher : AdViewSwitcher
{
    public void ShowMREC() => SetMREC(true);

    public void HideMREC() => SetMREC(false);

    public void SetMREC(bool enabled) => Service.SetMREC(enabled);
}

/// <summary>Applies the medium rectangle's start state.</summary>
public sealed class MRECStateSwitcherOnStart : AdViewSwitcherOnStart<MRECStateSwitcherOnStart>
{
    /// <summary>
    /// With a null service, the facade's is looked up when Switch first needs it.
    /// </summary>
    public static MRECStateSwitcherOnStart AddNewTo(SceneObject attachTo, bool mrecActive, UAds? uAds) =>
        attachTo.Add(new MRECStateSwitcherOnStart()).Setup(mrecActive, uAds);

    public static MRECStateSwitcherOnStart CreateNew(bool mrecActive, UAds? uAds) =>
        AddNewTo(Scenes.KeepAcrossLoads(new SceneObject("MRECStateSwitcherOnStart")), mrecActive, uAds);

    protected override void Switch(bool visible) => Service.SetMREC(visible);
}
