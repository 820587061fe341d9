/*
 * Drives small dialogs in a headless game that starts from a saved market. The dialog tests open a
 * view, tap its buttons and wait until it has closed before they check what was decided. The last
 * test puts a label into the popup window instead and reads its text.
 */
namespace Kelto.Tests.Rewards;

public class SmallDialogTests
{
    [Fact]
    public void Escape_quits_only_after_a_yes()
    {
        using var game = Play.From(Saves.Market());

        game.Press(Key.Escape);
        game.Tap(game.WaitFor<KeltoComfirExitGameView>().m_CancelBtn);
        game.RunUntilClosed<KeltoComfirExitGameView>();
        Assert.False(game.Runtime.HasEnded);

        game.Press(Key.Escape);
        game.Tap(game.WaitFor<KeltoComfirExitGameView>().m_ExitGameBtn);
        Assert.True(game.Runtime.HasEnded);
    }

    [Fact]
    public void The_unlock_dialog_leaves_closing_to_its_opener_and_then_takes_no_second_tap()
    {
        using var game = Play.From(Saves.Market());
        var dialog = game.Open<KeltoUnlockConfirmView>(KeltoViewPrefabName.KELTO_UNLOCKCONFIRMVIEW);
        var unlocked = 0;

        // Without a handler this tap must leave the dialog open, or the taps below would have
        // nothing to land on.
        game.Tap(dialog.m_ConfimBtn);
        game.Run(1);
        dialog.OnUnlock = () => unlocked++;
        // ExitView stands in for the opener and runs after the count, so the second tap meets a
        // dialog that is already closing.
        dialog.OnUnlock += dialog.ExitView;
        game.Tap(dialog.m_ConfimBtn);
        game.Tap(dialog.m_ConfimBtn);
        game.RunUntilClosed<KeltoUnlockConfirmView>();

        Assert.Equal(1, unlocked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_yes_allows_notifications(bool agrees)
    {
        using var game = Play.From(Saves.Market().With(() => PlayerState.Account.IsPush = false));
        var dialog = game.Open<KeltoPushView>(KeltoViewPrefabName.KELTO_PUSHVIEW);
        // Null until the callback runs, so a callback that never came fails both cases, also the
        // one that expects false.
        bool? allowed = null;
        dialog.onResult = () => allowed = PlayerState.Account.IsPush;

        game.Tap(agrees ? dialog.m_YesBtn : dialog.m_CancelBtn);
        game.RunUntilClosed<KeltoPushView>();

        Assert.Equal(agrees, allowed);
    }

    [Theory]
    [InlineData("Reward_Claim", "Claim")]
    [InlineData("", "as written")]
    public void A_label_with_a_key_is_localised_when_it_is_created(string key, string shown)
    {
        using var game = Play.From(Saves.Market());
        var label = Kit.Label(text: "as written").With(new KeltoTextLocalizationUtil { LocalizationKey = key });

        // No frame runs before the text is read, so the key has to be looked up while the label is
        // being instantiated.
        KeltoWindowManager.GetWindow(WindowLayer.Popup).Instantiate(label);

        Assert.Equal(shown, label.Text);
    }
}
