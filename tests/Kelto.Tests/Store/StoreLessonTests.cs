/*
 * Plays the two tutorial steps that teach buying a boost in the store and using it on the props
 * screen. StartLesson sets both steps' states and listens to the guide, which reports each node
 * the player should tap. The handler puts these nodes in a queue, and TapNextTarget takes them out
 * in order and taps them. StartLesson therefore has to run before any screen opens, or the first
 * targets would be missed.
 */
using Kelto.Tests.Rewards;
using KeltoRoot;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace Kelto.Tests.Store;

/// <summary>The tutorial's store and props steps, under an empty overlay: the tests tap whatever the screens point at.</summary>
public sealed class StoreLessonTests
{
    private const string BuyStep = KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO;
    private const string UseStep = KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the queue starts empty every time.
    /// </summary>
    private readonly Queue<Node> targets = [];

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    [Fact]
    public void The_first_boost_is_free_once_and_is_then_used_from_the_props_screen()
    {
        using var game = StartLesson();
        var store = game.OpenStore();
        var row = store.Node.FindInTree<KeltoStoreIncomeItem>()!;
        Assert.Equal("0", row.m_PriceText.Text);

        TapNextTarget(game);
        game.ClaimResult();
        Assert.True(Guide.IsComplete(BuyStep) && game.Shows("Base_Tip_1"));
        // The free boost goes straight into stock, without the question whether to use it now.
        Assert.False(game.IsOpen<KeltoStoreUsePropView>());
        // Nothing was charged, one X2 prop is held, and the row that showed 0 is back at its price
        // of 20.
        Assert.Equal((0, 1, "20"), (game.Diamonds, game.PropsHeld(TypeOfProp.X2Prop, 3600), row.m_PriceText.Text));

        // The second boost costs 20 and the player has 0, so the tap leads to the dialog about
        // missing diamonds.
        game.Tap(row);
        game.Tap(game.WaitFor<KeltoNoDiamondsView>().m_BackBtn);
        game.TapWhenReady(store.m_BackBtn);
        game.OpenProps();
        // The guide points at two places in turn here, and the step is complete only after both
        // taps.
        TapNextTarget(game);
        TapNextTarget(game);

        Assert.True(Guide.IsComplete(UseStep));
        Assert.Equal([TypeOfProp.X2Prop], PlayerState.Account.UserPropModel.UsingProps.Keys);
    }

    [Fact]
    public void A_store_without_boosts_does_not_hold_the_player_in_either_step()
    {
        using var game = StartLesson();
        // Emptied before the store is opened, so the guide finds no boost row to point at.
        KeltoPurchaseManager.Instance.ShopConfig!.categories!.Clear();

        game.Tap(game.OpenStore().m_BackBtn);
        game.OpenProps();

        Assert.True(Guide.IsComplete(BuyStep) && Guide.IsComplete(UseStep));
    }

    private Play StartLesson()
    {
        var game = Play.From(Saves.Market(floors: 2));
        // The overlay's template is replaced by an empty node before the overlay is shown, so
        // nothing lies over the screens and the tests can tap them.
        Templates.Add("Prefabs/View/" + KeltoGuideEventController.OverlayPath, () => new Node());
        KeltoWindowManager.ShowLoadingView(KeltoGuideEventController.OverlayPath);
        // The buying step is already being guided and the using step has yet to start, so the
        // store has to come first and the props screen second.
        PlayerState.Account.GuideOnceDataModel.SetGuidState(BuyStep, GuideState.Guiding);
        PlayerState.Account.GuideOnceDataModel.SetGuidState(UseStep, GuideState.NotStart);
        Guide.OnGuideNextStep += (_, clickArea) => targets.Enqueue(clickArea!);
        return game;
    }

    private void TapNextTarget(Play game)
    {
        // A target may arrive some frames after the screen opens, so up to 2 seconds are allowed
        // for it.
        game.RunUntil(() => targets.Count > 0, limit: 2);
        game.Tap(targets.Dequeue());
    }
}
