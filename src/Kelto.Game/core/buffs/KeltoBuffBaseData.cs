/*
 * Gives income multipliers a shared kind, status and stored factor, and leaves each subclass to
 * state through GetFactor what it multiplies by, which need not be the stored Factor.
 */
namespace KeltoModel;

/// <summary>A source of one income multiplier.</summary>
public abstract class KeltoBuffBaseData(KeltoBuffBaseData.BuffType type, KeltoBuffBaseData.BuffStatus status)
{
    public BuffType Type = type;
    public BuffStatus Status = status;
    public float Factor;
    public int ActiveTime;

    public enum BuffType
    {
        BaseFactor,
        Prestige,
        Tools,
        Iap,
        AdBoost,
        Research,
        Card,
        Invite,
    }

    public enum BuffStatus
    {
        Passiv,
        Active,
        Expired,
    }

    public abstract float GetFactor();
}
