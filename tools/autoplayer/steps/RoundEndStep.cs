/*
 * Ends a round for each brain that StepSystem passes in: it resets the time scale set by
 * CombatStateSystem, settles the amount, pays it and lets the subclass update its failure count.
 * Subclasses supply only the roulette settings and that count.
 */
namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Slows the game down again and pays the round's reward, on top of what the game itself pays.</summary>
public abstract class RoundEndStep<TStep> : StepSystem<TStep> where TStep : struct
{
    private readonly WalletsFacade _wallets = null!;
    private readonly AutoPlayerConfig _autoPlayerConfig = null!;
    private readonly RouletteConfig _rouletteConfig = null!;

    protected sealed override void Perform(Entity brain)
    {
        Time.Scale = 1;
        var amount = _wallets.RoundReward.Amount;
        var (usesRoulette, chance) = Roulette(_autoPlayerConfig);
        // Level index 0 never spins. With a chance of 30, a roll of 29 spins and a roll of 30 does
        // not.
        if (usesRoulette && ProgressionInfo.CurrentLevel >= 1 && chance > Chance.Within(0, 100))
        {
            var sectors = _rouletteConfig.RouletesData;
            amount = Coins.Multiply(amount, sectors[Chance.Below(sectors.Count)].Multiplier);
        }

        _wallets.Player.Add(amount);
        Count(ref brain.Get<AutoPlayerBrain>());
    }

    protected abstract (bool IsUsed, float Chance) Roulette(AutoPlayerConfig config);

    protected abstract void Count(ref AutoPlayerBrain brain);
}
