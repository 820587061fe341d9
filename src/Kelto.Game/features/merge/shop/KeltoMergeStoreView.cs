using static KeltoView.KeltoMergeStoreItem;

namespace KeltoView;

/// <summary>Sells a floor's merge items, one row to a level.</summary>
[View(KeltoViewPrefabName.KELTO_MERGE_STORE_VIEW)]
public sealed partial class KeltoMergeStoreView : KeltoBasePopupUIView, IPlacesTips
{
    public void Init(int floorIndex)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        SetUIName(KeltoViewPrefabName.KELTO_MERGE_STORE_VIEW);
        CreateItems(floorIndex);
    }

    /// <summary>
    /// Its refusals stand in the panel's foot, under the list, which gives the foot up to them: a tip over the rows would
    /// hide the row tapped, its price or its neighbour's, and under the panel lie the board's buttons.
    /// </summary>
    public void Place(KeltoLabelTipsView tip)
    {
        tip.Slim(TipPadding);
        ShowFoot(true);
        var list = m_List.ScreenRect;
        tip.Node.WorldPosition = Screen.ToWorld(new Vector2(list.Center.X, list.Y - TipGap - tip.Node.ScreenRect.Height / 2));
    }

    // The list takes its foot back once the refusal has faded.
    protected override void OnLateUpdate() =>
        ShowFoot(Node.Children.Any(child => child.Find<KeltoLabelTipsView>() is { Node.IsActive: true }));

    private void ShowFoot(bool shown)
    {
        if (m_Foot.IsActive == shown)
            return;
        m_Foot.IsActive = shown;
        m_List.Size = m_List.Size with { Y = shown ? ListHeight - TipBand - RowSpacing : ListHeight };
        m_List.Parent!.RebuildLayout();
    }

    protected override void CloseAction() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);

    private static BtnState StateOf(int level, int record) => (level - MergeItems.DropLevel(record)) switch
    {
        <= 0 => BtnState.Cash,
        _ when level > record => BtnState.Locked,
        1 => BtnState.Video,
        2 or 3 => BtnState.Diamond,
        _ => BtnState.Locked,
    };

    private void CreateItems(int floorIndex)
    {
        var record = MergeItems.Record(floorIndex);
        for (var level = 1; level <= MergeItems.MaxLevel(floorIndex); level++)
            m_Container.Instantiate(new KeltoMergeStoreItem()).Init(floorIndex, level, record, StateOf(level, record), Node);
    }
}
