namespace Paxtrel;

/// <summary>
/// Integers and texts kept encrypted under plain keys in the preferences. A value that is missing comes back as the
/// caller's default, with a line in the log; one that cannot be read comes from the backup's copy of its key, and only
/// failing that as the default. No call ever throws.
/// </summary>
public static class EncryptionManager
{
    static readonly RunLocal<PassCipher?> Cipher = new();
    static readonly RunLocal<HashSet<string>> Refused = new(() => []);

    /// <summary>Sets the run's settings. Until then every save and load fails, as a wrong setting would.</summary>
    public static void Use(EncryptionSettings settings) => Cipher.Value = new PassCipher(settings);

    /// <summary>Makes a decrypted value into the caller's; where it refuses, what it made is what can still be read of it.</summary>
    public delegate bool Reader<in TStored, T>(TStored stored, out T value);

    public static void Save<T>(string key, T data) => SaveData(key, data);

    /// <summary>The default of <typeparamref name="T"/> when there is nothing readable: 0, or null for text.</summary>
    public static T Load<T>(string key) => LoadData<T, T>(key, default!, AsStored);

    public static void SaveInt(string key, int value) => SaveData(key, value);

    public static int LoadInt(string key, int defaultValue) => LoadData<int, int>(key, defaultValue, AsStored);

    /// <summary>As <see cref="Load{T}(string)"/>, as what <paramref name="read"/> makes of the value; one that it refuses is damaged as well.</summary>
    public static T Load<TStored, T>(string key, T defaultValue, Reader<TStored, T> read) => LoadData(key, defaultValue, read);

    /// <summary>Whether the key holds anything at all, readable or not.</summary>
    public static bool HasKey(string key) => Preferences.Current.HasKey(key);

    public static void DeleteKey(string key) => Preferences.Current.DeleteKey(key);

    static void SaveData<T>(string key, T data)
    {
        try
        {
            var text = Convert.ToBase64String(RunCipher.Encrypt(SerializeData(data)));
            Preferences.Current.SetString(key, text);

            // Written at the end of the frame, with whatever else the frame changed: a claim's payment and its flag land together.
            Preferences.Current.Flush();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error("Error saving encrypted data: " + failure.Message);
        }
    }

    static T LoadData<TStored, T>(string key, T defaultValue, Reader<TStored, T> read)
    {
        // Looked at as it stands, rather than read as a text: a number in its place is damage, refused below as any other
        // is, and not a value that was never stored.
        var isEmpty = Preferences.Current.Read(key, (object stored, out bool empty) =>
        {
            empty = stored is "";
            return true;
        }, fallback: true);
        if (isEmpty)
        {
            Log.Warning("No encrypted data found for key " + key);
            return defaultValue;
        }

        // A value that decrypts but that the caller finds damaged is still the caller's to read as far as it can. The value
        // is read before the backup's copy, so the first refusal holds what can be salvaged of it, without a second decrypt.
        var salvaged = defaultValue;
        var reads = 0;
        return Preferences.Current.Read(key, (object stored, out T value) =>
        {
            var isValueItself = reads++ == 0;
            value = defaultValue;
            if (!TryDecrypt(stored, out TStored decrypted, out var failure)) Refuse(key, failure);
            else if (read(decrypted, out value)) return true;
            else
            {
                if (isValueItself) salvaged = value;
                Refuse(key, "the value under " + key + " is not one it can hold.");
            }
            return false;
        }, defaultValue, _ => salvaged);
    }

    /// <summary>Each load reads the value again, and the backup's copy after it: the same damage, so once in the log is enough.</summary>
    static void Refuse(string key, string failure)
    {
        if (Refused.Value.Add(key)) Log.Error("Error loading encrypted data: " + failure);
    }

    static bool TryDecrypt<T>(object stored, out T value, out string failure)
    {
        try
        {
            var text = stored as string ?? throw new FormatException("a number stands where a ciphertext belongs.");
            value = StoredValue.Read<T>(RunCipher.Decrypt(Convert.FromBase64String(text)));
            failure = "";
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            (value, failure) = (default!, exception.Message);
            return false;
        }
    }

    static bool AsStored<T>(T stored, out T value)
    {
        value = stored;
        return true;
    }

    static byte[] SerializeData<T>(T data) => data switch
    {
        int number => StoredValue.Write(number),
        string text => StoredValue.Write(text),
        _ => throw new NotSupportedException($"The pass stores integers and texts, not {typeof(T).Name}."),
    };

    static PassCipher RunCipher => Cipher.Value ?? throw new InvalidOperationException("The pass store has no settings.");
}
