using System.Diagnostics;
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

/// <summary>
/// Named pipes where the game's files go, as a machine's own program makes them, and a bounded wait for what might be held
/// in opening one: a test of that fails rather than holds the suite.
/// </summary>
static class NamedPipe
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Make(string path)
    {
        using var made = Process.Start(new ProcessStartInfo("mkfifo", [path]) { RedirectStandardError = true })!;
        made.WaitForExit();
        Assert.True(made.ExitCode == 0, $"mkfifo {path}: {made.StandardError.ReadToEnd()}");
    }

    /// <summary>
    /// Runs <paramref name="action"/> on a thread of its own. If it is still held after a while, every pipe in
    /// <paramref name="folder"/> gets its other end, so that the thread can finish, and the test fails.
    /// </summary>
    public static T Within<T>(string? folder, Func<T> action)
    {
        var result = default(T);
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = action();
            }
            catch (Exception exception)
            {
                fault = exception;
            }
        })
        { IsBackground = true };
        thread.Start();
        if (!thread.Join(Patience))
        {
            var held = folder is null ? [] : Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Where(entry => PlainFile.KindOf(entry) == EntryKind.Pipe).ToList();
            // Opened to read and write, a pipe never waits, and it is the other end for whoever does.
            var ends = held.Select(pipe => new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite)).ToList();
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            foreach (var end in ends) end.Dispose();
            thread.Join(Patience);
            Assert.Fail($"Still held after {Patience.TotalSeconds} s{(held.Count > 0 ? $", at {string.Join(", ", held)}" : "")}.");
        }

        if (fault is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        return result!;
    }

    public static void Within(string folder, Action action) => Within(folder, () =>
    {
        action();
        return 0;
    });
}
