/*
 * Feeds SDL events through an InputRelay into a headless game and reads the outcome from Input.
 * Send maps window points through the Letterbox for the given window size and then runs a frame,
 * after which the test looks at the touches or keys.
 */
using Kelto.Desktop;
using SDL;
using SkiaSharp;

namespace Kelto.Tests.Desktop;

public sealed class InputRelayTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// In the second row the picture is 540 wide, leaving bars of (1540 - 540) / 2 = 500. So x is
    /// (635 - 500) * 2 = 270, and y, counted from the bottom, is (960 - 240) * 2 = 1440.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1540, 960, 635, 240, 270, 1440)]
    [InlineData(540, 1160, 135, 340, 270, 1440)]
    [InlineData(2160, 3840, 2000, 3800, 1000, 20)]
    public void A_press_lands_on_the_same_point_in_any_window(int width, int height, int x, int y, int screenX, int screenY)
    {
        Send(Press(x, y), width, height);

        Assert.InRange(Vector2.Distance(new(screenX, screenY), Input.GetTouch(0).Position), 0, 0.01);
    }

    [Fact]
    public void Neither_the_black_bars_nor_the_right_button_touch_the_screen()
    {
        // The left bar is 500 wide here, so 490 lies just inside it.
        Send(Press(490, 240), width: 1540);
        Send(Press(135, 240, SDLButton.SDL_BUTTON_RIGHT));

        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void A_held_Escape_goes_back_once()
    {
        var escape = new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE } };
        Send(escape);
        Assert.True(Input.WasPressed(Key.Escape));

        escape.key.repeat = true;
        Send(escape);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    private static SDL_Event Press(int x, int y, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, x = x, y = y } };

    private void Send(SDL_Event e, int width = 540, int height = 960)
    {
        new InputRelay(host.Runtime, (x, y) => Letterbox.In(new SKSizeI(width, height)).ToScreen(new(x, y))).Relay(e);
        host.Frame();
    }
}
