/*
 * Fixes how amounts, durations and whole numbers turn into text, first by tables of values and
 * then under a culture with other separators. Amounts are checked both rounded and cut, since the
 * two differ near a unit's edge. The culture tests build the same texts twice, the second time
 * through a helper that swaps the thread's culture and puts it back, and require the results to be
 * equal.
 */
using System.Globalization;

namespace Kelto.Tests.Framework;

public sealed class NumberFormatTests
{
    /// <summary>
    /// Ties go to the even digit when rounding: 1225 gives 1.22K and 1235 gives 1.24K, while
    /// cutting gives 1.23K for the latter. Rounding may reach the next unit, as 999.5 does with 1K.
    /// Amounts beyond the last unit keep it and grow in front of it, and negative ones are not
    /// shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(-1500, "-1500", "-1500")]
    [InlineData(0.012345, "0.0123", "0.0123")]
    [InlineData(1.13, "1.13", "1.13")]
    [InlineData(10.1, "10.1", "10.1")]
    [InlineData(14, "14", "14")]
    [InlineData(999.4, "999", "999")]
    [InlineData(999.5, "1K", "999")]
    [InlineData(1225, "1.22K", "1.22K")]
    [InlineData(1235, "1.24K", "1.23K")]
    [InlineData(9996, "10K", "9.99K")]
    [InlineData(999999, "1M", "999K")]
    [InlineData(2.5e15, "2.5aa", "2.5aa")]
    [InlineData(1e27, "1ae", "1ae")]
    [InlineData(1e93, "1ba", "1ba")]
    [InlineData(1e201, "1ck", "1ck")]
    [InlineData(3.3e300, "3.3dr", "3.3dr")]
    [InlineData(1e303, "1000dr", "1000dr")]
    [InlineData(1.5e307, "15000000dr", "15000000dr")]
    [InlineData(double.MaxValue, "179000000dr", "179000000dr")]
    [InlineData(double.NaN, "NaN", "NaN")]
    public void An_amount_keeps_three_digits(double amount, string rounded, string cut) =>
        Assert.Equal((rounded, cut), (NumberUnit.MinifyFormat(amount), NumberUnit.FloorMinifyFormat(amount)));

    [Fact]
    public void An_amount_of_three_digits_is_shown_exactly_in_every_unit()
    {
        foreach (var (index, unit) in NumberUnit.suffixes.Index())
        {
            // Digits such as 4.35 have no exact double; times 100 it gives 434.99999999999994,
            // which a plain cut would show as 4.34.
            foreach (var digits in new[] { "1", "1.13", "4.35", "10.1", "57.3", "100", "999" })
            {
                // The first unit, at index 0, stands for 10 to the 3rd, and each further one for
                // three more zeros.
                var amount = double.Parse($"{digits}e{3 * index + 3}");
                Assert.Equal(digits + unit, NumberUnit.MinifyFormat(amount));
                Assert.Equal(digits + unit, NumberUnit.FloorMinifyFormat(amount));
            }
        }
    }

    [Fact]
    public void Formatting_an_amount_allocates_little_more_than_its_text()
    {
        // This first call takes the allocations that happen only once, such as those of static
        // set-up, out of the measurement.
        var texts = Format();
        var before = GC.GetAllocatedBytesForCurrentThread();

        texts = Format();

        // Allows 64 bytes for each of the three texts. The texts are compared only afterwards, so
        // that the assertion's own allocations are not counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 3 * 64);
        Assert.Equal(("4.35ak", "1.23K", "12.5"), texts);

        static (string, string, string) Format() =>
            (NumberUnit.MinifyFormat(4.35e45), NumberUnit.FloorMinifyFormat(1234.5), NumberUnit.MinifyFormat(12.5));
    }

    [Theory]
    [InlineData(1234567, 1.23f, "M")]
    [InlineData(1125, 1.13f, "K")]
    [InlineData(999, 999f, "")]
    public void An_amount_splits_into_mantissa_and_unit(double amount, float mantissa, string unit)
    {
        // The amount is passed by reference and replaced by its mantissa, so this call must come
        // before the next check. The mantissa is compared as a float widened to double, and 1.125
        // goes up to 1.13 here.
        Assert.Equal(unit, NumberUnit.GetUnit(ref amount));
        Assert.Equal(mantissa, amount);
    }

