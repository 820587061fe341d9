namespace KeltoRoot;

/// <summary>Applies props, and counts down those in use: one countdown per type, in real time.</summary>
public sealed partial class KeltoPropsSystemController : MonoSingleton<KeltoPropsSystemController>
{
    private readonly Dictionary<TypeOfProp, CountDownUtil> mAllCountDownUtilDic = [];

    private static KeltoUserDataController Player => KeltoUserDataController.Instance;

    private static Dictionary<TypeOfProp, int> UsingProps => PlayerState.Account.UserPropModel.UsingProps;

    public void Init() => StartUsingProps();

    public void StartUsingProps()
    {
        foreach (var (type, remainTime) in UsingProps.ToList())
        {
            // A prop saved in its last second has no countdown left to end it.
            if (remainTime > 0)
                CreatCountDown(type, remainTime);
            else
                Player.RemoveUseOutProp(type);
        }

        ChangeRemainTimesAfterOffline();
    }

    /// <returns>The cash paid: an instant-cash prop pays the idle income of the moment of use.</returns>
    public double UseProp(TypeOfProp type, int usetime)
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackUseBoost((int)type, usetime);
        if (type == TypeOfProp.InstantCash)
        {
            var cash = InstantCashFor(usetime);
            Player.ChangeCash(true, cash);
            Player.ChangeNotUsedPropCount(false, type, usetime, 1);
            return cash;
        }

        Player.AddUsingPropRemainTime(type, usetime);
        Player.ChangeNotUsedPropCount(false, type, usetime, 1);
        if (mAllCountDownUtilDic.ContainsKey(type))
            AddCountDownTime(type, usetime);
        else
            CreatCountDown(type, usetime);
        return 0;
    }

    public void CreatCountDown(TypeOfProp type, long remainTime)
    {
        var countDown = mAllCountDownUtilDic[type] = Node.Instantiate(new Node($"{type}")).Add(new CountDownUtil());
        countDown.OnCountDown += secondsLeft => Player.ChangeUsingPropRemainTime(type, secondsLeft);
        countDown.OnCountDownFinish += () =>
        {
            Player.RemoveUseOutProp(type);
            mAllCountDownUtilDic.Remove(type);
            countDown.Node.Destroy();
        };
        countDown.StartCountDown(remainTime);
    }

    public void AddCountDownTime(TypeOfProp type, long addTime)
    {
        var countDown = mAllCountDownUtilDic[type];
        countDown.SetRemainTime(countDown.GetRemainTime() + addTime);
    }

    public void ChangeRemainTimesAfterOffline()
    {
        foreach (var (type, countDown) in mAllCountDownUtilDic)
        {
            var remainTime = Math.Max(countDown.GetRemainTime() - KeltoOfflineTimeController.Instance.OfflineTime, 0);
            countDown.SetRemainTime(remainTime);

            // Stored at once, or leaving again before the next tick would win the spent time back.
            Player.ChangeUsingPropRemainTime(type, remainTime);
        }
    }

    /// <summary>Props in use add up: x2 and x4 make x6.</summary>
    public float GetBoostNum() => GetBoostNum(UsingProps.Keys);

    public int GetBoostNum(IEnumerable<TypeOfProp> usingProps) => Math.Max(usingProps.Sum(type => (int)type), 1);

    public bool HasBoost() => KeltoBuffDataController.Instance.GetAllIdleCashFactor() > 1;

    private static double InstantCashFor(int seconds) => PlayerState.Market.CashData.IdleCash * seconds;
}
