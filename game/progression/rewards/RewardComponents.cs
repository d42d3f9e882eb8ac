namespace Modules.Tessaran.UI.Components;

/// <summary>On the won screen's entity.</summary>
public struct RoundRewardPanel
{
    public RoundRewardPanelView View;
}

/// <summary>Put on the won screen's entity at every showing; it stays until <see cref="RewardPanelUISystem"/> takes it.</summary>
public struct UpdateTag;
