/*
 * Checks how EncryptionManager keeps integers and texts as encrypted Base64 in the preferences.
 * Fixed ciphertexts from another tool pin the format, so a change of key derivation, cipher or
 * layout that would orphan existing saves fails here. Other tests plant damaged values, either
 * directly in the preferences or, between two runs, in the storage beneath them, and expect the
 * caller's default and a single logged error in place of an exception. The Encrypted helper
 * repeats the encryption by itself, so that arbitrary bytes can be made to decrypt well and reach
 * the step that reads the stream.
 */
using Microsoft.Extensions.Logging;
using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class EncryptedStoreTests
{
    // Made with `openssl enc -aes-256-cbc -pbkdf2 -iter 1000 -md sha1` from the streams, written out byte by byte,
    // of the integer 1234 and of the text "héllo".
    const string OpensslInteger = "Cu1mwrMni57eokgM43u9iohtMb3t43Pg6d9PPq/fr8XI/+9nj0FU3PwwPs0KP0G9lqPqh+Lzjt2zo17diaLl/w==";
    const string OpensslText = "Cu1mwrMni57eokgM43u9iix84i+oNfHLQP3B9cbM/pg=";

    [Fact]
    public void Values_are_stored_as_an_independent_tool_encrypts_them()
    {
        var game = PassFixture.Store();

        EncryptionManager.SaveInt("number", 1234);
        EncryptionManager.Save("text", "héllo");

        // The saved text must match exactly, not merely read back: a change made to saving and
        // loading alike would pass a round trip and still lose players' older values.
        Assert.Equal(OpensslInteger, Preferences.Current.GetString("number"));
        Assert.Equal(OpensslText, Preferences.Current.GetString("text"));
        // Loads the other tool's text under a key that SaveInt has not touched, so reading is
        // checked apart from writing.
        Preferences.Current.SetString("copy", OpensslInteger);
        Assert.Equal(1234, EncryptionManager.LoadInt("copy", -1));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Covers zero, the sign and both ends of the int range. The default of 77 is none of the rows,
    /// so a failed load cannot pass for a good one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void An_integer_comes_back_as_it_went(int value)
    {
        PassFixture.Store();
        EncryptionManager.SaveInt("key", value);
        Assert.Equal(value, EncryptionManager.LoadInt("key", 77));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Gems,120;Keys,3;")]
    [InlineData("03/04/2030 12:00:02")]
    public void A_text_comes_back_as_it_went(string value)
    {
        PassFixture.Store();
        EncryptionManager.Save("key", value);
        // Matters for the empty text: an empty stored string counts as missing, so an empty value
        // has to be stored as a ciphertext that is not empty.
        Assert.NotEmpty(Preferences.Current.GetString("key"));
        Assert.Equal(value, EncryptionManager.Load<string>("key"));
    }

    [Fact]
    public void A_long_text_needs_a_longer_length_prefix_and_still_reads()
    {
        PassFixture.Store();
        // 300 characters are more than one byte can count, so the length has to spread over
        // several bytes.
        var value = new string('x', 300);
        EncryptionManager.Save("key", value);
        Assert.Equal(value, EncryptionManager.Load<string>("key"));
    }

    /// <summary>
    /// Key and initialization vector both come from the settings, and the name a value is saved
    /// under has no influence. CurrencyTests and BoosterTests can therefore plant or move stored
    /// texts.
    /// </summary>
    [Fact]
    public void The_same_value_is_always_stored_as_the_same_text()
    {
        PassFixture.Store();
        EncryptionManager.SaveInt("a", 5);
        EncryptionManager.SaveInt("b", 5);
        Assert.Equal(Preferences.Current.GetString("a"), Preferences.Current.GetString("b"));
    }

    /// <summary>
    /// Each row breaks a different step, from Base64 through decryption to the stream. 20 Base64
    /// characters give 15 bytes, one short of an AES block. In CBC, changing byte 15 of the first
    /// block changes the last byte of the second, the padding count; a count of 1 to 16 combined
    /// with 0x5A gives at least 74, which is no valid padding. The cut stream keeps 30 of 54 bytes.
    /// This stays a property because ObjectRoot is a static field set further down, and an
    /// initializer here would run before it.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "not Base64", "a)b(c" },
        { "a length that is no whole block", OpensslInteger[..20] },
        { "padding that does not check", Convert.ToBase64String([.. Convert.FromBase64String(OpensslText).Select((b, i) => i == 15 ? (byte)(b ^ 0x5A) : b)]) },
        { "a text where an integer belongs", OpensslText },
        { "bytes that are no stream", Encrypted([1, 2, 3, 4, 5]) },
        { "a root that is an object", Encrypted(ObjectRoot) },
        { "a stream that goes on after its end", Encrypted([.. Convert.FromHexString(IntegerStream), 0]) },
        { "a stream cut short", Encrypted(Convert.FromHexString(IntegerStream)[..30]) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_value_loads_as_the_default_and_is_left_as_it_is(string damage, string stored)
    {
        var game = PassFixture.Store();
        Preferences.Current.SetString(damage, stored);

        Assert.Equal(-7, EncryptionManager.LoadInt(damage, -7));
        // A failed load must not erase or overwrite the stored text.
        Assert.Equal(stored, Preferences.Current.GetString(damage));
        Assert.Single(game.Log.Errors, line => line.StartsWith("Error loading encrypted data: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The columns are the key, the stored value, the backup's copy or null, and the number
    /// expected. A good copy in the backup wins over the default of -7, which is why the last row
    /// gives 1234.
    /// </summary>
    public static TheoryData<string, object, object?, int> Refused => new()
    {
        { "a ciphertext that does not decrypt, with other damage in the backup", "a)b(c", OpensslInteger[..20], -7 },
        { "a number where the ciphertext belongs", 1234d, null, -7 },
        { "a number, with a good copy in the backup", 1234d, OpensslInteger, 1234 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_value_that_does_not_decrypt_is_said_once_however_often_it_is_loaded(string damage, object stored, object? copy, int expected)
    {
        var game = PassFixture.Store();
        // The preferences take only text here, so a number has to be planted in the storage
        // itself, between two runs; the second launch then reads it.
        game.Runtime.Quit();
        game.Storage.Values[damage] = stored;
        if (copy is not null) game.Storage.Backup = new() { [damage] = copy };
        game.Launch().Step();

        // Three loads must give the same answer but one error between them, so a value read often
        // does not flood the log. It must not be reported as missing either, since something was
        // stored.
        for (var i = 0; i < 3; i++) Assert.Equal(expected, EncryptionManager.LoadInt(damage, -7));
        Assert.Single(game.Log.Errors, line => line.StartsWith("Error loading encrypted data: ", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("No encrypted data found", StringComparison.Ordinal));
    }

    [Fact]
    public void A_value_stored_under_other_settings_loads_as_the_default()
    {
        var game = PassFixture.Store();
        // Only the key differs and the salt stays. The planted text is sound, but was made under
        // the fixture's settings, so it cannot be read under these.
        EncryptionManager.Use(PassFixture.Settings with { EncryptionKey = "0000000000000000" });
        Preferences.Current.SetString("key", OpensslInteger);

        Assert.Equal(9, EncryptionManager.LoadInt("key", 9));
        Assert.Single(game.Log.Errors, line => line.StartsWith("Error loading encrypted data: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A key that was never set and one that holds empty text are treated alike: the default, or
    /// null for a text, with a warning and no error, as a first run has nothing stored.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_empty_key_loads_as_the_default_with_a_warning(bool present)
    {
        var game = PassFixture.Store();
        if (present) Preferences.Current.SetString("key", "");

        Assert.Equal(4, EncryptionManager.LoadInt("key", 4));
        Assert.Null(EncryptionManager.Load<string>("key"));
        Assert.Contains((LogLevel.Warning, "No encrypted data found for key key"), game.Log.Entries);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_kind_that_the_store_does_not_hold_is_refused_without_a_throw()
    {
        var game = PassFixture.Store();
        EncryptionManager.SaveInt("key", 3);
        // A double is neither of the kinds held. The refusal is logged, and the 3 saved before it
        // stays.
        EncryptionManager.Save("key", 2.5);

        Assert.Equal(3, EncryptionManager.LoadInt("key", 0));
        Assert.Single(game.Log.Errors, line => line.StartsWith("Error saving encrypted data: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Everything_saved_in_one_frame_reaches_the_disk_in_one_write()
    {
        var game = PassFixture.Store();
        var writes = game.Storage.SaveCount;

        for (var i = 0; i < 40; i++) EncryptionManager.SaveInt($"key{i}", i);
        game.Step();

        // Saves only mark the preferences as changed within a frame; the step writes them out, so
        // 40 saves raise the count by one.
        Assert.Equal(writes + 1, game.Storage.SaveCount);
        Assert.Equal(40, game.Storage.Values.Count(entry => entry.Key.StartsWith("key", StringComparison.Ordinal)));
    }

    /// <summary>
    /// One defect per row: a key that is too short, a key of the right length with letters in it, a
    /// salt of 3 bytes where the good one has 8, and no salt at all. Exceptions derived from
    /// FormatException count too.
    /// </summary>
    [Theory]
    [InlineData("""{"EncryptionKey": "123", "Salt": "WjyR4H8rZNg="}""")]
    [InlineData("""{"EncryptionKey": "47291038562719ab", "Salt": "WjyR4H8rZNg="}""")]
    [InlineData("""{"EncryptionKey": "4729103856271940", "Salt": "AAAA"}""")]
    [InlineData("""{"EncryptionKey": "4729103856271940"}""")]
    public void Settings_of_the_wrong_shape_are_refused(string json) =>
        Assert.ThrowsAny<FormatException>(() => EncryptionSettings.FromJson(json));

    [Fact]
    public void The_shipped_settings_are_well_formed_and_never_shown()
    {
        var settings = EncryptionSettings.FromJson(Kelmora.Content.Embedded.ReadText("pass-store.json"));
        // A record prints its properties by default, so ToString has to leave the key out or it
        // would end up in logs.
        Assert.DoesNotContain(settings.EncryptionKey, settings.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The plaintext from which the damaged integer rows are cut or lengthened.
    /// </summary>
    const string IntegerStream =
        "0001000000FFFFFFFF010000000000000004010000000C53797374656D2E496E74333201000000076D5F76616C75650008D20400000B";

    /// <summary>A class of the caller's own as the root: what an attack on the store would plant.</summary>
    static readonly byte[] ObjectRoot = Convert.FromHexString(
        "0001000000FFFFFFFF01000000000000000C02000000054576696C310501000000064576696C2E58010000000161000802000000070000000B");

    static string Encrypted(byte[] plain)
    {
        using var aes = System.Security.Cryptography.Aes.Create();
        // Derives 48 bytes at once: the first 32 are the AES key and the last 16 the
        // initialization vector. Key text, salt, round count and hash must stay equal to what the
        // store uses under PassFixture.Settings; otherwise the planted rows would fail at
        // decryption and no longer test the stream reader.
        var derived = System.Security.Cryptography.Rfc2898DeriveBytes.Pbkdf2(
            "4729103856271940"u8.ToArray(), Convert.FromBase64String("WjyR4H8rZNg="), 1000,
            System.Security.Cryptography.HashAlgorithmName.SHA1, 48);
        aes.Key = derived[..32];
        return Convert.ToBase64String(aes.EncryptCbc(plain, derived[32..], System.Security.Cryptography.PaddingMode.PKCS7));
    }
}
