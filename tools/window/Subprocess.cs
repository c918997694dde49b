/*
 * Starts a program and collects its output lines, each with the time since the start, while the
 * caller carries on. Both output streams feed one queue through Note, and the queries and the
 * waits read from that queue. A wait that fails puts the whole output into its exception, so the
 * reason can be read there.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pellowick.Tools;

/// <summary>Another program, with all that it printed. Disposing kills it.</summary>
public sealed class Subprocess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Filled from background threads while callers read it, hence a concurrent queue; its order is
    /// that of arrival.
    /// </summary>
    private readonly ConcurrentQueue<(TimeSpan At, string Line)> lines = new();
    private readonly Stopwatch sinceStart = new();
    private readonly Process process;

    public Subprocess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits this process's environment; a null value takes a variable out of it.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        // Started before the process, so that the times include the launch itself.
        sinceStart.Start();
        process = Process.Start(start)!;
        // Both handlers are in place before reading begins, or early lines could be lost.
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public IReadOnlyList<string> Lines => [.. lines.Select(printed => printed.Line)];

    public bool Printed(string words) => WhenPrinted(words) is not null;

    /// <summary>How long after the start the first line with these words arrived, if one has.</summary>
    public TimeSpan? WhenPrinted(string words)
    {
        foreach (var (at, line) in lines)
        {
            if (line.Contains(words, StringComparison.Ordinal))
                return at;
        }
        return null;
    }

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested before the time and the exit, so one that already holds passes
        // even when the program has ended.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience || process.HasExited)
                throw new DriverException($"Waited in vain. Output:\n{this}");
            Thread.Sleep(100);
        }
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new DriverException($"It did not exit. Output:\n{this}");

        // Only the form without a time-out waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Ends it on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        // Disposing a Process only lets go of the handle and would leave the program running.
        Kill();
        process.Dispose();
    }

    public override string ToString() => string.Join('\n', Lines);

    private void Note(object sender, DataReceivedEventArgs line)
    {
        // A null line marks the end of a stream, not an empty line.
        if (line.Data is not null)
            lines.Enqueue((sinceStart.Elapsed, line.Data));
    }
}
