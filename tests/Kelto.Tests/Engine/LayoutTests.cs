/*
 * Checks layout through the sizes and places that nodes and labels report once they are
 * instantiated under Root. The first tests arrange nodes by anchor, by parent and by nested Row
 * and Column, and compare them with numbers worked out by hand. The text tests compute what to
 * expect instead, with Lines, a plain greedy wrap that measures through Width. Labels and Width
 * start from the same style, which makes the two sides comparable.
 */
namespace Kelto.Tests.Engine;

public sealed class LayoutTests : EngineTest
{
    private static readonly TextStyle style = new(40, Color.Black);

    [Fact]
    public void Rects_follow_their_anchors_and_the_world_is_ten_units_high()
    {
        // The numbers below come from a screen of 1080 by 1920 with y pointing up. Two margins of
        // 40 leave a width of 1000, so the bar spans x 40 to 1040 and y 1820 to 1920. The corner
        // is 20 wide and ends 10 short of the right edge: 1040 - 10 - 20 = 1010, and 1820 + 10 =
        // 1830.
        var bar = Root.Instantiate(new Node().Docked(Anchor.Top).Sized(0, 100).FullWidth(margin: 40));
        var corner = bar.Instantiate(new Node().Docked(Anchor.BottomRight, -10, 10).Sized(20));

        AssertNear(new(1000, 100), bar.Size);
        AssertNear(new(0, 5), bar.WorldPosition);
        AssertNear(new(1010, 1830), corner.ScreenRect.Min);
    }

    [Fact]
    public void A_node_can_change_parents_without_moving_on_screen()
    {
        var node = Root.Instantiate(new Node().At(100, 200).Sized(50));
        var before = node.ScreenRect;

        node.SetParent(Root.Instantiate(new Node().At(-300, 40).Scaled(2)), keepWorldPlacement: true);

        // Both corners are compared, so the new parent's scale of 2 has to be made up for as well
        // as its offset.
        AssertNear(before.Min, node.ScreenRect.Min);
        AssertNear(before.Max, node.ScreenRect.Max);
    }

    [Fact]
    public void Nested_layouts_follow_a_text_and_a_hidden_child_within_the_frame()
    {
        var label = new Label("a", style);
        var extra = new Node().Sized(10, 100);
        var row = new Row(spacing: 10) { FitsWidth = true, FitsHeight = true }.Holding(new Node().Sized(60), label);
        var column =
            Root.Instantiate(new Column(spacing: 5) { FitsWidth = true, FitsHeight = true, Padding = 20 }.Holding(row, extra));
        // Padding 20, row 60, spacing 5, extra 100 and padding 20 make 205.
        Assert.Equal(205, column.Node.Size.Y);

        label.Text = "a much longer text";
        extra.IsActive = false;
        Host.Frame();

        // With extra hidden, its spacing goes too: 20 + 60 + 20 = 100. The width is padding 20,
        // node 60, spacing 10, the text and padding 20.
        AssertNear(new(110 + label.TextSize.X, 100), column.Node.Size);
        Assert.Equal(column.Node.ScreenRect.Right - 20, label.Node.ScreenRect.Right, 0.01);
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("Several words that have to wrap", false)]
    [InlineData("Unbreakablelongword", false)]
    [InlineData("<color=#ff0000>Tags</color> take <color=red>no</color> room at all", false)]
    [InlineData("Far too many words for so small a box, however they are wrapped, shrunk or otherwise set", true)]
    public void Text_never_leaves_its_box(string text, bool squeezed)
    {
        var label = Root.Instantiate(new Label(text, style).Sized(300, 70));

        Assert.True(label.TextSize.X <= 300.01f && label.TextSize.Y <= 80, $"It takes {label.TextSize}.");
        // Only the last case expects squeezing, so the tagged text has to fit as its visible words
        // alone.
        Assert.Equal(squeezed, label.IsSqueezed);
    }

    [Theory]
    [InlineData("Upgrade Apples to level 10")]
    [InlineData("Speed up every station for 30s.")]
    [InlineData("Tap the key to open the chest!")]
    [InlineData("Well done!\nUpgrade Apples to level 10")]
    public void A_wrapped_text_keeps_its_lines_and_sets_them_as_even_as_they_go(string text)
    {
        // Too narrow only for the last word, where the first fit leaves it alone on a line.
        var box = text.Split('\n').Max(Width) - 1;
        // With a line break in the text, the longer paragraph sets the box: "Well done!" keeps its
        // line and the other wraps into two, which makes three.
        var firstFit = Lines(text, box);
        var label = Root.Instantiate(new Label(text, style).Sized(box, 0));
        var line = Root.Instantiate(new Label("a", style)).TextSize.Y;

        // Evenness may not cost a line: the height must equal that of the greedy wrap.
        Assert.Equal(firstFit.Count * line, label.TextSize.Y, tolerance: 0.01);
        // Any narrower, and the text would need one more line.
        Assert.True(Root.Instantiate(new Label(text, style).Sized(label.TextSize.X - 1, 0)).TextSize.Y > label.TextSize.Y);
        Assert.True(label.TextSize.X < 0.7f * firstFit.Max(), $"{label.TextSize.X} against {firstFit.Max()}");
    }

    // Set from the left, even lines would leave the right of the box empty: the lines stay as full as they go, and give up
    // only what keeps the last word from standing alone. Centred, the same texts are set as even as they go.
    [Theory]
    [InlineData("Rarer trips take longer and bring more home", "Rarer trips take longer and", "Rarer trips take longer and")]
    [InlineData("Rarer trips take longer and more", "Rarer trips take longer and", "Rarer trips take longer")]
    [InlineData("Nothing you like?\nReroll for three new offers now", "Reroll for three new offers", "Reroll for three new")]
    public void A_text_set_from_the_left_fills_its_lines_but_leaves_no_word_alone(string text, string fullest, string widest)
    {
        // One unit of slack lets the fullest line fit. In the second case that line would leave
        // "more" alone, so "and" moves down to join it; in the first, three words follow anyway
        // and nothing moves.
        var box = Width(fullest) + 1;
        var left = Root.Instantiate(new Label(text, style.Left).Sized(box, 0));
        var centred = Root.Instantiate(new Label(text, style).Sized(box, 0));

        Assert.Equal(Width(widest), left.TextSize.X, tolerance: 0.5);
        Assert.Equal(Lines(text, box).Count * Root.Instantiate(new Label("a", style)).TextSize.Y, left.TextSize.Y, tolerance: 0.01);
        Assert.True(centred.TextSize.X < left.TextSize.X - 1, $"{centred.TextSize.X} against {left.TextSize.X}");
    }

    /// <summary>The widths of the lines that a first-fit wrap at <paramref name="box"/> makes.</summary>
    private static List<float> Lines(string text, float box)
    {
        var lines = new List<float>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line == "" ? word : line + " " + word;
                // An empty line takes any word, so one wider than the box gets a line to itself
                // instead of an empty line before it.
                if (line != "" && Width(longer) > box)
                {
                    lines.Add(Width(line));
                    longer = word;
                }

                line = longer;
            }

            // The loop closes a line only when another word follows, so the last one is added
            // here.
            lines.Add(Width(line));
        }

        return lines;
    }

    /// <summary>
    /// Unlimited room means no wrapping, so a single paragraph is measured as one line.
    /// </summary>
    private static float Width(string text) => new TextBlock(text, style, new(float.PositiveInfinity)).Extent.X;
}
