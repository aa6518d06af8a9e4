/*
 * Turns a currency record into a whole amount, using the wallet's present balance, and pays it
 * into or out of the wallet. The base class runs InternalCanExecute before each payment, so
 * InternalExecute can rely on a covered amount other than zero.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Pays a price or a gain. A change that cannot be covered, or that comes to nothing, does not apply.</summary>
public sealed class CurrencyChooseGameResourceEventHandler(
    BattleWalletProvider wallet, SkillVfxFactory vfxFactory, ILazyPlayerInstanceProvider playerInstanceProvider)
    : BaseGameResourceEventHandler<CurrencyChooseEventData>
{
    protected override bool InternalCanExecute(CurrencyChooseEventData record) =>
        DeltaOf(record) is not 0 and var delta && wallet.HasEnoughCurrency(record.Currency, delta);

    protected override void InternalExecute(CurrencyChooseEventData record)
    {
        var delta = DeltaOf(record);
        wallet.Modify(record.Currency, delta, new SourceData("Add event currency", "Currency choose event", ""));
        if (delta > 0 && vfxFactory.TryCreate(record.Currency, playerInstanceProvider.PlayerInstance.VfxRoot, out var effect))
            effect.PlayAsync().Forget();
    }

    /// <summary>
    /// A currency without a balance counts as 0. The cast drops any fraction, so an amount of 0.9
    /// becomes 0 and does not apply.
    /// </summary>
    private int DeltaOf(CurrencyChooseEventData record) =>
        (int)record.AmountAt(wallet.GetBalance(record.Currency)?.CurrentValue ?? 0);
}
