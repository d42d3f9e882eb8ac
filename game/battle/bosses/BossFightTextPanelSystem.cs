namespace Modules.Tessaran.Bosses.Systems;

/// <summary>Shows the banner when a combat with a boss in it starts.</summary>
public sealed class BossFightTextPanelSystem : IRunSystem
{
    private readonly Filter<CombatStargedSignal> _combatStarted = null!;
    private readonly Filter<BossTag, ActiveTag> _bosses = null!;
    private readonly Filter<BossFightTextPanelView> _banners = null!;

    public void Run()
    {
        if (_combatStarted.IsEmpty || _bosses.IsEmpty) return;

        foreach (var banner in _banners) banner.Get<BossFightTextPanelView>().View.Show();
    }
}
