namespace KeltoModel;

public partial class KeltoManagerData
{
    // Game time: skills wait while the tutorial freezes the market.
    private readonly Ticker ticker = new(realTime: false);
    private Component? mScript;

    /// <summary>Reports <see cref="SkillEffectTime"/> on every start request, every tick and every end.</summary>
    public event Action<int>? OnSkillCoroutineAction;

    /// <summary>Raised when the skill switches on or off, and when its cooldown ends.</summary>
    public event Action? OnSkillEffectChange;

    /// <summary>The seconds the skill lasts, with research counted in.</summary>
    public int FullActiveTime => WithResearch(SkillActiveTime, SkillType.ManagerEffectTime);

    /// <summary>The seconds the cooldown lasts, with research counted in.</summary>
    public int FullCooldown => WithResearch(SkillCooldown, SkillType.ManagerEffectCooldown);

    /// <summary>Resumes the phase the manager was saved in.</summary>
    public void InitSkillEffect(Component host)
    {
        mScript = host;
        if (SkillEffectTime > 0)
            StartSkillEffect(host);
        else if (SkillEffectTime < 0)
            StartSkillEffectCoolDown(host);
        else
            isSkillOn = false;
    }

    /// <summary>The host must outlive the skill: pass <see cref="KeltoGameDataController"/>, never a view.</summary>
    public void StartSkillEffect(Component host)
    {
        if (!ticker.IsRunning)
        {
            if (SkillEffectTime == 0)
            {
                KeltoUserDataController.Instance.ManagerSkillUsed();
                SkillEffectTime = FullActiveTime;
            }

            BeginPhase(host, TickActive, isActive: SkillEffectTime != 0);
        }

        Report();
    }

    public void StartSkillEffectCoolDown(Component host)
    {
        if (!ticker.IsRunning)
        {
            if (SkillEffectTime >= 0)
                SkillEffectTime = -FullCooldown;
            BeginPhase(host, TickCooldown, isActive: false);
        }

        Report();
    }

    /// <summary>Ends an active skill early; the full cooldown follows.</summary>
    public void StopSkillEffect()
    {
        if (SkillEffectTime > 0 && ticker.IsRunning)
            PassIntoCooldown();
    }

    public void StopCoroutine() => ticker.Stop();

    public void StopAllCoroutine()
    {
        ticker.Stop();
        isSkillOn = false;
    }

    public void ClearEvent() => OnSkillEffectChange = null;

    /// <summary>Applies time spent away. A running timer goes on from the new value at its next tick.</summary>
    public void ChangeEffectTime(int seconds)
    {
        if (seconds <= 0 || SkillEffectTime == 0)
            return;

        if (SkillEffectTime > seconds)
        {
            SkillEffectTime -= seconds;
            return;
        }

        var wasActive = SkillEffectTime > 0;
        var cooldownLeft = (wasActive ? SkillEffectTime + FullCooldown : -SkillEffectTime) - seconds;
        if (cooldownLeft > 0 || (cooldownLeft == 0 && !wasActive))
            SkillEffectTime = -cooldownLeft;
        else
            BecomeReady();
    }

    private void BeginPhase(Component host, Action tick, bool isActive)
    {
        mScript = host;
        isSkillOn = isActive;
        if (SkillEffectTime != 0)
            ticker.Start(host, tick);
        OnSkillEffectChange?.Invoke();
    }

    private void TickActive()
    {
        if (SkillEffectTime > 0)
            SkillEffectTime--;
        if (SkillEffectTime <= 0)
            PassIntoCooldown();
        else
            Report();
    }

    private void PassIntoCooldown()
    {
        ticker.Stop();
        StartSkillEffectCoolDown(mScript!);
    }

    private void TickCooldown()
    {
        if (SkillEffectTime < 0)
            SkillEffectTime++;
        if (SkillEffectTime == 0)
            BecomeReady();
        else
            Report();
    }

    private void BecomeReady()
    {
        StopAllCoroutine();
        SkillEffectTime = 0;
        OnSkillEffectChange?.Invoke();
        Report();
    }

    private void Report() => OnSkillCoroutineAction?.Invoke(SkillEffectTime);

    private int WithResearch(int seconds, SkillType skill) =>
        (int)MathF.Round(seconds * KeltoBuffDataController.Instance.GetSkillFactor(skill, MType));
}
