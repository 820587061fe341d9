/*
 * Pins down the arithmetic and display of the game's large amounts, which are built from texts,
 * combined by operators and shown with at most three digits and a unit. The display rounds while
 * the value keeps its digits, so several tests reach the same number by both ways. A headless host
 * lives as long as each test.
 */
namespace Kelto.Tests.Framework;

public sealed class IdleNumberTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The length follows the rounded amount: 999999 becomes 1M and counts 7 digits. 4.56E+46 is
    /// 45.6 times 10 to the 45th, hence 45.6ak with 47 digits.
    /// </summary>
    [Theory]
    [InlineData("0", "0", 1)]
    [InlineData("12.345", "12.3", 2)]
    [InlineData("1234.5", "1.23K", 4)]
    [InlineData("120000", "120K", 6)]
    [InlineData("999999", "1M", 7)]
    [InlineData("1.5E+2", "150", 3)]
    [InlineData("4.56E+46", "45.6ak", 47)]
    [InlineData("1E+400", "10", 401)]
    public void A_text_is_read_by_its_whole_digits(string text, string shown, int length)
    {
        var number = new IdleNumber(text);

        Assert.Equal((shown, length), (number.ToString(), number.length));
    }

    /// <summary>
    /// Covers carries and borrows: 600 + 400.5 is 1000.5, shown as 1K, and the difference 199.5
    /// rounds to 200. Taking 9 from a million leaves 999991, which still shows as 1M.
    /// </summary>
    [Theory]
    [InlineData("600", "400.5", "1K", "200")]
    [InlineData("1000000", "999000", "2M", "1K")]
    [InlineData("5E+40", "5E+40", "100ai", "0")]
    [InlineData("1000000", "9", "1M", "1M")]
    [InlineData("1000", "3000", "4K", "-2K")]
    public void Sums_and_differences_change_unit_and_leave_their_operands_alone(string a, string b, string sum, string difference)
    {
        var (left, right) = (new IdleNumber(a), new IdleNumber(b));

        Assert.Equal((sum, difference), ((left + right).ToString(), (left - right).ToString()));
        Assert.Equal((new IdleNumber(a), new IdleNumber(b)), (left, right));
    }

    [Fact]
    public void Rates_and_ratios_cross_units()
    {
        Assert.Equal("3B", (new IdleNumber("1500") * 2_000_000).ToString());
        Assert.Equal("1.5", (new IdleNumber("1500000") / 1_000_000).ToString());
        // Dividing by another amount gives a plain number, not an amount with a unit as on the
        // line before.
        Assert.Equal(2_000_000_000, new IdleNumber("8E+9") / new IdleNumber("4"));
        Assert.Equal(0.00025m, new IdleNumber("500") / new IdleNumber("2E+6"));
    }

    [Fact]
    public void Digits_that_are_not_shown_still_count_and_are_saved()
    {
        var file = new SaveFile();
        // The result is 999600 but reads as 1M. Had the shown text been saved, the division by one
        // below would give 1000000.
        file.Save("amount", new IdleNumber("1E+6") - new IdleNumber("400"));
        var loaded = file.Load("amount", new IdleNumber());

        Assert.Equal("1M", loaded.ToString());
        Assert.Equal(999_600, loaded / new IdleNumber("1"));
        Assert.False(loaded.IsBiggerThan(new IdleNumber("1E+6")));
        Assert.False(new IdleNumber("123001").IsBiggerThan(new IdleNumber("123002")));
        Assert.False((loaded - loaded).IsBiggerThan(new IdleNumber("5")));
    }
}
