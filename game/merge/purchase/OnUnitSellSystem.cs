/*
 * Pays into the wallet first, then asks for a panel refresh, since more coins may make a purchase
 * possible, and for a coin effect at each sell pit. The payment does not depend on a pit being
 * there.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Pays a share of the next unit's price for a sale, whatever was sold.</summary>
public sealed class OnUnitSellSystem : IRunSystem
{
    private readonly Filter<SellMergeUnitSignal> _signal = null!;
    private readonly Filter<SellPit, UnityView> _sellPit = null!;
    private readonly World _world = null!;
    private readonly BoughtMonstersAmountPrefsManager _boughtMonsters = null!;
    private readonly PricesConfig _pricesConfig = null!;
    private readonly ChestConfig _chestConfig = null!;
    private readonly WalletsFacade _walletsFacade = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        // SellPriceDivider is passed to Coins.Multiply as a factor, so a larger value pays more.
        // The number of units bought, and with it the price, is not lowered by a sale.
        _walletsFacade.Player.Add(Coins.Multiply(_pricesConfig.UnitPrice(_boughtMonsters), _pricesConfig.SellPriceDivider));
        _world.NewEntity<UpdateMergePanelTag>();
        foreach (var pit in _sellPit)
        {
            var point = pit.Get<UnityView>().SceneTransform.Position;
            _world.NewEntity(new SpawnCoinSignal(Spiral: false, _chestConfig.OnSellAmount, point));
        }
    }
}
