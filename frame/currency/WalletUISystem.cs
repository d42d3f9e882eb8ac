/*
 * Rewrites the labels from the wallets' current amounts, but only in a frame with a change signal
 * or a UI update.
 */
using UICoreECS;

namespace Modules.Currency;

/// <summary>Refreshes the wallet labels when a wallet or a screen has changed.</summary>
public sealed class WalletUISystem : IRunSystem
{
    private readonly Filter<CurrencyChangedSignal> _signal = null!;
    private readonly Filter<WalletUIView> _views = null!;
    private readonly Filter<UIUpdate> _uiUpdate = null!;
    private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        if (_signal.IsEmpty && _uiUpdate.IsEmpty) return;

        // The signal does not name its wallet, so all labels are rewritten.
        foreach (var entity in _views)
        {
            var view = entity.Get<WalletUIView>().View;
            view.Text.Text = _wallets.Get(view.Wallet).Amount.To10K();
        }
    }
}
