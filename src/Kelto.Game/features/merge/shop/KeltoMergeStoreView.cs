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
    /// Its refusals stand in the band under the panel, over the board that the shade holds back: the rows fill the list,
    /// and a tip over them would hide the row tapped, its price or its neighbour's.
    /// </summary>
    public void Place(KeltoLabelTipsView tip)
    {
        var panel = BackButton.Node.Parent!.Size.Y / 2;
        tip.Node.LocalPosition = new(0, -(Screen.Height / 2 + panel) / 2);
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
