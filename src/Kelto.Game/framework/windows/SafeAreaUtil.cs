namespace GameUtil;

/// <summary>How much of the screen's top and bottom cut-outs take, in canvas units, which are the screen's own.</summary>
public static class SafeAreaUtil
{
    public static Rect SafeArea => Screen.SafeArea;
    public static Rect ScreenRect => new(Vector2.Zero, Screen.Size);
    public static float TopSafeAreaHeight => ScreenRect.Top - SafeArea.Top;
    public static float BottomSafeAreaHeight => SafeArea.Y - ScreenRect.Y;
    public static bool VerticalSafeAreaIsPresent => false;
}
