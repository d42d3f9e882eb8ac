namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>
/// The coins of one showing of an end screen. The round's reward is in the player's wallet before the screen opens; the player
/// then answers the offer to multiply it exactly once.
/// </summary>
internal sealed class RoundPayout
{
    private const int EmptyRoundStake = 100;

    private readonly Wallet _reward;
    private readonly Wallet _player;

    /// <summary>A round that earned nothing is offered as if it had earned a little; only the multiplied part is ever paid.</summary>
    public RoundPayout(Wallet reward, Wallet player)
    {
        (_reward, _player) = (reward, player);
        if (reward.Amount == 0) reward.Amount = EmptyRoundStake;
    }

    public bool IsSettled { get; private set; }

    public int Reward => _reward.Amount;

    public int PlayerCoins => _player.Amount;

    public int PlayerCoinsBeforeRound => Math.Max(0, PlayerCoins - Reward);

    public int Times(float multiplier) => Coins.Multiply(Reward, multiplier);

    /// <summary>False when the offer has been answered already.</summary>
    public bool TryDecline() => !IsSettled && (IsSettled = true);

    /// <inheritdoc cref="TryDecline"/>
    public bool TryMultiply(float multiplier)
    {
        if (IsSettled) return false;

        IsSettled = true;
        var (earned, multiplied) = (Reward, Times(multiplier));
        _reward.Amount = multiplied;
        _player.Add(multiplied - earned);
        return true;
    }
}
