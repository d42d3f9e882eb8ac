namespace Modules.Tessaran.Combat.Systems;

/// <summary>The other way of animating units, which the game does not use: the walk blends with the agent's real speed.</summary>
public sealed class AnimationControllerSystem2 : UnitAnimationSystem
{
    private const float LeastRefreshSeconds = 0.15f;
    private const float MostRefreshSeconds = 0.4f;

    private readonly Filter<CombatUnit, SolviTag> _riseUnits = null!;
    private readonly Filter<CombatUnit>.Without<WaitTimer, DestroyTag, InvincibleTag> _due = null!;

    protected override void AnimateMovement()
    {
        if (_enterGameplay.Any)
            foreach (var unit in _riseUnits) unit.ModelAnimator?.SetTrigger(_riseHash);

        foreach (var battleStep in _battleEnter) battleStep.Add<AnimatorsInitializedTag>();

        foreach (var unit in _due)
        {
            SetMovement(unit, unit.Get<CombatUnit>().SpeedPercentage);
            unit.Set(new WaitTimer(Chance.Within(LeastRefreshSeconds, MostRefreshSeconds)));
        }

        if (_combatEnded.Any) SetMovement(_allyUnits, 0);
    }
}
