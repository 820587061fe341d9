/*
 * Lays out a header with the station's total and, below it, one line per station. Derived classes
 * supply Total and, where there are several stations, their number. On creation it subscribes to
 * the assigned managers, shows the total and starts the routine that adds the lines; a skill
 * change then runs InitView again, which refreshes the header and the lines present so far.
 */
namespace KeltoView;

/// <summary>A section of the market's overview: what one kind of station moves per second, and a line for each of them.</summary>
public abstract class StationOverview(ManagerType type, string titleKey) : Component
{
    private const float HeadHeight = 84;

    internal readonly List<KeltoManagerOverviewItem> mLines = [];
    internal Label m_TxtTotal = null!;
    private List<KeltoManagerData> mManagers = [];

    protected virtual int Stations => 1;

    protected abstract double Total { get; }

    public void InitView()
    {
        var total = Total;
        m_TxtTotal.Text = NumberUnit.MinifyFormat(total) + "/s";
        mLines.ForEach(line => line.WorkerTotal = total);
    }

    /// <summary>Adds one line a frame, so that thirty floors do not hold up the popup's opening.</summary>
    public IEnumerator<Wait> InitManagerItem()
    {
        for (var layer = 1; layer <= Stations; layer++)
        {
            // The offset grows with the lines already added: the third one starts at HeadHeight
            // plus two line heights.
            var top = HeadHeight + mLines.Count * KeltoManagerOverviewItem.LineHeight;
            var line = Node.Instantiate(new KeltoManagerOverviewItem { WorkerTotal = Total }.Docked(Anchor.Top, 0, -top));
            line.InitView(ManagerOf(layer), type, layer);
            mLines.Add(line);
            yield return Wait.NextFrame;
        }
    }

    protected KeltoManagerData? ManagerOf(int layer = 1) => PlayerState.Market.ManagerDataModel.GetAssigned(type, layer);

    protected override Node Build() => new Node(
        Kit.Well(height: 72).Docked(Anchor.Top, 0, -4).Holding(
            Kit.Text(titleKey, TextStyles.Body.Sized(40)).Docked(Anchor.Left, 28),
            Kit.Amount(Currency.Cash, out _, out m_TxtTotal, TextStyles.Body.Sized(40)).Docked(Anchor.Right, -28)))
        .Sized(Kit.ContentWidth, HeadHeight + Stations * KeltoManagerOverviewItem.LineHeight);

    protected override void OnCreated()
    {
        // Stations without a manager drop out, and the list is kept so that OnDestroyed
        // unsubscribes from these same managers even if assignments have changed meanwhile.
        mManagers = [.. Enumerable.Range(1, Stations).Select(ManagerOf).OfType<KeltoManagerData>()];
        mManagers.ForEach(manager => manager.OnSkillEffectChange += InitView);
        InitView();
        StartRoutine(InitManagerItem());
    }

    protected override void OnDestroyed() => mManagers.ForEach(manager => manager.OnSkillEffectChange -= InitView);
}
