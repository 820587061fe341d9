using System.Diagnostics.CodeAnalysis;

namespace KeltoModel;

/// <summary>What a manager's skill and the market's prestige do to the values of a level row.</summary>
internal static class StationEffects
{
    /// <summary>Multiplies capacities and loading speeds, never prices or walking speeds.</summary>
    public static double Prestige => KeltoBuffDataController.Instance.GetIncomeFactor();

    public static double With(this double value, KeltoManagerData? manager, ManagerEffectName effect) =>
        IsRunning(manager, effect) ? value * manager.SkillValueX * Research(effect) : value;

    public static float With(this float value, KeltoManagerData? manager, ManagerEffectName effect) =>
        IsRunning(manager, effect) ? value * manager.SkillValueX * Research(effect) : value;

    private static bool IsRunning([NotNullWhen(true)] KeltoManagerData? manager, ManagerEffectName effect) =>
        manager is { isSkillOn: true } && manager.SkillEffectId == (int)effect;

    private static float Research(ManagerEffectName effect) =>
        KeltoBuffDataController.Instance.GetSkillFactor(SkillType.ManagerEffect, effect);
}
