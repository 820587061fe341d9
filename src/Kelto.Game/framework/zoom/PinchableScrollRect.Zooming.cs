namespace GameUtil;

// Every zoom first moves the content's pivot under the fingers or the mouse, so that this point stays where it is.
public partial class PinchableScrollRect
{
    private const float _minZoom = 1;
    private const float _maxZoom = 2.2f;
    private const float _mouseWheelSensitivity = 1;
    private const float SmallestZoomChange = 0.001f;
    private const float DOUBLE_TAP_MAX_TIME = 0.4f;
    private const float DOUBLE_TAP_MAX_DISTANCE = 0.05f;
    private const float _minDoubleClickTime = 0.25f;

    private const float OpeningZoom = 1.47f;

    private float _currentZoom = OpeningZoom;
    private bool _isPinching, _blockPan;
    private float _startPinchDist, _startPinchZoom;
    private float _doubleTapTimer;
    private Vector2 _lastTouchLocation;
    private double _lastClickTime;
    private int wheelFrame = -1;

    /// <summary>Raised with the content's new scale.</summary>
    public event Action<Vector2>? OnScaleChanged;

    private float FingerDistance =>
        Vector2.Distance(Node.FromScreen(Input.GetTouch(0).Position), Node.FromScreen(Input.GetTouch(1).Position));

    /// <summary>Call in every frame to let a double tap zoom.</summary>
    public void HandleDoubleTap()
    {
        if (Input.TouchBegan(0) && !_isPinching)
        {
            var point = Input.GetTouch(0).Position;
            if (_doubleTapTimer > 0 && Vector2.Distance(point, _lastTouchLocation) <= DOUBLE_TAP_MAX_DISTANCE * Screen.Height)
            {
                _doubleTapTimer = 0;
                ToggleZoom(point);
            }
            else
            {
                (_lastTouchLocation, _doubleTapTimer) = (point, DOUBLE_TAP_MAX_TIME);
            }
        }

        if (_doubleTapTimer >= 0)
            _doubleTapTimer -= Time.Delta;
    }

    /// <summary>Call in every frame to let a double click zoom.</summary>
    public void HandleDoubleClick()
    {
        if (!Input.TouchBegan(0))
            return;
        if (Time.Now - _lastClickTime < _minDoubleClickTime)
            ToggleZoom(Input.MousePosition);
        _lastClickTime = Time.Now;
    }

    private void ToggleZoom(Vector2 screenPoint)
    {
        ChangePivotToPos(screenPoint);
        _currentZoom = _currentZoom >= 0.9f ? _minZoom : _maxZoom;
    }

    // A wheel that turns over a popup is not meant for the map behind it.
    private void HandleWheel()
    {
        if (wheelFrame != Time.Frame || _isPinching)
            return;
        ZoomTo(_currentZoom * (1 + Input.WheelAxis * _mouseWheelSensitivity));
        ChangePivotToPos(Input.MousePosition);
    }

    private void HandlePinch()
    {
        if (Input.TouchCount != 2)
        {
            _isPinching = false;
            _blockPan &= Input.TouchCount > 0;
            return;
        }

        if (!_isPinching)
            OnPinchStart();
        OnPinch();
    }

    private void OnPinchStart()
    {
        Moved();
        _isPinching = _blockPan = true;
        (_startPinchZoom, _startPinchDist) = (_currentZoom, FingerDistance);
        ChangePivotToPos((Input.GetTouch(0).Position + Input.GetTouch(1).Position) / 2);
    }

    private void OnPinch()
    {
        if (_startPinchDist > 0)
            ZoomTo(FingerDistance / _startPinchDist * _startPinchZoom);
    }

    private void ZoomTo(float zoom) => _currentZoom = Math.Clamp(zoom, _minZoom, _maxZoom);

    private void ApplyZoom()
    {
        if (Math.Abs(Content.Scale.X - _currentZoom) <= SmallestZoomChange)
            return;
        Content.Scale = new(_currentZoom);
        OnScaleChanged?.Invoke(Content.Scale);
    }

    private void ChangePivotToPos(Vector2 screenPoint) =>
        SetPivot(Content.Pivot + Content.FromScreen(screenPoint) / Content.Size);

    // Nothing moves on the screen, so a drag under way must not take the new position for a move.
    private void SetPivot(Vector2 pivot)
    {
        var shift = (pivot - Content.Pivot) * Content.Size * Content.Scale.X;
        Content.Pivot = pivot;
        Content.AnchoredPosition += shift;
        m_ContentStartPosition += shift;
        m_PrevPosition += shift;
    }
}
