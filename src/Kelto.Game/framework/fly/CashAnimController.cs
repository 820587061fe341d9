/*
 * Launches icons that fly to a counter label, and bursts of particles. The public fly methods
 * check that counter and target are alive, pick a template and call one of the two FlyAnim
 * overloads: one makes the counter's number climb, the other gives each icon a sprite and reports
 * its landing. Both spread the icons over ticks through Launch and learn of the last landing from
 * ArrivalCounter, which counts for one fly alone, so several can overlap. Bursts need neither:
 * they are instantiated at once under a parent and go when their particles are done.
 */
namespace GameUtil;

/// <summary>Flies a reward to its counter as a swarm of icons, and plays bursts. All of it runs in real time.</summary>
public static class CashAnimController
{
    private const int FlyPerCount = 3;
    private const float FlyInterval = 0.025f;
    private const string Folder = "GameView/Common";

    public static Template? ObjCashFlyAnimPrefab => CashIconOf(Area);
    public static Template? ObjSuperCashFlyAnimPrefab => AssetUtils.GetGame("SuperCashFlyAnimImage", Folder);
    public static Template? ObjSkillPointAnimPrefab => AssetUtils.GetGame("SkillPointFlyAnimObj", Folder);
    public static Template? ObjCashExplosionAnimPrefab => AssetUtils.GetParticle("KeltoCashExplosionParticle" + Area);
    public static Template? ObjSuperCashExplosionAnimPrefab => AssetUtils.GetParticle("KeltoSuperCashExplosionParticle");
    public static Template? ObjVipCashExplosionAnimPrefab => AssetUtils.GetParticle("KeltoVipCashExplosionParticle" + Area);

    /// <summary>
    /// Read at each use, so the templates follow the area the player is in now.
    /// </summary>
    private static int Area => PlayerState.Account.AreaIndex;
    private static Node IconLayer => KeltoWindowManager.GetWindow(WindowLayer.Tips);

    /// <summary>Without the counter or the target nothing flies, and <paramref name="afterFinished"/> does not run.</summary>
    public static void CashFlyAnim(Label? targetTxt, Node? target, Vector2 worldPos, double lastCash, double addCash,
        int count = 15, Action? afterFinished = null)
    {
        // The target's place is read once, so icons launched in later ticks still fly there if it
        // moves.
        if (targetTxt.IsAlive() && target.OrNull()?.WorldPosition is { } end)
            FlyAnim(ObjCashFlyAnimPrefab, targetTxt, end, worldPos, lastCash, addCash, false, count, afterFinished);
    }

    /// <summary>The cash of any area, flying to that area's own counter.</summary>
    public static void CashFlyAnimNewIcon(Label? targetTxt, Node? target, Vector2 worldPos, double lastCash, double addCash,
        int areaIndex, int count = 15, Action? afterFinished = null)
    {
        // Balance replaces the default in FlyAnim, which reads the current cash and not that of
        // areaIndex.
        if (targetTxt.IsAlive() && target.OrNull()?.WorldPosition is { } end)
            FlyAnim(CashIconOf(areaIndex), targetTxt, end, worldPos, lastCash, addCash, false, count, afterFinished, Balance);

        double Balance() => PlayerState.Account.GetAreaCash(areaIndex);
    }

    public static void SuperCashFlyAnim(Label? targetTxt, Node? target, Vector2 worldPos, double lastSuperCash,
        double addSuperCash, int count = 15, Action? afterFinished = null)
    {
        if (targetTxt.IsAlive() && target.OrNull()?.WorldPosition is { } end)
            FlyAnim(ObjSuperCashFlyAnimPrefab, targetTxt, end, worldPos, lastSuperCash, addSuperCash, true, count, afterFinished);
    }

    /// <param name="eachObjFinish">Gets each icon's number within its tick: 1, 2 or 3.</param>
    public static void SkillPointFlyAnima(Label? targetTxt, Node? target, Vector2 worldPos, Sprite? icon, int count,
        Action<int>? eachObjFinish, Action? afterFinished, Vector2? sizeDelta = null, Node? content = null)
    {
        if (targetTxt.IsAlive() && target.IsAlive())
        {
            FlyAnim(ObjSkillPointAnimPrefab, targetTxt, target.WorldPosition, worldPos, icon, count, eachObjFinish, afterFinished,
                sizeDelta, content);
        }
    }

    /// <summary>The counter climbs by a share per icon, and ends on the real balance of that moment.</summary>
    public static void FlyAnim(Template? objPrefab, Label? targetTxt, Vector2 targetPos, Vector2 worldPos, double lastValue,
        double value, bool isDiamond, int count, Action? afterFinished, Func<double>? balance = null)
    {
        // With no icon to land, nothing would ever call afterFinished, so it runs at once.
        if (objPrefab == null || !targetTxt.IsAlive() || count < 1)
        {
            afterFinished?.Invoke();
            return;
        }

        // Only chosen here: the balance is read when the last icon lands, so changes made during
        // the flight are in it.
        balance ??= () => isDiamond ? PlayerState.Account.SuperCash : PlayerState.Account.GetCurrentCash();
        // The namespace is needed because the method CashFlyAnim hides the type of that name here.
        targetTxt.Text = GameUtil.CashFlyAnim.Format(lastValue, isDiamond);
        var (curValue, perValue) = (lastValue, value / count);
        var countArrival = ArrivalCounter(count, afterFinished);
        // The icons share curValue. From 100, with 30 spread over 15 icons, the counter shows 102,
        // 104 and so on to 128 at the fourteenth landing, and the last one sets the real balance
        // instead of adding its share.
        Launch(count, _ => Spawn(objPrefab, IconLayer, worldPos)
            .ShowFlyAnim(targetTxt, targetPos, countArrival, isLast => isLast ? balance() : curValue += perValue, isDiamond));
    }

