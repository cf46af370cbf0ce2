using System.Diagnostics;
using Bustle.Desktop.Hosting;

namespace Bustle.Tools.Bench;

/// <summary>The real executable, which lies beside this one, playing a save in a folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("bustle-bench").FullName;

    /// <summary>Returns once the street is on screen.</summary>
    public GameProcess(Preferences save)
    {
        new PreferenceFile(folder).Save(save);
        var clock = Stopwatch.StartNew();
        Process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "bustle"), ["--data-dir", folder])
        {
            // The sound library complains at length where there is no device.
            RedirectStandardError = true,
        })!;
        Process.BeginErrorReadLine();

        string log = Path.Combine(folder, "game.log");
        while (!File.Exists(log) || !ReadShared(log).Contains(DesktopGame.PlayableMessage))
        {
            if (Process.HasExited || clock.Elapsed > Patience)
            {
                Process.Kill();
                throw new TimeoutException($"The game did not reach its street: see {log}.");
            }

            Thread.Sleep(5);
        }

        StartTime = clock.Elapsed;
    }

    public Process Process { get; }

    public TimeSpan StartTime { get; }

    public void Minimise() =>
        Process.Start("xdotool", ["search", "--all", "--onlyvisible", "--pid", $"{Process.Id}", "--name", "Bustle", "windowminimize"]).WaitForExit();

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Windows would refuse the game its next line while the file is being read, unless the reader lets others write.
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
