using UICoreECS;

namespace Modules.Currency;

/// <summary>A wallet label on a screen that has been made.</summary>
public record struct WalletUIView(WalletUI View);

/// <summary>A label that always shows what a wallet holds.</summary>
public sealed class WalletUI(WalletType wallet, Label text) : AUIEntity
{
    public WalletType Wallet => wallet;

    public Label Text => text;

    public override void Init(World world, Entity screen) => world.NewEntity(new WalletUIView(this));
}
