namespace KeltoRoot;

/// <summary>Decides, once per launch, whether this is the player's first visit of a new day.</summary>
public sealed class KeltoGameDayManager : Singleton<KeltoGameDayManager>
{
    public bool IsDiffentDay { get; private set; }

    /// <summary>When this launch happened.</summary>
    public long CurLogTime { get; private set; }

    public void Init()
    {
        var account = PlayerState.Account;
        var last = account.LastLogInTime;
        CurLogTime = TimeUtils.GetCurrentUTSeconds();
        IsDiffentDay = last != 0 && last < CurLogTime && !TimeUtils.isSameNaturalDay(last, CurLogTime);

        // A login by a clock that was ahead is taken as made now, or no day would be new until that clock came round.
        if (last == 0 || IsDiffentDay || last > CurLogTime)
            account.LastLogInTime = CurLogTime;
    }
}
