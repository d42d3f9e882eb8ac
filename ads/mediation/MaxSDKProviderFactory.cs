namespace UAds.Integrations.MaxSDK;

/// <summary>In the ad library's resource folder, makes it show ads through the mediation service.</summary>
public sealed class MaxSDKProviderFactory(MaxSDKConfig maxSDKConfig, Template<ConsentDialog>? consentDialog)
    : ASOAdsProviderFactory
{
    public override IAdsProvider CreateProvider()
    {
        var root = new SceneObject("MaxSDKProvider");
        var provider = root.Add(new MaxSDKProvider());
        var dialog = consentDialog?.Create(root);
        dialog?.SetActive(false);
        Scenes.KeepAcrossLoads(root);
        provider.Init(maxSDKConfig, dialog);
        return provider;
    }
}
