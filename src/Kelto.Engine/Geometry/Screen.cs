namespace Kelto.Engine;

/// <summary>
/// The screen as the game sees it: always 1080 x 1920 with the origin at the bottom left, whatever the window's size.
/// World space has its origin at the centre and shows ten units per screen height.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float WorldUnitsPerPixel = 10f / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no cut-outs.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) * WorldUnitsPerPixel;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint / WorldUnitsPerPixel + Size / 2;
}
