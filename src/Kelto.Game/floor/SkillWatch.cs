namespace KeltoView;

/// <summary>Calls back whenever the skill of one manager switches. It listens to one manager at a time.</summary>
internal sealed class SkillWatch(Action onSkillEffectChange)
{
    private KeltoManagerData? watched;

    public void Follow(KeltoManagerData? manager)
    {
        watched?.OnSkillEffectChange -= onSkillEffectChange;
        watched = manager;
        watched?.OnSkillEffectChange += onSkillEffectChange;
    }

    public void Stop() => Follow(null);
}
