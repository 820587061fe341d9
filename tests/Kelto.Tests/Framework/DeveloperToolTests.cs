/*
 * Drives the developers' aids as a player would, by key presses, taps on texts and passing frames:
 * the console, the strip of buttons with the frame rate, the sample scenes and the frame timers.
 * The layout tests read the labels of the live scene, pick out the tools by their text and compare
 * screen rectangles. The others log or tap and then read the visible texts or object states, so
 * the frames run between the steps are part of each test.
 */
using Kelto.StandIns;

namespace Kelto.Tests.Framework;

public sealed class DeveloperToolTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_developers_meet_the_console_and_the_frame_rate(bool isDevelopment)
    {
        using var game = Play.From(Saves.Market(), configure: options => options with { IsDevelopment = isDevelopment });
        game.Run(1);
        // The console may be open or closed at this point, so the test compares the state before
        // and after the key instead of expecting one of them. For a player the key must change
        // nothing.
        var wasOpen = game.Texts.Contains("Clear");

        game.Press(Key.BackQuote);

        Assert.Equal(isDevelopment, game.Texts.Contains("Clear") != wasOpen);
        Assert.Equal(isDevelopment, game.Texts.Contains("FPS: 60.00"));
    }

    // At home they stand in the market's sky beside the side buttons; the tip of the income's boost and a tall popup's
    // title take that place, and they move aside.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_developers_buttons_and_frame_rate_leave_the_screens_controls_and_texts_clear(bool boosted, bool popup)
    {
        using var game = Play.From(Saves.ManagedMarket().WithBoost(50000).WithPropInUse(TypeOfProp.X2Prop, 600)
            .WithFloorLevel(1, 160).WithMergeBoard(1, active: 7, 7, 3), configure: options => options with { IsDevelopment = true });
        game.Run(2);
        if (boosted)
            game.Tap(game.TopBar.m_IdleCashView.m_BtnBoostTip);
        // Null means the whole screen is checked. With a popup, only what lies within its node
        // counts, so controls elsewhere on the screen cannot fail the test.
        Node? shown = null;
        if (popup)
        {
            game.OpenMergeShop(game.OpenMergeBoard());
            shown = game.Find<KeltoMergeStoreView>()!.Node;
        }

        game.Run(1);

        // The tools are known by their texts alone. A changed caption must be changed here too, or
        // the count of three below fails.
        bool IsTool(Label label) => label.Text is "Console" || label.Text.StartsWith("FPS: ") || label.Text.StartsWith("Debug-");
        var labels = Scene.FindAll<Label>().Where(label => label.Node.IsActiveInScene && label.Text.Trim() != "").ToList();
        var tools = labels.Where(IsTool).Select(label => label.Node).ToList();
        // Blank, hidden and tool labels do not make their parent a titled graphic, so the strip's
        // own backgrounds are not taken for parts of the screen.
        bool IsTitle(Label words) => words.Node.IsActiveInScene && words.Text.Trim() != "" && !IsTool(words);
        Assert.Equal(3, tools.Count);
        // Gathers what a tool must not cover: texts by the rectangle of their words, operable
        // controls by their node, and graphics with a titled child. A control that holds a tool is
        // left out, since a button would otherwise be found to cover its own label.
        var screen = labels.Where(label => !IsTool(label)).Select(label => (label.Node, Rect: ArrowCheck.TextRect(label)))
            .Concat(Scene.FindAll<Control>()
                .Where(control => control.IsRunning && control.IsOperable && control.Node.IsActiveInScene)
                .Where(control => !tools.Exists(tool => tool.IsWithin(control.Node)))
                .Select(control => (control.Node, Rect: control.Node.ScreenRect)))
            .Concat(Scene.FindAll<Graphic>().Where(sign => sign is not Label && sign.Node.IsActiveInScene
                    && sign.Node.Children.Any(child => child.Find<Label>() is { } words && IsTitle(words)))
                .Select(sign => (sign.Node, Rect: sign.Node.ScreenRect)))
            .Where(found => shown == null || found.Node.IsWithin(shown))
            .Select(found => found with { Rect = KeltoMainGuideView.Within(found.Node, found.Rect) }).ToList();
        // Proves that the tip really is on the screen. Without it the boosted case would pass
        // although the tip had never opened.
        Assert.True(!boosted || screen.Exists(found => found.Node.Find<Label>()?.Text.Contains("income boost") == true), "no boost");
        foreach (var tool in tools)
        {
            var covered = screen.Where(found => found.Rect.Overlaps(tool.ScreenRect)).Select(found => found.Node.ToString());
            Assert.True(!covered.Any(), $"{tool} lies on {string.Join(", ", covered)}");
        }
    }

    [Theory]
    [InlineData("VexEventTest", "Event tracker")]
    [InlineData("TestAds", "Ads test scene")]
    [InlineData("ScriptExample", "Script example")]
    public void The_developers_buttons_and_frame_rate_stand_clear_of_a_developer_scenes_frame(string scene, string title)
    {
        using var game = scene == "TestAds" ? Play.AdsTestScene("admob", "video", "banner") : Play.DeveloperScene(scene);
        game.Run(2);

        var labels = Scene.FindAll<Label>().Where(label => label.Node.IsActiveInScene).ToList();
        // Single demands exactly one active label with the title. Its parent is the ribbon, and
        // the ribbon's parent is the frame tested below.
        var ribbon = labels.Single(label => label.Text == title).Node.Parent!;
        // A tool inside a button is measured by the button, which is larger than its words; the
        // frame rate without a control is measured by its label.
        var tools = labels.Where(label => label.Text is "Console" || label.Text.StartsWith("FPS: ") || label.Text.StartsWith("Debug-"))
            .Select(label => label.Node.Parent?.Find<Control>() != null ? label.Node.Parent : label.Node).ToList();
        // Two is the least, console and frame rate, because a sample scene may leave the backend's
        // button out. The check also keeps the loop from passing over an empty list.
        Assert.True(tools.Count >= 2, string.Join(", ", tools));
        foreach (var tool in tools)
        {
            foreach (var part in new[] { ribbon, ribbon.Parent! })
                Assert.False(tool.ScreenRect.Overlaps(part.ScreenRect), $"{tool} at {tool.ScreenRect} lies on {part} at {part.ScreenRect}");
        }
    }

    // The market shows the backend's button between the console's and the frame rate; a sample scene leaves it out, and
    // the console's own button is away while the console is open.
    [Theory]
    [InlineData("VexEventTest", true)]
    [InlineData("ScriptExample", false)]
    [InlineData("GameAnimationDemo", false)]
    public void The_developers_strip_closes_up_over_a_button_that_is_not_shown(string scene, bool backendShown)
    {
        using var game = Play.DeveloperScene(scene);
        game.Run(1);
        AssertClosedUp();

        // Opening and closing the console takes its button away and brings it back, after which
        // the strip must have the same close spacing as before.
        game.TapText("Console");
        game.Run(1);
        game.TapText("Close");
        AssertClosedUp();

        void AssertClosedUp()
        {
            var labels = Scene.FindAll<Label>().Where(label => label.Node.IsActiveInScene).ToList();
            // Gives the button around the words if the parent has a control, else the label
            // itself, and null when no active label matches. Only the backend's result may be null
            // below.
            Node? Tool(Func<string, bool> text) => labels.FirstOrDefault(label => text(label.Text))?.Node is { } words
                ? words.Parent?.Find<Control>() != null ? words.Parent : words
                : null;
            var backend = Tool(text => text.StartsWith("Debug-"));
            var (console, frameRate) = (Tool(text => text == "Console")!, Tool(text => text.StartsWith("FPS: "))!);
            // Listed from top to bottom, because the gap is computed from each node to the one
            // under it.
            Node[] strip = backend == null ? [console, frameRate] : [console, backend, frameRate];

            Assert.Equal(backendShown, backend != null);
            // Pairs each tool with its lower neighbour. A negative gap would be an overlap, and
            // more than half a button's height would mean that the place of a hidden button was
            // left empty.
            foreach (var (upper, lower) in strip.Zip(strip.Skip(1)))
                Assert.InRange(upper.ScreenRect.Y - lower.ScreenRect.Top, 0, DeveloperTools.ButtonHeight / 2);
        }
    }

    [Fact]
    public void A_console_put_in_a_players_scene_removes_itself()
    {
        using var host = new HeadlessHost();
        Scene.Add(new DebugGUI());

        // An error opens the console in a developer's scene, so this is the entry most likely to
        // make it show; a console that has removed itself draws no text.
        Log.Error("Unseen");
        host.Frame();

        Assert.Empty(host.Texts);
    }

    [Fact]
    public void An_error_opens_the_console_whose_filters_hide_entries_until_they_are_cleared()
    {
        using var game = Play.DeveloperScene(nameof(ScriptExample));
        game.TapText("Cancel");
        Log.Warning("Careful");
        game.Frame();
        // A warning is recorded but does not open the console, so nothing is visible until the
        // error below.
        Assert.Empty(Shown());

        Log.Error("Broken");
        game.Frame();
        Assert.Equal(["5", "Careful", "Broken"], Shown());

        // Each tap on a kind toggles its filter. With errors and plain logs hidden only the
        // warning is left; the second tap on Error brings back "Broken" while "5" stays hidden.
        game.TapText("Error");
        game.TapText("Log");
        Assert.Equal(["Careful"], Shown());
        game.TapText("Error");
        Assert.Equal(["Careful", "Broken"], Shown());

        game.TapText("Clear");
        game.TapText("Close");
        // The same text is logged again after Clear, so a single "Careful" shows that the earlier
        // entry is gone. The console is reopened by its button because a warning leaves it closed.
        Log.Warning("Careful");
        game.TapText("Console");
        Assert.Equal(["Careful"], Shown());

        string[] Shown() => [.. game.Texts.Where(text => text is "5" or "Careful" or "Broken")];
    }

    [Fact]
    public void The_deliberate_crash_goes_to_the_reporter()
    {
        using var game = Play.DeveloperScene(nameof(ScriptExample));

        game.TapText("Report a crash");

        Assert.Contains("crash", ((StandInCrashReporter)Services.Get<ICrashReporter>()).Calls);
    }

    [Fact]
    public void The_animation_demo_plays_its_file_after_five_seconds_and_can_read_what_it_wrote()
    {
        using var game = Play.DeveloperScene(nameof(GameAnimationDemo));
        var objects = game.Find<GameAnimationObjectsIndicator>()!;
        // Stops just short of five seconds, so the position read next is still the one before the
        // animation. Three more seconds bring the scene to 7.9, when the end values must be
        // reached.
        game.Run(4.9);
        var (start, clips) = (objects.Find("gift")!.LocalPosition, game.Find<GameAnimationThanslator>()!.mAnimationClipsList);

        game.Run(3);
        Assert.Equal(start + new Vector2(0, 180), objects.Find("gift")!.LocalPosition);
        Assert.Equal(new(1.5f), objects.Find("star")!.Scale);
        Assert.Equal(-200, objects.Find("gear")!.Rotation);
        Assert.Equal(0.3, objects.Find("diamond")!.Get<CanvasGroup>().Alpha, 3);

        // The clips were kept from the first run, and one frame after the restart the list read
        // back must have equal entries.
        game.Relaunch();
        game.Frame();
        Assert.Equal(clips, game.Find<GameAnimationThanslator>()!.mAnimationClipsList);
    }

    [Fact]
    public void Frame_timers_count_only_while_started_and_one_that_ends_skips_no_other()
    {
        using var host = new HeadlessHost();
        var (once, endless) = (0, 0);
        // Runs once on being added and once for its single loop, which gives 2. It ends while the
        // second timer is still in use, so removing it must not make that one miss a frame.
        FrameTimer.Instance.Add(() => once++, interval: 1, loopTime: 1, executeOnAdd: true)!.Start();
        var unit = FrameTimer.Instance.Add(() => endless++, interval: 3, loopTime: -1)!;
        unit.Start();
        host.Frames(6);
        Assert.Equal((2, 2), (once, endless));

        // The first six frames gave the endless timer 2 calls at an interval of 3. Six stopped
        // frames add none, three started ones add the third, and after Destroy nothing more is
        // counted.
        unit.Stop();
        host.Frames(6);
        unit.Start();
        host.Frames(3);
        unit.Destroy();
        host.Frames(6);
        Assert.Equal((2, 3), (once, endless));
    }
}
