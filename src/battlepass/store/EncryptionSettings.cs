using System.Text.Json;

namespace Paxtrel;

/// <summary>The two settings that every stored value is encrypted under. They come with the build and never change for an installation.</summary>
public sealed record EncryptionSettings
{
    const int PasswordDigits = 16;
    const int SaltBytes = 8;

    /// <summary>Sixteen decimal digits.</summary>
    public required string EncryptionKey { get; init; }

    public required byte[] Salt { get; init; }

    /// <summary>Reads <c>{"EncryptionKey": "...", "Salt": "Base64"}</c>, and refuses settings of the wrong shape.</summary>
    public static EncryptionSettings FromJson(string json)
    {
        var document = JsonSerializer.Deserialize<Document>(json) ?? throw new FormatException("The pass store's settings are empty.");
        var settings = new EncryptionSettings
        {
            EncryptionKey = document.EncryptionKey ?? "",
            Salt = Convert.FromBase64String(document.Salt ?? ""),
        };
        if (settings.EncryptionKey.Length != PasswordDigits || !settings.EncryptionKey.All(char.IsAsciiDigit))
            throw new FormatException($"The pass store's EncryptionKey must be {PasswordDigits} decimal digits.");
        if (settings.Salt.Length != SaltBytes) throw new FormatException($"The pass store's Salt must be {SaltBytes} bytes.");
        return settings;
    }

    // The settings are secret: a record's generated text would show them.
    public override string ToString() => nameof(EncryptionSettings);

    sealed record Document(string? EncryptionKey, string? Salt);
}
