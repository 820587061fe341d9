namespace Kelto.Engine;

/// <summary>The raw input of this frame, in screen points.</summary>
public static class Input
{
    private const float AxisPerNotch = 0.1f;

    public static int TouchCount => Queue.Touches.Count;
    public static Vector2 MousePosition => Queue.MousePosition;

    /// <summary>How far the wheel turned in this frame: 0.1 a notch, positive away from the player.</summary>
    public static float WheelAxis => Queue.WheelNotches * AxisPerNotch;

    /// <summary>When off, a second finger is ignored.</summary>
    public static bool MultiTouchEnabled
    {
        get => Queue.MultiTouch;
        set => Queue.MultiTouch = value;
    }

    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>The fingers that are down, in the order they came.</summary>
    public static PointerEvent GetTouch(int index) => Queue.Touches[index].State;

    public static bool TouchBegan(int index) => index < TouchCount && Queue.Touches[index].Frame == Time.Frame;

    public static bool WasPressed(Key key) => Queue.KeysPressed.Contains(key);
}
