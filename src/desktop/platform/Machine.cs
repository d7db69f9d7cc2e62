using System.Security.Cryptography;
using System.Text;

namespace Kelmora.Desktop;

/// <summary>What the game may know of the computer it runs on.</summary>
public static class Machine
{
    const int DeviceIdLength = 16; // hexadecimal digits
    const int MaxMachineIdBytes = 4096; // the system's identifier is 33

    static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];
    static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Stable on this computer for this user, and tells nothing of either: a hash, never the system's own identifier.</summary>
    public static string DeviceId()
    {
        var source = MachineIdFiles.Select(ReadOrNull).FirstOrDefault(text => !string.IsNullOrWhiteSpace(text))?.Trim()
            ?? Environment.MachineName;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"Kelmora|{source}|{Environment.UserName}"));
        return Convert.ToHexStringLower(hash)[..DeviceIdLength];
    }

    /// <summary>The two-letter code of the user's language, from the locale variables; English when they say nothing.</summary>
    public static string Language() => Language(Environment.GetEnvironmentVariable);

    public static string Language(Func<string, string?> variable)
    {
        foreach (var name in LanguageVariables)
        {
            var value = variable(name);
            if (string.IsNullOrEmpty(value)) continue;

            // "pt_BR.UTF-8@euro" names the language in its first letters; C and POSIX name none.
            var code = value.Split('_', '.', '@', '-')[0];
            return code.Length is 2 or 3 && code.All(char.IsAsciiLetter) ? code[..2].ToLowerInvariant() : "en";
        }

        return "en";
    }

    static string? ReadOrNull(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(PlainFile.ReadAll(path, MaxMachineIdBytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
