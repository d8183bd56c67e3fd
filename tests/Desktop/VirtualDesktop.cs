using System.Diagnostics;

namespace Vesk.Tests;

/// <summary>An X display of its own, without a screen, and the programs that run on it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly List<Process> started = [];

    public VirtualDesktop()
    {
        // The server picks a free display, and prints its number once it is ready.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset");
        Variables["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The environment of the programs, over the test's own.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["SDL_VIDEO_DRIVER"] = "x11",
        ["LC_ALL"] = "en_GB.UTF-8",
    };

    public static void WaitUntil(Func<bool> condition, Func<string> what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                Assert.Fail($"Waited in vain for {what()}");
            }

            Thread.Sleep(200);
        }
    }

    public Process Start(string program, params string[] arguments) => Start(null, program, arguments);

    /// <summary>Starts a program, and hands each line that it prints as an error to a listener.</summary>
    public Process Start(Action<string>? errors, string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = errors is not null,
        };
        foreach (var (name, value) in Variables)
        {
            if (value is null)
            {
                info.Environment.Remove(name);
            }
            else
            {
                info.Environment[name] = value;
            }
        }

        var process = Process.Start(info)!;
        started.Add(process);
        if (errors is not null)
        {
            process.ErrorDataReceived += (_, line) => errors(line.Data ?? "");
            process.BeginErrorReadLine();
        }

        return process;
    }

    /// <summary>Runs a program to its end, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments) =>
        Start(program, arguments).StandardOutput.ReadToEnd().Trim();

    /// <summary>Asks a program to quit by a signal, and gives its exit code.</summary>
    public int Close(Process program)
    {
        Run("sh", "-c", $"kill -TERM {program.Id}");
        return ExitCodeOf(program);
    }

    /// <summary>Does what the cross in a window's title bar does, and gives its program's exit code.</summary>
    public int CloseWindow(string window, Process program)
    {
        WindowManager.AskToClose(Variables["DISPLAY"]!, window);
        return ExitCodeOf(program);
    }

    public void Dispose()
    {
        foreach (var program in started[1..])
        {
            program.Kill();
        }

        // Asked nicely, the server takes its lock file with it.
        Close(started[0]);
        started.ForEach(program => program.Dispose());
    }

    private static int ExitCodeOf(Process program)
    {
        Assert.True(program.WaitForExit(Patience), $"{program.StartInfo.FileName} did not quit.");
        return program.ExitCode;
    }
}
