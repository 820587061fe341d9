/*
 * Covers the older storage helpers: a bag of owned goods kept across restarts, and AES encryption
 * of text. The bag tests go through a real save and relaunch, then read both the bag and the raw
 * saved keys.
 */
namespace Kelto.Tests.Framework;

public sealed class LegacyStorageTests
{
    /// <summary>
    /// By default goods 4 and 5 are owned and 5 is in use; 6 must be acquired first.
    /// </summary>
    private const string Hats = """
        { "goodsModelList": [{ "ID": 4, "UserOwn": true }, { "ID": 5, "UserOwn": true, "InUse": true }, { "ID": 6 }] }
        """;

    [Fact]
    public void A_bag_outlasts_a_restart_and_falls_back_to_the_default_goods()
    {
        using var host = new HeadlessHost(
            configure: options => options with { Content = options.Content.With("config/Hats.json", Hats) });
        var bag = CheckedOutBag();
        Assert.Equal(5, bag.GetInUseGoodsID());
        bag.GoingToOwnGoods(6);
        // Owning the same good again must not list it twice, as the saved "[4,5,6]" shows.
        bag.GoingToOwnGoods(6);
        bag.GoingToUseGoods(6);
        // The copy is made while 6 is owned and in use, so losing it from the hats later must
        // leave the caps unchanged.
        bag.CopyGoodsRecorderToAnotherCategory("caps");

        host.Relaunch();
        bag = CheckedOutBag();
        var switches = 0;
        bag.InUseGoodsDidChangeObservers += () => switches++;
        // Good 6 is still in use from before the restart, and losing it falls back to 5. The
        // observers may run only once over both calls.
        bag.GoingToUseGoods(6);
        bag.GoingToLoseGoods(6);

        Assert.Equal((5, 1), (bag.GetInUseGoodsID(), switches));
        Assert.Equal([4, 5], bag.GetOwnGoodsIDs());
        Assert.Equal("[4,5,6]", DataSaver.Get("kOwnRecorderKeycaps", ""));
        Assert.Equal(6, DataSaver.Get("kInUseRecorderKeycaps", 0));
    }

    [Theory]
    [InlineData("Grüße", "Sp51wT1KwBi4FHXCn8ujsA==")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void Text_is_encrypted_as_other_programs_do_it(string? plain, string? encrypted)
    {
        const string Key = "0123456789abcdef";

        // Both directions are held against a fixed text, since a mere round trip would also pass
        // if both sides were wrong alike.
        Assert.Equal(encrypted, AESCrytography.AESEncrypt(plain, Key));
        Assert.Equal(plain, AESCrytography.AESDecrypt(encrypted, Key));
    }

    private static GameUserBag CheckedOutBag()
    {
        var bag = new GameUserBag("hats");
        bag.CheckOutUserBag("Hats");
        return bag;
    }
}
