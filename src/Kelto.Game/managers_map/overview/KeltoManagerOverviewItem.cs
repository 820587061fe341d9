/*
 * Shows one station as a row of the overview and, for a floor, its output and share. InitView
 * comes first: it stores the kind and floor, switches between manager and vacancy, and reveals the
 * output block for floors only. Setting WorkerTotal afterwards redraws that block through
 * ShowOutput. On the elevator's and the shop's rows the block stays hidden, so there a total is
 * stored but not drawn.
 */
namespace KeltoView;

/// <summary>One station in the overview: its level, its manager's card and, for a floor, its share of all that is made.</summary>
public sealed class KeltoManagerOverviewItem : ManagerSkillCard
{
    public const float LineHeight = 283;
    /// <summary>
    /// The least share that two decimals can show, 0.01%, so that a tiny output does not read as
    /// 0%.
    /// </summary>
    private const double SmallestShare = 0.0001;

    internal Label m_TxtType = null!, m_TxtTotal = null!, m_TxtPercent = null!;
    private Node m_GOTotal = null!, m_GOVacant = null!;
    private ManagerType mManagerType;
    private int WorkerLayer = 1;

    /// <summary>What all floors make per second; a floor's output and share follow it.</summary>
    public double WorkerTotal
    {
        get;
        set
        {
            field = value;
            // The pattern fails both before the block is built and while it is hidden, so the
            // total can be set at any time.
            if (m_GOTotal is { IsActive: true })
                ShowOutput();
        }
    }

    protected override bool CanUseSkill => true;

    /// <summary>
    /// Floors count from 1 and the list from 0, so floor 1 is entry 0. Valid for floor rows only: a
    /// floor of -1 would ask for entry -2.
    /// </summary>
    private KeltoWorkerData mCurrentWorkerData => PlayerState.Market.WorkerDataModle.WorkerDataList[WorkerLayer - 1];

    public void InitView(KeltoManagerData? managerData, ManagerType managerType, int layer)
    {
        (mManagerType, WorkerLayer) = (managerType, layer);
        // Only the matching arm is evaluated, so the floor's data is not touched for the elevator
        // or the shop.
        var (station, level) = managerType switch
        {
            ManagerType.Worker => ($"{Kit.Localize("Manager_Tip_4")} {layer}", mCurrentWorkerData.WorkerLevel),
            ManagerType.Elevator =>
                (Kit.Localize("Manager_Tip_3"), PlayerState.Market.ElevatorDataModel.ElevatorData.ElevatorLevel),
            _ => (Kit.Localize("Manager_Tip_2"), PlayerState.Market.CustomerDataModel.CustomerData.CustomerLevel),
        };
        m_TxtType.Text = $"{station} {Kit.Localize("Manager_Tip_5")} {level}";

        m_BtnSkill.Node.IsActive = managerData != null;
        m_GOVacant.IsActive = managerData == null;
        // Without a manager, Follow is skipped and the card keeps the vacant picture and name from
        // Build.
        if (managerData != null)
            Follow(managerData, isAnimated: false);
        m_GOTotal.IsActive = managerType == ManagerType.Worker;
        if (m_GOTotal.IsActive)
            ShowOutput();
    }

    protected override Node Build()
    {
        // LiveCard has to come first, since it makes the inherited picture and name that are given
        // their vacant look next.
        var card = LiveCard(skillInset: 222);
        m_ImgAvator.Sprite = MarketArt.AreaSprite("kt_person_vacant");
        m_TxtName.Text = Kit.Localize("Manager_Vacant");
        return card.Sized(Kit.ContentWidth, LineHeight).Holding(
            Kit.Text("Manager_Vacant_Hint", new TextStyle(28, Palette.Lilac).Left)
                .Sized(400, 120).Docked(Anchor.Left, TextLeft).AsNode(out m_GOVacant),
            new Box(Palette.Night, radius: 24).Sized(194, 222).Docked(Anchor.Right, -18, 7).With(new Column(spacing: 6)).Holding(
                Kit.Label(new TextStyle(32, Color.White)).Sized(150, 88).As(out m_TxtType),
                Kit.Column(2,
                    Kit.Row(6, Kit.Icon(Currency.Cash, 36), Kit.Label(TextStyles.Amount.Sized(28)).As(out m_TxtTotal)),
                    Kit.Label(new TextStyle(32, Palette.Lime)).As(out m_TxtPercent)).Hidden().As(out m_GOTotal)));
    }

    protected override void UseSkill()
    {
        EventLogger.Instance.LogEvent("dialog_overview", "action", "activate");
        base.UseSkill();
    }

    private void ShowOutput()
    {
        // Looked up on each call, so the output reflects whoever is assigned at that moment.
        var manager = PlayerState.Market.ManagerDataModel.GetAssigned(mManagerType, WorkerLayer);
        var output = mCurrentWorkerData.GetTotalCreater(manager);
        m_TxtTotal.Text = NumberUnit.MinifyFormat(output) + "/s";
        // An output of 25 in a total of 200 gives 12.5%, and 1 in 1,000,000 is raised to 0.01%. A
        // total of 0 gives 0% and avoids dividing by zero, which would print as not a number.
        m_TxtPercent.Text = $"{(WorkerTotal > 0 ? Math.Max(output / WorkerTotal, SmallestShare) : 0):0.##%}";
    }
}
