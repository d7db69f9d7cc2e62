using System.Security.Cryptography;
using System.Text;

namespace Paxtrel;

/// <summary>AES-256 in CBC mode with PKCS7 padding, under a key and an initialisation vector drawn from the settings by PBKDF2.</summary>
sealed class PassCipher
{
    const int Iterations = 1000;
    const int KeyBytes = 32;
    const int IvBytes = 16;

    readonly byte[] key;
    readonly byte[] iv;

    /// <summary>Derives once; the derivation is the same for every value, so a run keeps it.</summary>
    public PassCipher(EncryptionSettings settings)
    {
        // The stored format fixes SHA-1 and the iteration count: values written before must stay readable.
#pragma warning disable CA5379, CA5387
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(settings.EncryptionKey), settings.Salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + IvBytes);
#pragma warning restore CA5379, CA5387
        key = derived[..KeyBytes];
        iv = derived[KeyBytes..];
    }

    public byte[] Encrypt(byte[] plain)
    {
        using var aes = Create();
        return aes.EncryptCbc(plain, iv, PaddingMode.PKCS7);
    }

    /// <summary>Throws <see cref="CryptographicException"/> for a length or padding that is wrong.</summary>
    public byte[] Decrypt(byte[] cipher)
    {
        using var aes = Create();
        return aes.DecryptCbc(cipher, iv, PaddingMode.PKCS7);
    }

    Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
