/*
 * Adds an item for each open area and refreshes them all whenever the player's cash changes.
 */
namespace KeltoView;

/// <summary>The career screen's second tab: every open area with its markets.</summary>
public sealed class KeltoUserAreaInfoView : Component
{
    private readonly List<KeltoUserAreaInfoItem> mAreasList = [];
    private Node m_AreaContentTra = null!;

    /// <summary>
    /// Call it once: mAreasList[area] is the item just added only while the list starts out empty,
    /// and a second call would also subscribe again.
    /// </summary>
    public void Init()
    {
        for (var area = 0; area < World.OpenAreas; area++)
        {
            mAreasList.Add(m_AreaContentTra.Instantiate(new KeltoUserAreaInfoItem()));
            mAreasList[area].InitArea(area);
        }

        Listen(() => KeltoUserDataController.Instance.OnCashChanged += RefreshUI,
            () => KeltoUserDataController.Instance.OnCashChanged -= RefreshUI);
    }

    protected override Node Build() => Kit.ListWell(Kit.Column(30).As(out m_AreaContentTra), 0, out _).Node;

    private void RefreshUI() => mAreasList.ForEach(area => area.RefreshUI());
}
