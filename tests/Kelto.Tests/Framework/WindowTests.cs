/*
 * Checks the windows a player meets: popups with their opening and closing tweens, message boxes,
 * the action queue, label tips and the overlay layer. Most tests open a small Popup registered
 * under a test path and drive it through Play, which taps buttons and runs frames. Events go into
 * the shared list seen, so a missing, repeated or misplaced callback shows in one comparison. A
 * close is not over when the call returns, so tests must run on before they look for the result.
 */
namespace Kelto.Tests.Framework;

public sealed class WindowTests : IDisposable
{
    private const string Path = "Test/Popup";

    private readonly Play game = Play.From(Saves.Market());
    private readonly List<string> seen = [];

    public WindowTests() => Templates.Add(AssetUtils.DEFAULT_PREFAB_ROOT_PATH + Path, () => new Popup(seen));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_counts_as_open_until_its_tweens_end_even_with_time_frozen()
    {
        Open();
        Time.Scale = 0;

        // The callback asks again whether a popup is open, which shows that the view has stopped
        // counting by the time its callback runs.
        KeltoWindowManager.CloseView(Path, () => seen.Add($"popup open: {KeltoWindowManager.HasPopupView()}"));
        Assert.True(KeltoWindowManager.HasPopupView());
        game.Run(1);

        Assert.Equal(["popup open: False"], seen);
        Assert.False(game.IsOpen<Popup>());
    }

    /// <summary>
    /// The back button runs CloseAction once; ClearAllWindow closes the popup without it.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "close action" })]
    [InlineData(false, new string[0])]
    public void A_closing_popup_takes_no_more_presses(bool closedByBack, string[] expected)
    {
        var popup = Open();

        if (closedByBack)
            game.Tap(popup.BackButton);
        else
            KeltoWindowManager.ClearAllWindow();
        game.Tap(popup.Buy);
        game.Tap(popup.BackButton);
        // A second close while the first is under way must neither run CloseAction again nor
        // disturb the closing.
        popup.CloseView();
        game.RunUntilClosed<Popup>();

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Reopening_a_closing_path_drops_the_old_close_and_leaves_the_new_view_alone()
    {
        var old = Open();
        KeltoWindowManager.CloseView(Path, () => seen.Add("old close"));
        // Eight frames put the close under way but not at its end, so the reopening meets a view
        // that is still closing.
        game.Frames(8);

        var reopened = KeltoWindowManager.ShowPopupView(Path);
        game.Run(1);

        Assert.Empty(seen);
        Assert.False(old.IsAlive());
        Assert.Same(reopened, KeltoWindowManager.GetView(Path));
    }

    [Fact]
    public void A_higher_layer_takes_the_taps_whichever_opened_last()
    {
        // The box opens first and the popup second, so order alone would put the popup on top; the
        // layer must decide.
        KeltoMessageBoxManager.ShowConfirmView("Title", "Sure?", "Yes", "No", () => seen.Add("yes"), () => seen.Add("no"));
        var below = KeltoWindowManager.ShowGamePopupView(Path)!.Get<Popup>();
        game.Run(0.5);
        Assert.False(game.CanTap(below.Buy));

        game.TapText("Yes");
        game.TapWhenReady(below.Buy);

        Assert.Equal(["yes", "buy"], seen);
    }

    [Fact]
    public void Queued_popups_come_one_at_a_time()
    {
        foreach (var question in new[] { "First?", "Second?" })
        {
            // Yes is wired to Dequeue, so answering one question brings up the next; the first
            // Dequeue below starts the chain.
            KeltoActionQueue.Enqueue(() =>
                KeltoMessageBoxManager.ShowConfirmView("Title", question, "Yes", "No", KeltoActionQueue.Dequeue));
        }

        KeltoActionQueue.Dequeue();
        Assert.Contains("First?", game.Texts);
        Assert.DoesNotContain("Second?", game.Texts);

        game.TapText("Yes");
        Assert.Contains("Second?", game.Texts);
    }

    [Fact]
    public void A_view_that_does_not_exist_is_none_and_a_line_in_the_log()
    {
        Log.Enabled = true;

        Assert.Null(KeltoWindowManager.ShowPopupView("No/Such"));
        Assert.Contains(game.LogLines, line => line.Message.Contains("No/Such"));
    }

    /// <summary>
    /// A tip lasts more than two seconds but less than four. The same text keeps its first run and
    /// is gone after 2 + 2 seconds, while another text is only two seconds into its own.
    /// </summary>
    [Theory]
    [InlineData("Same", false)]
    [InlineData("Other", true)]
    public void A_tip_restarts_only_for_another_text(string second, bool stillShown)
    {
        KeltoMessageBoxManager.ShowLabelTips("Same");
        game.Run(2);

        KeltoMessageBoxManager.ShowLabelTips(second);
        game.Run(2);

        Assert.Equal(stillShown, game.Texts.Contains(second));
        // Inactive views are counted too, so the second tip must have reused the first one's view.
        Assert.Single(Scene.FindAll<KeltoLabelTipsView>(includeInactive: true));
    }

    [Fact]
    public void The_overlay_layer_holds_all_input_until_its_view_closes()
    {
        var below = Open();
        // The overlay is a bare node that blocks nothing itself, so the refused tap comes from the
        // layer.
        Templates.Add(AssetUtils.DEFAULT_PREFAB_ROOT_PATH + "Test/Overlay", () => new Node());

        WindowManager.ShowPopUpView("Test/Overlay");
        Assert.False(game.CanTap(below.Buy));

        WindowManager.CloseView("Test/Overlay");
        Assert.True(game.CanTap(below.Buy));
    }

    [Fact]
    public void View_tween_steps_wait_for_each_other_and_a_close_cuts_the_opening_off()
    {
        // The steps add up to 0.2 + 0.5 + 0.3 + 0.5 = 1.5 seconds, so nothing is reported at 1.4
        // and all is done at 1.6. The fade given -1 as its end arrives at full alpha.
        var tween = Scene.Add(new UIViewTween
        {
            playOnEnable = false,
            StartSingleTweens =
                [SingleTween.Scale(0, 1, 0.5f, Ease.Linear, delay: 0.2f), SingleTween.Fade(0, -1, 0.5f, delay: 0.3f)],
        });

        tween.DoStartTween(() => seen.Add("opened"));
        game.Run(1.4);
        Assert.Empty(seen);
        game.Run(0.2);
        Assert.Equal(1, tween.Node.Get<CanvasGroup>().Alpha);

        tween.DoStartTween(() => seen.Add("opened again"));
        // The close replaces the second opening, whose callback is dropped and not called late.
        tween.DoCloseTween(() => seen.Add("closed"));
        game.Run(2);
        Assert.Equal(["opened", "closed"], seen);
    }

    private Popup Open()
    {
        KeltoWindowManager.ShowPopupView(Path);
        return game.WaitFor<Popup>();
    }

    private sealed class Popup(List<string> seen) : KeltoBasePopupUIView
    {
        public KitButton Buy = null!;

        /// <summary>
        /// Both buttons are assigned while the tree is built, which has to come before OnCreated,
        /// where Buy is used.
        /// </summary>
        protected override Node Build() => Kit.Popup(Kit.Label(), out m_BackBtn, Kit.PriceButton(Currency.Cash).As(out Buy));

        protected override void OnCreated()
        {
            SetUIName(Path);
            Buy.Clicked += () => seen.Add("buy");
        }

        protected override void CloseAction() => seen.Add("close action");
    }
}
