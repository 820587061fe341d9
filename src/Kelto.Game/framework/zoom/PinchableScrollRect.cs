namespace GameUtil;

/// <summary>
/// The world map's window: one finger drags, two fingers or the wheel zoom. Its own node is the viewport and must have its
/// pivot in the centre. The content must cover the viewport even at the lowest zoom.
/// </summary>
public sealed partial class PinchableScrollRect(IElement content) : Component, IPointerHandler
{
    private const float GuideSeconds = 1;

    // Short of the closest zoom, at which the signs on either side of the new land's first market, the ship's and the
    // observatory's fit whole on the screen, and high enough that the fair's tent is not cut at the screen's foot.
    private const float NewLandZoom = 1.7f;
    private static readonly Vector2 NewLandPosition = new(401, 402);

    /// <summary>By market, the content position at which the map opens.</summary>
    private static readonly Vector2[] mCityCenter =
    [
        new(0, -420), new(-180, -420), new(0, -420), new(200, -420), new(-50, -420),
        new(427, 254), new(650, 80), new(986, -36), new(894, 220), new(692, 312),
        new(-744, -420), new(-1060, -420), new(-786, -381), new(-1130, -350), new(-1010, -226),
        new(-500, 170), new(-600, 250), new(-500, 340), new(-750, 340), new(-420, 340),
    ];

    // How long the map must lie still after the player's move before it settles.
    private const float RestSeconds = 0.15f;

    private bool m_Moved;
    private float m_StillFor;

    public Node Content { get; } = content.Node;

    /// <summary>Raised once the map lies still after the player has dragged, flung, scrolled or zoomed it.</summary>
    public event Action? CameToRest;

    /// <summary>Whether the player may move the content on that axis. With both off, zooming is off as well.</summary>
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public PointerPhase Phases => PointerPhase.Dragging | PointerPhase.Scroll;

    public void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        switch (phase)
        {
            case PointerPhase.Grab:
                // A press takes the map as it stands, a tap on a plate included: it no longer settles by itself.
                StopMovement();
                StopSettling();
                m_Moved = false;
                break;
            case PointerPhase.BeginDrag:
                BeginDrag(pointer.Position);
                Moved();
                break;
            case PointerPhase.Drag:
                Drag(pointer.Position);
                break;
            case PointerPhase.EndDrag:
                m_Dragging = false;
                break;
            case PointerPhase.Scroll:
                wheelFrame = Time.Frame;
                Scroll(pointer.ScrollDelta);
                Moved();
                break;
        }
    }

    /// <summary>The tutorial's flight to the first market of the second area.</summary>
    public void MoveToUnlockNewLandGuide()
    {
        SetPivot(Anchor.Center);
        new ValueTween<float>(this, GuideSeconds, () => _currentZoom, (from, t) => _currentZoom = float.Lerp(from, NewLandZoom, t))
            .Eased(Ease.OutExpo).InRealTime();
        Content.MoveTo(NewLandPosition, GuideSeconds).Eased(Ease.OutExpo).InRealTime();
    }

    public void ResetView()
    {
        Content.Pivoted(Anchor.Center).At(0, 230).Scaled(1);
        _currentZoom = 1;
    }

    protected override Node Build() => new Node(Content.Scaled(_currentZoom)).Blocking().With(new Mask());

    protected override void OnCreated()
    {
        Input.MultiTouchEnabled = true;
        Content.LocalPosition = mCityCenter[PlayerState.Account.CurrentIndex - 1];
        UpdatePrevData();
    }

    protected override void OnDisabled() => StopMovement();

    protected override void OnUpdate()
    {
        if (Horizontal || Vertical)
        {
            HandleWheel();
            HandlePinch();
        }

        ApplyZoom();
        RefixPosition();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (!m_Dragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            MeasureVelocity(seconds);

        if (Node.Rect == m_PrevViewBounds && ContentBounds == m_PrevContentBounds && Content.AnchoredPosition == m_PrevPosition)
        {
            WaitForRest(seconds);
            return;
        }

        m_StillFor = 0;
        ValueChanged?.Invoke(normalizedPosition);
        UpdatePrevData();
    }

    // A map held still, as in the tutorial's new land, does not settle either.
    private void Moved()
    {
        StopSettling();
        (m_Moved, m_StillFor) = (Horizontal || Vertical, 0);
    }

    private void WaitForRest(float seconds)
    {
        if (!m_Moved || m_Dragging || _isPinching || Input.TouchCount > 0 || Velocity != Vector2.Zero
            || Math.Abs(Content.Scale.X - _currentZoom) > SmallestZoomChange)
        {
            m_StillFor = 0;
            return;
        }

        m_StillFor += seconds;
        if (m_StillFor < RestSeconds)
            return;
        m_Moved = false;
        CameToRest?.Invoke();
    }
}
