/*
 * Checks that a figure's slot takes a picture by its region's name, and that a name the atlas
 * lacks empties the slot and reports one fault.
 */
namespace Kelto.Tests.Figures;

public class AtlasRegionAttacherTests
{
    private const string Slot = "kt_woker_goods_00";

    [Fact]
    public void A_slot_shows_the_named_region_and_is_emptied_by_one_that_the_atlas_lacks()
    {
        using var host = new HeadlessHost();
        KeltoGameDataController.Instance.Init(() => { }, _ => { });
        host.Run(1);
        KeltoAreaResLoadHelper.Instance.Init(1);
        var box = Scene.Add(new Figure("Goods").With(new AtlasRegionAttacher(), out var attacher));

        attacher.SetSlot([new(Slot, "kt_woker_goods_12")]);
        Assert.Equal("kt_woker_goods_12", box.GetSlot(Slot)?.Name);

        // The slot is filled by now, so null shows that it was emptied and not merely left alone.
        attacher.SetSlot([new(Slot, "kt_woker_goods_99")]);
        Assert.Null(box.GetSlot(Slot));
        Assert.Single(host.TakeFaults());
    }
}
