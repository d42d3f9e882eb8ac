/*
 * In the frame of a combat's start signal, sets the DoEnter trigger on each active boss that has a
 * view, passing over one without a model animator.
 */
namespace Modules.Tessaran.Bosses.Systems;

/// <summary>Plays a boss's entrance when its combat starts.</summary>
public sealed class BossAppearSystem : IRunSystem
{
    private readonly Filter<CombatStargedSignal> _combatStarted = null!;
    private readonly Filter<BossTag, MergeUnitView, ActiveTag> _bosses = null!;

    public void Run()
    {
        if (_combatStarted.IsEmpty) return;

        foreach (var boss in _bosses) boss.ModelAnimator?.SetTrigger("DoEnter");
    }
}
