using UAds.Integrations.MaxSDK;

namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Opens the ad service's own status page.</summary>
public sealed class OpenMaxSdkDebuggerView : AButtonCheatView
{
    protected override void OnButtonPressed() => Mediation.Sdk.ShowMediationDebugger();
}
