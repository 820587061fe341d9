/*
 * Fills the overview once, as it opens, with up to three groups: props, the video boost and the
 * subscription. Each method adds its group only if that boost is active, and AddGroup builds the
 * rows together with their total. Afterwards the rows and totals remove themselves as boosts end,
 * and OnUpdate watches for the column to become empty.
 */
namespace KeltoView;

/// <summary>Lists all that raises the income just now, in three groups that each end in a running total.</summary>
[View(Path)]
public sealed partial class KeltoBoostOverView() : SmallDialog(Path)
{
    public const string Path = KeltoViewPrefabName.KELTO_BOOSTOVERVIEW;

    protected override void OnStarted()
    {
        InitPropBoostItem();
        InitVideoBoostItem();
        InitSubscribeBoostItem();

        // Fitted once, as the view opens: the panel does not shrink while the boosts run out.
        Kit.FitWell(m_List, m_ItemsContentTra, ListHeight, EmptyHeight);
    }

    protected override void OnUpdate() => m_EmptyText.Node.IsActive = m_ItemsContentTra.Children.Count == 0;

    private void InitPropBoostItem()
    {
        var props = PlayerState.Account.UserPropModel.UsingProps.Keys;
        // A total is destroyed when its last row leaves, so one made without rows would stay for
        // good.
        if (props.Count == 0)
            return;

        AddGroup(isIncludeVideo: false, isIncludeSubscribe: false, total =>
        {
            foreach (var (i, type) in props.Index())
            {
                var row = AddRow<KeltoBoostOverItem>();
                row.Init(type, total);
                // The sign joins a row to the one above, and the first prop has none above it.
                if (i == 0)
                    row.HideIcon();
            }
        });
    }

    private void InitVideoBoostItem()
    {
        if (PlayerState.Account.GetCurrentBaseData().BoostTime > 0)
            AddGroup(isIncludeVideo: true, isIncludeSubscribe: false, total => AddRow<KeltoBoostVideoItem>().Init(total));
    }

    private void InitSubscribeBoostItem()
    {
        if (PlayerState.Account.SubscribeModel.IsSubscription)
            AddGroup(isIncludeVideo: true, isIncludeSubscribe: true, total => AddRow<KeltoBoostSubscribeItem>().Init(total));
    }

    private T AddRow<T>() where T : Component, new() => m_ItemsContentTra.Instantiate(new T());

    /// <summary>
    /// The flags name the boosts that the total multiplies in besides the props. They grow from
    /// group to group, which makes the totals running ones.
    /// </summary>
    private void AddGroup(bool isIncludeVideo, bool isIncludeSubscribe, Action<KeltoBoostTotalItem> fillRows)
    {
        // Created before its rows because each row's Init needs the total to join.
        var total = AddRow<KeltoBoostTotalItem>();
        total.Init(isIncludeVideo, isIncludeSubscribe);
        fillRows(total);
        // Moves the total behind the rows just added, to the end of the column.
        total.Node.BringToFront();
    }
}
