namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>
/// The coins of one showing of an end screen. The round's reward is in the player's wallet before the screen opens; a watched
/// ad multiplies it.
/// </summary>
internal sealed class RoundPayout
{
    private const int EmptyRoundStake = 100;

    private readonly Wallet _reward;
    private readonly Wallet _player;

    /// <summary>
    /// A round that earned nothing is given a small stake. The screen counts it up and flies it into the wallet, so it is paid like
    /// any reward: a player who was shown +100 must not end with less.
    /// </summary>
    public RoundPayout(Wallet reward, Wallet player)
    {
        (_reward, _player) = (reward, player);
        if (reward.Amount != 0) return;

        reward.Amount = EmptyRoundStake;
        player.Add(EmptyRoundStake);
    }

    public int Reward => _reward.Amount;

    public int PlayerCoins => _player.Amount;

    public int PlayerCoinsBeforeRound => PlayerCoins - Reward;

    public int Times(float multiplier) => Coins.Multiply(Reward, multiplier);

    public void Multiply(float multiplier)
    {
        var earned = Reward;
        _reward.Amount = Times(multiplier);
        _player.Add(Coins.Multiply(earned, multiplier - 1));
    }
}
