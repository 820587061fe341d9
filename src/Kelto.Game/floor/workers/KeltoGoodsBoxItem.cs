/*
 * Shows a floor's goods inside their box as two layered images. Build makes the images with the
 * box of the template's kind, and Init then sets both sprites for a given floor: floor 8 gets box
 * 2 and the goods picture ending in 21.
 */
namespace KeltoView;

/// <summary>The icon of a floor's goods in their box. It fills its parent.</summary>
[Template(KeltoAreaResLoadHelper.TemplateRoot + KeltoGoodsManager.KELTO_GOODS_BOX_NAME, Variants = KeltoGoodsManager.Kinds)]
public sealed class KeltoGoodsBoxItem(int kind) : Component
{
    private Image m_ImgBox = null!;
    private Image m_ImgGoods = null!;

    public void Init(int floorIndex)
    {
        m_ImgBox.Sprite = KeltoGoodsManager.GetGoodsBoxItemSprite(floorIndex);
        m_ImgGoods.Sprite = KeltoGoodsManager.GetGoodsImgSprite(floorIndex);
    }

    public void SetColor(Color color) => m_ImgBox.Color = m_ImgGoods.Color = color;

    protected override Node Build()
    {
        var goods = new Image().As(out m_ImgGoods).Node;
        (goods.AnchorMin, goods.AnchorMax) = (new(0.135f, 0.24f), new(0.865f, 0.97f));
        // The box comes after the goods so that it is drawn over them. The goods take up 73% of
        // the width and height.
        return new Node(goods, new Image(KeltoGoodsManager.GetGoodsBoxItemSprite(kind)).Stretched().As(out m_ImgBox)).Stretched();
    }
}
