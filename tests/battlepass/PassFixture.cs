using Paxtrel;

namespace Kelmora.Tests.BattlePass;

/// <summary>A run of a bare scene with the store's settings in force, for the store and the balances on their own.</summary>
static class PassFixture
{
    /// <summary>The settings that the openssl fixtures were made under.</summary>
    public static readonly EncryptionSettings Settings = EncryptionSettings.FromJson("""{"EncryptionKey": "4729103856271940", "Salt": "WjyR4H8rZNg="}""");

    /// <param name="over">A run whose stored values this one starts from, as the same device would.</param>
    public static Playthrough Store(Func<IEnumerable<Component>>? components = null, Playthrough? over = null)
    {
        var game = new Playthrough(scenes: [() => new SceneObject("Pass").With(
            [new PassStore { settings = Settings }, .. components?.Invoke() ?? []])]);
        if (over is not null)
        {
            over.Runtime.Quit();
            game.Storage.Save(over.Storage.Values, wait: true);
        }
        game.Launch();
        game.Step();
        return game;
    }

    public static SimpleCurrencySystem Currencies(int gems = 120, int keys = 3) => new()
    {
        currencies = [new() { name = "Gems", amount = gems }, new() { name = "Keys", amount = keys }],
    };
}
