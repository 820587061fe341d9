/*
 * Offers the missing points of one tab at a price worked out from the store's single-point item.
 * Init binds that price to the button; Buy checks the balance again, exchanges diamonds for points
 * and has the tree's counter animate them. The popup closes after Buy, whether or not the diamonds
 * sufficed.
 */
using KeltoRoot;
using NimbaClient;
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>Sells, for diamonds, the points that a research level still lacks. It does not buy the level.</summary>
[View(KELTO_SKILLPOINTMISSINGVIEW)]
public sealed partial class KeltoSkillPointMissingView : KeltoBasePopupUIView
{
    public void Init(int tab, int missingCount)
    {
        var onePoint = KeltoPurchaseManager.Instance.ItemsOf(StoreCategoryType.SkillPoint)
            .FirstOrDefault(item => item.area_index == tab && item.count == 1);
        // With no single-point item for the tab, or one with a negative cost, there is nothing to
        // work a price out from. A cost of 0 passes.
        if (onePoint is not { diamonds_cost: >= 0 })
        {
            CloseView();
            return;
        }

        // At 5 diamonds a point, 3 missing points cost 15.
        var price = onePoint.diamonds_cost * missingCount;
        m_TxtDes.Text = Kit.Localize("Skill_Tip_1", missingCount);
        m_ImgIcon.Sprite = KeltoSkillTreeHelper.GetSkillPointSprite(tab);
        m_BtnConfirm.Price.Text = NumberUnit.MinifyFormat(price);
        m_BtnConfirm.SetListener(() => Buy(tab, missingCount, price));
        m_BtnConfirm.KeepPayable(() => PlayerState.Account.SuperCash >= price);
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        SetUIName(KELTO_SKILLPOINTMISSINGVIEW);
    }

    protected override void CloseAction() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);

    private void Buy(int tab, int count, int price)
    {
        if (PlayerState.Account.SuperCash < price)
        {
            KeltoWindowManager.ShowPopupView(KELTO_NODIAMONDVIEW);
        }
        else
        {
            // Read before the points are granted, so that the counter can climb from the old
            // balance.
            var before = KeltoSkillTreeHelper.AvailablePoints(tab);
            KeltoUserDataController.Instance.ChangeSuperCash(false, price);
            KeltoUserDataController.Instance.ChangeSkillPoint(true, tab, count);
            KeltoSkillTreeView.Current?.TitleItems[tab].FlyIn(m_BtnConfirm, before, count, icons: count);
        }

        CloseView();
    }
}
