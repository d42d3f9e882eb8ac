namespace Modules.Tessaran.CheatConsole.UI;

/// <summary>Makes a screen element pay out coins at every click. No shipped screen carries one.</summary>
public sealed class CoinIncreaser(int coinsAmount = 100_000) : AUIEntity, IOnPointerClick
{
    private World _ecsWorld = null!;
    private WalletsFacade? _walletsFacade;

    public override void Init(World world, Entity screen)
    {
        _ecsWorld = world;
        AppContainer.Instance?.SafeGetComponent(out _walletsFacade);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (_walletsFacade is null) return;

        _walletsFacade.Player.Add(coinsAmount);
        _ecsWorld.NewEntity<UpdateMergePanelTag>();
    }
}
