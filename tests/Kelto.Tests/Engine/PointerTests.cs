/*
 * Drives the pointer, wheel and keyboard through Host and checks what buttons, lists, toggles and
 * text fields make of them. AddButton builds a button that writes its name into Seen when clicked
 * and, if raw, the name of each pointer phase too, so Expect can compare the exact order. Root's
 * children sit in the middle of the screen unless placed elsewhere, which is why most taps go
 * there.
 */
namespace Kelto.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 middle = Screen.Size / 2;
    /// <summary>
    /// 400 to the side is well clear of a centred button, which reaches only 100 from the middle.
    /// </summary>
    private static readonly Vector2 aside = middle + new Vector2(400, 0);

    [Fact]
    public void Up_goes_to_what_was_pressed_and_hovering_needs_a_held_button()
    {
        AddButton(Root, "button", raw: true);

        Host.Input.PointerMove(middle);
        Host.Frame();
        Expect();

        Host.Tap(middle);
        Expect("Enter", "Down", "Up", "button", "Click", "Exit");

        // Released outside, the button still gets "Up", after "Exit", but no click.
        Host.Drag(middle, aside);
        Expect("Enter", "Down", "Exit", "Up");
    }

    [Fact]
    public void A_disabled_button_swallows_its_click_but_raw_listeners_still_hear()
    {
        AddButton(Root, "behind");
        // Added later at the same place, so it lies over "behind", which must not get the click
        // either.
        AddButton(Root, "button", raw: true).Interactable = false;

        Host.Tap(middle);

        Expect("Enter", "Down", "Up", "Click", "Exit");
    }

    [Fact]
    public void Listeners_run_in_order_over_a_snapshot()
    {
        var button = AddButton(Root, "first");
        // Replaces the listeners while they are being run: "last" is still called for this tap,
        // and is gone by the next.
        button.Clicked += () => button.SetListener(() => Seen.Add("replacement"));
        button.Clicked += () => Seen.Add("last");

        Host.Tap(button);
        Expect("first", "last");

        Host.Tap(button);
        Expect("replacement");
    }

    [Fact]
    public void The_higher_canvas_is_hit_first_and_a_mask_hides_from_the_pointer()
    {
        var window = Scene.Add(new Canvas(5)).Node.Instantiate(new Node().Sized(50).With(new Mask()));
        AddButton(window, "front");
        AddButton(Scene.Add(new Canvas(1)).Node, "back");

        Host.Tap(middle);
        // 60 to the side is outside the mask, which ends 25 from the middle, but within the front
        // button's own 200. The tap falls through to the back canvas.
        Host.Tap(middle + new Vector2(60, 0));

        Expect("front", "back");
    }

    [Fact]
    public void A_tap_within_one_frame_is_still_seen_as_a_touch()
    {
        Host.Input.PointerDown(middle);
        Host.Input.PointerUp(middle);

        Host.Frame();
        Assert.True(Input.TouchBegan(0));
        Host.Frame();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void A_press_held_into_a_pause_is_let_go_without_a_click()
    {
        AddButton(Root, "button", raw: true);
        Host.Input.PointerDown(middle);
        Host.Frame();

        Host.Minimise(TimeSpan.FromSeconds(1));
        Host.Frame();

        Expect("Enter", "Down", "Exit", "Up");
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_the_list_instead_and_it_coasts()
    {
        var list = AddList();
        AddButton(list.Content, "button").Docked(Anchor.Top, 0, -400);

        // The content is 4000 taller than the list and position 1 is the top, so dragging by 300
        // gives about 1 - 300 / 4000 = 0.925. The button, 400 below the top, lies under the
        // pointer at the start.
        Host.Drag(middle, middle + new Vector2(0, 300));
        var released = list.VerticalPosition;
        Host.Run(3);

        Expect();
        Assert.InRange(released, 0.9f, 0.95f);
        Assert.InRange(list.VerticalPosition, 0.1f, released - 0.05f);
    }

    [Fact]
    public void A_list_springs_back_from_its_edge_and_the_wheel_stops_at_it()
    {
        var list = AddList();

        // Pulling down at the top takes the position past 1 while held.
        Host.Drag(middle, middle - new Vector2(0, 300));
        Assert.True(list.VerticalPosition > 1);
        Host.Run(2);
        Assert.Equal(1, list.VerticalPosition, 4);

        Host.Scroll(middle, -100);
        Host.Run(2);
        Assert.Equal(0, list.VerticalPosition, 4);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var group = new ToggleGroup();
        var toggles = new[] { "a", "b" }.Select((name, i) =>
        {
            var toggle = Root.Instantiate(new Toggle { Group = group }.Sized(100).At(200 * i, 0));
            toggle.Changed += on => Seen.Add($"{name} {on}");
            return toggle;
        }).ToArray();

        Host.Tap(toggles[0]);
        Host.Tap(toggles[0]);
        Host.Tap(toggles[1]);

        // The second tap on "a" reports nothing, as it stays on. Choosing "b" turns "a" off before
        // "b" reports.
        Expect("a True", "a False", "b True");
    }

    [Fact]
    public void A_text_field_takes_typing_and_the_back_key_only_while_it_has_the_focus()
    {
        var label = new Label("", new TextStyle(30, Color.Black));
        var field = Root.Instantiate(new TextField(label) { MaxLength = 4 }.Sized(300, 80).Holding(label));
        Host.Type("lost");

        Host.Tap(field);
        // The emoji is two UTF-16 units, so it fills the limit of 4 and "cd" is refused. One
        // backspace then removes it whole and leaves "ab".
        Host.Type("ab😀cd");
        Host.Press(Key.Backspace);
        Host.Press(Key.Escape);
        // The field uses the key up to give away its focus, so the game does not see it, and what
        // is typed next is lost.
        Assert.False(Input.WasPressed(Key.Escape));
        Host.Type("lost");

        Assert.Equal("ab", field.Text);
        Assert.Equal("ab", label.Text);
    }

    private ScrollView AddList() =>
        Root.Instantiate(new ScrollView(new Node().Sized(800, 5000).Docked(Anchor.Top)).Sized(800, 1000));

    private Button AddButton(Node parent, string name, bool raw = false)
    {
        var button = parent.Instantiate(new Button().Sized(200));
        button.Clicked += () => Seen.Add(name);
        return raw ? button.With(new PointerListener(PointerPhase.Press | PointerPhase.Hover, (phase, _) => Seen.Add($"{phase}")))
            : button;
    }
}
