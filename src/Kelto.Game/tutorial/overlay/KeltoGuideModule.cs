namespace KeltoView;

/// <summary>One screen of a tutorial step. A step's later screens are changed copies of its first.</summary>
public sealed record KeltoGuideModule
{
    public const string Standby = "happy_standby";
    public const string Cheering = "fighting";

    public KeltoGuideModule() { }

    // What a screen does, its hand and its action, is not handed on to a copy.
    private KeltoGuideModule(KeltoGuideModule data)
    {
        (ActorPosition, ActorDirection, Align, AnimName) = (data.ActorPosition, data.ActorDirection, data.Align, data.AnimName);
        (ActorSize, ActorInset, ContinueBeside, FindsRoom) = (data.ActorSize, data.ActorInset, data.ContinueBeside, data.FindsRoom);
        (Tip, TipBGWidth, TipSize, IsStepEnd) = (data.Tip, data.TipBGWidth, data.TipSize, data.IsStepEnd);
        (TargetRTF, TargetClickRTF, Round) = (data.TargetRTF, data.TargetClickRTF, data.Round);
        (ArrowRTF, ArrowDirection, ArrowOffset, ArrowFromEdge) = (data.ArrowRTF, data.ArrowDirection, data.ArrowOffset,
            data.ArrowFromEdge);
        ArrowBesideTab = data.ArrowBesideTab;
        (IsShow, IsShowGuider) = (data.IsShow, data.IsShowGuider);
    }

    /// <summary>The middle of the bubble's top edge.</summary>
    public Vector2 ActorPosition { get; init; }

    public Direction ActorDirection { get; init; }

    /// <summary>
    /// How large the guide stands behind her bubble, of her full size: smaller where the market leaves her little room
    /// clear of what it shows.
    /// </summary>
    public float ActorSize { get; init; } = 1;

    /// <summary>
    /// How far along the bubble's top from its end on her side she stands: less where she stands at the screen's edge,
    /// partly off it, beyond what the screen shows beside the bubble.
    /// </summary>
    public float ActorInset { get; init; } = KeltoGuiderView.StageInset;

    /// <summary>
    /// The line that asks for a tap stands beside the words, at the bubble's right end, instead of under them: where the
    /// screen leaves room for a wider bubble but not for a taller one.
    /// </summary>
    public bool ContinueBeside { get; init; }

    /// <summary>
    /// On a market that may be scrolled anywhere, or whose quest's card may leave her no room, she stands at her place only
    /// where it is clear of what the market shows there, and else at the first place that is, from the tab bar up.
    /// </summary>
    public bool FindsRoom { get; init; }
    public ActorAlign Align { get; init; }
    public string AnimName { get; init; } = Standby;
    public string Tip { get; init; } = "";

    /// <summary>
    /// The widest the bubble may be. It is as wide as its words need in as few lines as this allows, and gives up the rest
    /// at its end away from her.
    /// </summary>
    public float TipBGWidth { get; init; }

    /// <summary>
    /// How large the words stand in the bubble: a little smaller where the screen leaves the bubble too little room for
    /// them at their usual size.
    /// </summary>
    public float TipSize { get; init; } = KeltoGuiderView.TipSize;

    /// <summary>The step has no more to say, so the bubble shows no marker.</summary>
    public bool IsStepEnd { get; init; }

    /// <summary>What stays lit; with none, nothing is dimmed.</summary>
    public Node? TargetRTF { get; init; }

    /// <summary>Where taps get through; with none, the screen waits for the Next button.</summary>
    public Node? TargetClickRTF { get; init; }

    public Node? ArrowRTF { get; init; }
    public Direction ArrowDirection { get; init; } = Direction.Down;
    public Vector2 ArrowOffset { get; init; }

    /// <summary>
    /// The arrow's offset counts from where its tip meets the edge of what it is on, instead of from its middle: for a
    /// target whose size is known only when it is shown.
    /// </summary>
    public bool ArrowFromEdge { get; init; }

    /// <summary>
    /// The arrow stands in the tab bar beside the light on the icon of the tab that is to be tapped, and points at it across
    /// the bar: above the bar it would lie on the market's lowest row, on its signs and buttons.
    /// </summary>
    public bool ArrowBesideTab { get; init; }

    /// <summary>The corner radius of the lit hole; buttons and panels all have round corners.</summary>
    public int Round { get; init; } = 24;

    /// <summary>False for a pause, in which the game runs until the controller asks for the next screen.</summary>
    public bool IsShow { get; init; } = true;

    public bool IsShowGuider { get; init; } = true;

    /// <summary>Places and moves the hand.</summary>
    public Action<Node>? HandTweenCreator { get; init; }

    /// <summary>What a pause runs once the overlay has let go.</summary>
    public Action? PreStartAction { get; init; }

    public KeltoGuideModule Standing(Direction side, float x, float y, float bubbleWidth, float size = 1) => this with
    {
        IsShowGuider = true,
        ActorDirection = side,
        ActorPosition = new(x, y),
        TipBGWidth = bubbleWidth,
        ActorSize = size,
    };

    public KeltoGuideModule Saying(string key, bool isLast = true) => this with { Tip = Kit.Localize(key), IsStepEnd = isLast };

    public KeltoGuideModule Silent() => this with { IsShowGuider = false };

    public KeltoGuideModule Lighting(Node? area) => this with { TargetRTF = area };

    public KeltoGuideModule Tapping(Node? area) => this with { TargetClickRTF = area };

    /// <summary>Puts the arrow that far from the middle of what is to be tapped: under it pointing up, or else down.</summary>
    public KeltoGuideModule Arrow(float y, float x = 0, Node? on = null) => this with
    {
        ArrowRTF = on ?? TargetClickRTF,
        ArrowDirection = y < 0 ? Direction.Up : Direction.Down,
        ArrowOffset = new(x, y),
        ArrowFromEdge = false,
        ArrowBesideTab = false,
    };

    /// <summary>Puts the arrow's tip on the edge of what is to be tapped: under it pointing up, or else above it.</summary>
    public KeltoGuideModule ArrowAtEdge(bool under) => this with
    {
        ArrowRTF = TargetClickRTF,
        ArrowDirection = under ? Direction.Up : Direction.Down,
        ArrowOffset = default,
        ArrowFromEdge = true,
        ArrowBesideTab = false,
    };

    /// <summary>Puts the arrow beside what is to be tapped, on its right, with its tip on the edge.</summary>
    public KeltoGuideModule ArrowBeside() => this with
    {
        ArrowRTF = TargetClickRTF,
        ArrowDirection = Direction.Left,
        ArrowOffset = default,
        ArrowFromEdge = true,
        ArrowBesideTab = false,
    };

    /// <summary>Points at the tab to be tapped from beside its icon, in the bar.</summary>
    public KeltoGuideModule ArrowAtTab() => this with
    {
        ArrowRTF = TargetClickRTF,
        ArrowOffset = default,
        ArrowFromEdge = false,
        ArrowBesideTab = true,
    };

    public KeltoGuideModule Pausing(Action? then = null) => this with { IsShow = false, PreStartAction = then };
}
