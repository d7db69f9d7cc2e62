namespace Kelmora.Desktop;

/// <summary>Where the game keeps its files, and the checks that it can.</summary>
public static class DataFolderSetup
{
    /// <summary>The user's application-data folder: <c>$XDG_DATA_HOME/Kelmora</c>, else <c>~/.local/share/Kelmora</c>.</summary>
    public static string DefaultPath()
    {
        var home = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(home) || !System.IO.Path.IsPathRooted(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home))
            home = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(home, "Kelmora");
    }

    /// <summary>Makes the folder if need be, and proves that a file can be written in it.</summary>
    /// <exception cref="StartupException">It cannot.</exception>
    public static string Prepare(string folder)
    {
        var full = folder;
        try
        {
            full = System.IO.Path.GetFullPath(folder);
            var probe = System.IO.Path.Combine(full, $".write-check-{Environment.ProcessId}");
            Directory.CreateDirectory(full);
            // A new file, never one left under the name: a link there would be written through, and a folder or a pipe is the
            // player's, kept aside.
            DataFolderEntry.MakeWay(probe);
            File.Delete(probe);
            using (PlainFile.OpenWrite(probe, FileMode.CreateNew)) { }
            File.Delete(probe);
            return full;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new StartupException($"The data folder {full} cannot be written.", exception);
        }
    }
}
