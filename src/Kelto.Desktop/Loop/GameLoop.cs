using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>Drives a run frame by frame, and turns what happens to the window into what would happen to a phone app.</summary>
/// <param name="hasStarted">Whether the game has started, when what starting it took can be swept.</param>
internal sealed unsafe class GameLoop(
    Runtime runtime, HoldableClock clock, GameWindow window, Speakers? speakers, Func<bool> hasStarted)
{
    // A signal does not wake SDL, so a minimised game looks for one this often.
    private const int SignalPollMilliseconds = 250;

    private readonly InputRelay input = new(runtime, window.ToScreen);
    private readonly SleepWatch? sleepWatch = SleepClocks.OfThisMachine() is { } machine ? new(runtime, clock, machine) : null;
    private readonly FramePacer pacer = new(clock);
    private readonly NativeHeap heap = new(clock);
    private bool minimised;
    private bool closed;
    private bool settled;

    public void Run(QuitSignals signals)
    {
        using var renderer = new Renderer();
        while (true)
        {
            sleepWatch?.Check();
            for (SDL_Event e; SDL_PollEvent(&e);)
                Handle(e);
            if (window.IsLost)
            {
                Log.Warning($"The window is gone ({DisplayErrors.First}): the game is saved and ends.");
                break;
            }
            if (closed || signals.Received || runtime.QuitRequested)
                break;

            // The game is silent behind an advert too: most networks report the start only once it has resumed.
            speakers?.SetPaused(runtime.IsPaused);
            if (minimised)
                SDL_WaitEventTimeout(null, SignalPollMilliseconds);
            else
                Frame(renderer);
        }

        runtime.Quit();
    }

    private void Frame(Renderer renderer)
    {
        runtime.Frame();
        window.SetTextInput(runtime.Foreground.Input.WantsText);
        window.Show((target, viewport) =>
        {
            if (target.Pixels is { } pixels)
                renderer.Draw(runtime, pixels, viewport, target.Fresh);
            else
                renderer.Draw(runtime, target.Canvas, viewport);
            return renderer.Changed;
        });
        heap.Tick(starting: !settled);
        if (!settled && hasStarted())
        {
            settled = true;
            NativeHeap.Settle();
        }
        SDL_DelayNS((ulong)pacer.RestAfterFrame(App.TargetFrameRate).TotalNanoseconds);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A window that was maximised when it was minimised comes back as maximised, not as restored.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                window.Repaint();
                break;
            // Only what changes is shown each frame, so what the window lost is shown again whole.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SHOWN:
                window.Repaint();
                break;
            default:
                input.Relay(e);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        minimised = value;
        if (minimised)
            runtime.Pause();
        else
            runtime.Resume();
    }
}
