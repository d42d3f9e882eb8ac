using Modules.Root.ContainerComponentModel;

namespace Modules.Currency.Installers;

/// <summary>Binds the wallets for the whole run.</summary>
public sealed class CurrencyInstaller(int totalWallets = WalletsFacade.StandardCount) : ASOInstaller
{
    public override void Install(IContainer container) => container.Bind(new WalletsFacade(totalWallets));
}
