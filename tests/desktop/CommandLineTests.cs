/*
 * Starts the built program as a process of its own and judges it by its exit code and its two
 * output streams. Each test has a temporary folder to serve as the data folder, and Run does the
 * starting, the waiting and the collecting of output.
 */
using System.Diagnostics;
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

/// <summary>The program as a player starts it, on a machine without a display: every refusal is one sentence and a failure code.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelmora-program-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Code 2 stands for arguments that are not understood, code 1 for a start that fails later on.
    /// {folder} is filled in by the test, since the temporary folder is not known in an attribute.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", 2, "--seed takes a whole number, not 'abc'")]
    [InlineData("--bogus", 2, "'--bogus'")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--data-dir {folder}/taken/Kelmora", 1, "cannot be written")]
    [InlineData("--data-dir {folder}/fine --seed 7 --dev", 1, "No display could be opened")]
    public void A_start_that_cannot_go_on_says_why_in_one_line(string arguments, int exitCode, string reason)
    {
        // A file under this name makes it impossible to create the folder taken/Kelmora, whatever
        // rights the test runs with.
        File.WriteAllText(Path.Combine(folder, "taken"), "");

        var (code, output, errors) = Run(arguments.Replace("{folder}", folder, StringComparison.Ordinal));

        Assert.Equal(exitCode, code);
        Assert.Empty(output);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("kelmora: ", line, StringComparison.Ordinal);
        Assert.Contains(reason, line, StringComparison.Ordinal);
        // Lines of a .NET stack trace begin this way, so an exception that was not turned into a
        // sentence would show here.
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_copy_is_turned_away_before_it_opens_a_window()
    {
        // The test process holds the lock itself. The child has no display either, so getting this
        // sentence and not the one about the display shows that the lock comes first.
        using var first = DataFolderLock.Take(folder);

        var (code, _, errors) = Run($"--data-dir {folder}");

        Assert.Equal((1, $"kelmora: Another copy of Kelmora is already using the data folder {folder}."), (code, errors.Trim()));
    }

    [Fact]
    public void Help_and_version_answer_on_standard_output()
    {
        var help = Run("--help");
        var version = Run("--version");

        Assert.Equal(0, help.Code);
        Assert.All(["--data-dir <DIR>", "--seed <N>", "--dev", "--version"], option => Assert.Contains(option, help.Output, StringComparison.Ordinal));
        Assert.Equal((0, typeof(GameSession).Assembly.GetName().Version!.ToString(3)), (version.Code, version.Output.Trim()));
    }

    static (int Code, string Output, string Errors) Run(string arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "kelmora.exe" : "kelmora");
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        using var process = Process.Start(start)!;
        // Both streams are read from before the wait: a child that fills a pipe nobody empties
        // would stop there and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException($"kelmora {arguments} did not end.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }
}
