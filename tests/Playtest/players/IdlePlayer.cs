namespace Tessaran.Playtest;

/// <summary>Never merges, never strikes, and buys only when the tutorial will not let it fight otherwise.</summary>
public sealed class IdlePlayer(GameDriver game) : ScriptedPlayer(game)
{
    protected override bool TryPrepare(Sight sight) => sight.Tappable("Fight") is null && TryTap(sight.Tappable("Buy unit"));
}