    public static void FlyAnim(Template? objPrefab, Label targetTxt, Vector2 targetPos, Vector2 worldPos, Sprite? icon, int count,
        Action<int>? eachObjFinish, Action? afterFinished, Vector2? sizeDelta, Node? content)
    {
        if (objPrefab == null)
            return;
        // No landing would come to run afterFinished.
        if (count < 1)
        {
            afterFinished?.Invoke();
            return;
        }

        var countArrival = ArrivalCounter(count, afterFinished);
        Launch(count, numberInTick =>
        {
            // Without a living content the icons go to the tips window.
            var flier = Spawn(objPrefab, content.OrNull() ?? IconLayer, worldPos);
            // Without sizeDelta the icon keeps the size its template gave it.
            flier.Node.Get<Image>().Sized(sizeDelta ?? flier.Node.SizeDelta).Sprite = icon;
            // Each landing runs eachObjFinish before it is counted, so for the last icon that
            // comes before afterFinished.
            flier.ShowFlyAnim(targetTxt, targetPos, numberInTick, eachObjFinish, () => countArrival());
        });
    }

    public static void CashExplosionAnim(
        Vector2 worldPos, int layer, Node? parent, Action? afterFinished = null, float scale = 1) =>
        ExplosionAnim(ObjCashExplosionAnimPrefab, worldPos, layer, parent, afterFinished, scale);

    public static void SuperCashExplosionAnim(
        Vector2 worldPos, int layer, Node? parent, Action? afterFinished = null, float scale = 1) =>
        ExplosionAnim(ObjSuperCashExplosionAnimPrefab, worldPos, layer, parent, afterFinished, scale);

    public static void ExplosionAnim(
        Template? objPrefab, Vector2 worldPos, int layer, Node? parent, Action? afterFinished, float scale)
    {
        // A dead parent or a missing template gives no burst, and afterFinished then runs without
        // a wait.
        var burst = parent.IsAlive() ? objPrefab?.Instantiate(parent).Scaled(scale) : null;
        if (burst?.Find<Particles>() is not { } particles)
        {
            afterFinished?.Invoke();
            return;
        }

        burst.With(new Canvas(layer)).WorldPosition = worldPos;
        // The combined delegate destroys the burst first and then runs afterFinished; a null one
        // adds nothing.
        DelayInvokeUtils.DelayInvoke(burst.Destroy + afterFinished, particles.Duration, isRealTime: true);
    }

    /// <summary>
    /// Plays at the parent's own origin and takes no callback, so the particles can end the burst
    /// by themselves.
    /// </summary>
    public static void ShowVipCashExplosion(int layer, Node? parent)
    {
        if (parent.IsAlive() && ObjVipCashExplosionAnimPrefab?.Instantiate(parent) is { } burst)
        {
            burst.With(new Canvas(layer)).LocalPosition = Vector2.Zero;
            burst.Get<Particles>().DestroysWhenDone = true;
        }
    }

    private static Template? CashIconOf(int area) => AssetUtils.GetGame("CashFlyAnimImage" + area, Folder);

    private static CashFlyAnim Spawn(Template icon, Node parent, Vector2 worldPos)
    {
        var node = icon.Instantiate(parent);
        node.WorldPosition = worldPos;
        return node.Get<CashFlyAnim>();
    }

    /// <summary>
    /// The returned function is to be called once per landing, and answers true at the one numbered
    /// count. It runs afterLast before giving that answer, so the counter's final balance is read
    /// only after afterLast has done its work.
    /// </summary>
    private static Func<bool> ArrivalCounter(int count, Action? afterLast)
    {
        var completeCount = 0;
        return () =>
        {
            if (++completeCount < count)
                return false;
            afterLast?.Invoke();
            return true;
        };
    }

    // Hosted by an object that is always there, so that a fly outlives the view that started it.
    private static void Launch(int count, Action<int> launchIcon)
    {
        var curCount = 0;
        // Rounds up: 7 icons take 3 ticks, of 3, 3 and 1.
        var ticks = (count + FlyPerCount - 1) / FlyPerCount;
        KeltoGameDataController.Instance.StartRoutine(CoroutineUtil.LoopActionRealTime(ticks, FlyInterval, Tick, true));

        void Tick()
        {
            // curCount runs on across the ticks, while number starts again at 1 in each.
            for (var number = 1; number <= FlyPerCount && curCount < count; number++, curCount++)
                launchIcon(number);
        }
    }
}
