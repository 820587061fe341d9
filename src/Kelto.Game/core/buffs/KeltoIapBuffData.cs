/*
 * Reads both store multipliers from the account at each call instead of keeping them, while
 * GetFactor stays at the neutral 1.
 */
namespace KeltoModel;

/// <summary>The lasting multipliers bought in the store.</summary>
public sealed class KeltoIapBuffData() : KeltoBuffBaseData(BuffType.Iap, BuffStatus.Passiv)
{
    public override float GetFactor() => 1;

    public float GetCashFactor() => PlayerState.Account.StoreIapModel.IncomeOfferMul;

    public float GetIdleCashFactor() => PlayerState.Account.StoreIapModel.IdleCashOfferMul;
}
