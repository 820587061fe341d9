/*
 * Result popups are opened through the static Show methods and read back with ClaimResult, which
 * claims them and waits until they are gone. The tests cover the wording for the kinds of gain,
 * the close action handed over with a popup, and the moment at which the top bar's counter follows
 * the account.
 */
using static KeltoView.KeltoRewardViewController;

namespace Kelto.Tests.Rewards;

public class ResultPopupTests
{
    private static ICounterHolder TopBar => KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAINVIEW)!.Get<ICounterHolder>();

    [Fact]
    public void Each_kind_of_gain_is_put_into_words()
    {
        using var game = Play.From(Saves.Market());
        var hour = NumberUnit.TimeFormat(3600);
        // The text sets two zeros and a percent sign behind the factor, so a factor of 3 would
        // read 300%.
        var seventh = KeltoGameDataController.Instance.GetKeltoFactorData(7, 0)!.Factor;
        PlayerState.Account.GetCurrentBaseData().IdleCash = 2;

        Says("Item used!", "You got 7.2K cash!", () => ShowUsePropRewardView(null, TypeOfProp.InstantCash, 3600, 0, 7200));
        Says("Item used!", "Your x10 income boost is running!", () => ShowUsePropRewardView(null, TypeOfProp.X10Prop, 60, 0, 0));
        Says("Bonus!", "You got X2Prop!", () => ShowGetBonusRewardView(null, TypeOfProp.X2Prop));
        Says("It's yours!", "You got 1.5M cash!", () => ShowGetCashRewardView(null, 1.5e6, 0));
        Says("It's yours!", "You got 80 diamonds!", () => ShowGetDiamondRewardView(80, null, 0, 0, ""));
        Says("Reward!", $"You got x10 income for {hour}!", () => ShowExplorBoostRewardView(null, TypeOfProp.X10Prop, 3600, null));
        // Market numbers start at 1 and city names at 0, so market 7 is welcomed by the name at
        // index 6.
        Says($"Welcome to {KeltoMapNames.GetMapCityName(6)}!", $"Income here: {seventh}00%\nIdle income: {seventh}00%",
            () => ShowMarketUnlockedView(7, null));

        void Says(string title, string text, Action show)
        {
            show();
            Assert.Equal((title, text), game.ClaimResult());
        }
    }

    [Fact]
    public void The_close_action_runs_once_and_that_of_a_replaced_popup_never()
    {
        using var game = Play.From(Saves.Market());
        var closed = new List<string>();

        ShowExplorCashRewardView(null, 60, () => closed.Add("first"));
        // A frame between the two calls lets the first popup come up, so that the second really
        // replaces it.
        game.Frame();
        ShowExplorDiamondRewardView(5, null, () => closed.Add("second"));
        game.Frame();
        game.ClaimResult();
        game.Run(1);

        Assert.Equal(["second"], closed);
    }

    [Fact]
    public void The_counter_shows_the_old_balance_until_the_diamonds_have_flown()
    {
        using var game = Play.From(Saves.Market().WithDiamonds(100).WithDailyRewardDue());

        KeltoDailyRewardManager.Instance.GetDailyReward();
        game.Run(1);
        // The account has its 20 diamonds at once, while the counter keeps the old 100 until the
        // popup is claimed and the flight is over.
        Assert.Equal((120, "100"), (game.Diamonds, TopBar.DiamondCounter.Text.Text));

        game.ClaimResult();
        game.Run(3);
        Assert.Equal("120", TopBar.DiamondCounter.Text.Text);
    }
}