    /// <summary>
    /// Parts that are zero are left out and not replaced by smaller ones: 3659 seconds are 1h 0m
    /// 59s and read "1h". Seconds alone keep a leading space, and zero or less gives no text.
    /// </summary>
    [Theory]
    [InlineData(-90, "")]
    [InlineData(0, "")]
    [InlineData(45, " 45s")]
    [InlineData(120, "2m")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3659, "1h")]
    [InlineData(86399, "23h 59m")]
    [InlineData(86400 + 3599, "1d")]
    [InlineData(176400, "2d 1h")]
    public void A_duration_shows_its_two_largest_parts(int seconds, string text) =>
        Assert.Equal(text, NumberUnit.TimeFormat(seconds));

    /// <summary>
    /// Diamonds are written in full with spaces. The other format turns to K above 99,999 and stays
    /// there, so five million reads 5,000K.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(7, "7", "7")]
    [InlineData(99999, "99 999", "99,999")]
    [InlineData(123456, "123 456", "123.46K")]
    [InlineData(5000000, "5 000 000", "5,000K")]
    public void Whole_numbers_are_grouped(int number, string diamonds, string thousands) =>
        Assert.Equal((diamonds, thousands), (NumberUnit.StoreDiamondTextFormat(number), NumbersUtil.FormatNumber(number)));

    // A culture that writes numbers otherwise than the invariant rules: a decimal comma and points between thousands.
    private static readonly CultureInfo Otherwise = WithCommas();

    // The window may run under any culture the player's system has, and a text that the invariant rules give is the same
    // under every one, down to the character: every screen's, and each of the formatters'.
    [Fact]
    public void Every_screen_shows_the_same_texts_under_a_culture_that_writes_numbers_otherwise()
    {
        var invariant = Shown();
        // Makes sure that the list holds a grouped number; without one the comparison could pass
        // without testing separators.
        Assert.Contains("2 868", invariant);
        Assert.Equal(invariant, Under(Otherwise, Shown));

        static List<string> Shown()
        {
            using var game = Play.From(Saves.ManagedMarket(floors: 4, level: 30).WithBoost(5400).WithDiamonds(5341));
            game.Run(2);
            List<string> texts = [.. game.Texts];
            game.OpenManagers(ManagerType.Worker);
            texts.AddRange(game.Texts);
            // The manager view must have finished closing before the boost popup is opened and its
            // own labels are read.
            KeltoManagerView.Close();
            game.RunUntilClosed<KeltoManagerView>();
            texts.AddRange(game.OpenBoost().Node.AllInTree<Label>().Select(label => label.Text));
            return texts;
        }
    }

    /// <summary>
    /// A factor below one is shown as a change in percent: 0.875 is 12.5 percent less than one.
    /// </summary>
    [Theory]
    [InlineData(3f, "3x")]
    [InlineData(1.5f, "1.5x")]
    [InlineData(0.875f, "-12.5%")]
    public void A_manager_s_skill_reads_the_same_under_any_culture(float factor, string text) =>
        Assert.Equal((text, text), (ManagerText.Value(factor), Under(Otherwise, () => ManagerText.Value(factor))));

    [Fact]
    public void Amounts_durations_and_grouped_diamonds_read_the_same_under_any_culture() =>
        Assert.Equal(("1.23K", "1.5", "1h 2m", "5 341"), Under(Otherwise, () => (NumberUnit.MinifyFormat(1234),
            NumberUnit.Minify(1.5), NumberUnit.TimeFormat(3725), NumberUnit.StoreDiamondTextFormat(5341))));

    /// <summary>
    /// Restores both cultures even if the function throws, so that other tests on the thread are
    /// not affected. The function must return finished values: a lazy sequence would be evaluated
    /// only after the culture had been put back.
    /// </summary>
    private static T Under<T>(CultureInfo culture, Func<T> make)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            return make();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }

    private static CultureInfo WithCommas()
    {
        // The invariant culture is read-only, so its separators can be changed only on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        (numbers.NumberDecimalSeparator, numbers.NumberGroupSeparator) = (",", ".");
        (numbers.PercentDecimalSeparator, numbers.PercentGroupSeparator) = (",", ".");
        return culture;
    }
}
