/*
 * Plays the developer's popup from opening to closing in one running game: starting with no cash,
 * no diamonds and a live subscription, its buttons must grant both currencies, end the
 * subscription, flip the debug overlay and close the popup.
 */
namespace Kelto.Tests.Screens;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void The_panel_grants_both_currencies_ends_the_subscription_and_toggles_the_overlay()
    {
        using var game = Play.From(Saves.Market().WithCash(0).WithDiamonds(0).Subscribed(),
            configure: options => options with { IsDevelopment = true });
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_DEBUGVIEW);
        var panel = game.WaitFor<KeltoDebugView>();
        var overlay = Scene.Find("NimbaClientDebug")!.Children[0];

        game.Tap(panel.m_BtnAddSuperCash);
        game.Tap(panel.m_BtnUnsubscribe);
        game.Tap(panel.m_BtnAddCash);
        Assert.Equal((1e200, 10000, false), (game.Cash, game.Diamonds, PlayerState.Account.SubscribeModel.IsSubscription));

        // The array is filled before the first tap, so the overlay must first leave its starting
        // state and then return to it, whichever state that was.
        foreach (var shown in new[] { !overlay.IsActive, overlay.IsActive })
        {
            game.Tap(panel.m_BtnCloseDebug);
            Assert.Equal((shown, shown ? "Hide Debug" : "Show Debug"), (overlay.IsActive, panel.m_BtnCloseDebug.Caption.Text));
        }

        game.Tap(panel.m_BtnClose);
        game.RunUntilClosed<KeltoDebugView>();
    }
}
