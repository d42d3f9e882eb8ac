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
    private bool _isSettled;

    /// <summary>A round that earned nothing is offered as a small stake, of which only an ad's bonus is ever paid.</summary>
    public RoundPayout(Wallet reward, Wallet player)
    {
        (_reward, _player) = (reward, player);
        OpeningBalance = PlayerCoinsBeforeRound;
        if (reward.Amount == 0) reward.Amount = EmptyRoundStake;
    }

    /// <summary>What the wallet shows as the screen opens, before any stake is counted.</summary>
    public int OpeningBalance { get; }

    public int Reward => _reward.Amount;

    public int PlayerCoins => _player.Amount;

    public int PlayerCoinsBeforeRound => Math.Max(0, PlayerCoins - Reward);

    public int Times(float multiplier) => Coins.Multiply(Reward, multiplier);

    /// <summary>False when the offer has been answered already.</summary>
    public bool TryDecline() => TrySettle();

    /// <inheritdoc cref="TryDecline"/>
    public bool TryMultiply(float multiplier)
    {
        if (!TrySettle()) return false;

        var earned = Reward;
        _reward.Amount = Times(multiplier);
        _player.Add(Coins.Multiply(earned, multiplier - 1));
        return true;
    }

    private bool TrySettle()
    {
        if (_isSettled) return false;

        _isSettled = true;
        return true;
    }
}
