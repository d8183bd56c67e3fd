using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>Runs the game in its window until the player closes it.</summary>
internal static class GameLoop
{
    private const int MinimisedWaitMs = 250;

    public static unsafe void Run(GameWindow window, DesktopHost host, Runtime runtime)
    {
        var events = new EventPump(window.Native, runtime);
        var pacer = new FramePacer();
        Action<SKCanvas> draw = runtime.Draw;
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        window.Native.SetIcon(Icons.Named("whistle"));
        while (events.Pump() && !host.QuitRequested)
        {
            var steps = pacer.StepsDue(host.Uptime);
            if (window.Native.IsMinimised)
            {
                window.ShowPainted();
                SDL_WaitEventTimeout(null, MinimisedWaitMs);
            }
            else if (steps == 0)
            {
                window.ShowPainted();
                SDL_DelayNS((ulong)pacer.Rest(host.Uptime).TotalNanoseconds);
            }
            else
            {
                // The steps run while the GL draws the frame painted before them, which a game that cannot keep up
                // shows only now; on time, it was shown as the loop came round to rest.
                for (var step = 0; step < steps; step++)
                {
                    runtime.Step();
                }

                window.ShowPainted();
                window.Paint(draw, isLate: steps == FramePacer.MostSteps);
                if (window.BrokenShader is not null)
                {
                    host.RequestQuit();
                }
            }
        }

        runtime.Quit();
        if (window.BrokenShader is { } broken)
        {
            // The game has saved and closed in good order; the file is named as the program ends.
            throw broken;
        }

        // A second signal ends a game that no longer answers.
        void CloseInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = !host.QuitRequested;
            host.RequestQuit();
        }
    }
}
