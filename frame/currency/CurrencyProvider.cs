/*
 * Shares the application container's wallets with the world's systems, or makes a standard set if
 * none is bound there.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Root.ECS;

namespace Modules.Currency;

/// <summary>Connects the application's wallets to the world and offers them to every system.</summary>
public sealed class CurrencyProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        var wallets = AppContainer.Instance is { } app && app.SafeGetComponent<WalletsFacade>(out var shared)
            ? shared
            : new WalletsFacade(WalletsFacade.StandardCount);
        // The shared wallets can outlive a world, so each new world must be bound before changes
        // are signalled in it.
        wallets.BindWorld(world);
        mainSystems.Inject(wallets);
        endFrame.OneFrame<CurrencyChangedSignal>();
        return new SystemGroup(world, "currency").Add(new WalletUISystem());
    }
}
