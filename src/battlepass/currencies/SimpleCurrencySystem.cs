using System.Globalization;
using System.Text;
using Amounts = (System.Collections.Generic.List<(string Name, int Amount)> Pieces, string? StopsAt);

namespace Paxtrel;

/// <summary>The pass's own balances, by name, saved together as one encrypted text after every change.</summary>
public sealed class SimpleCurrencySystem : Component
{
    public const string SAVE_KEY = "CURRENCY_AMOUNTS";

    /// <summary>Which currencies exist, in order, with their starting amounts. Only the amounts are saved.</summary>
    public required IReadOnlyList<Currency> currencies { get; init; }

    /// <summary>0 for a name that no currency bears.</summary>
    public int GetCurrency(string currencyName) => Find(currencyName)?.amount ?? 0;

    public void SetCurrency(string currencyName, int amount)
    {
        if (FindOrComplain(currencyName) is not { } currency) return;
        currency.amount = amount;
        SaveCurrencies();
    }

    /// <summary>Stops at the largest or smallest balance that can be held rather than wrapping round.</summary>
    public void RewardCurrency(string currencyName, int amount)
    {
        if (FindOrComplain(currencyName) is not { } currency) return;
        currency.amount = Saturating.Add(currency.amount, amount);
        SaveCurrencies();
    }

    /// <summary>True when the balance covered the amount and it was taken.</summary>
    public bool SpendCurrency(string currencyName, int amount)
    {
        if (FindOrComplain(currencyName) is not { } currency) return false;
        if (currency.amount < amount)
        {
            Log.Error("Not enough " + currencyName + " to spend.");
            return false;
        }

        currency.amount = Saturating.Subtract(currency.amount, amount);
        SaveCurrencies();
        return true;
    }

    protected override void OnCreate() => LoadCurrencies();

    Currency? Find(string currencyName)
    {
        foreach (var currency in currencies)
            if (currency.name == currencyName) return currency;
        return null;
    }

    Currency? FindOrComplain(string currencyName)
    {
        var currency = Find(currencyName);
        if (currency is null) Log.Error("Currency with name " + currencyName + " not found.");
        return currency;
    }

    /// <summary>Every currency in list order as name,amount; with nothing between them.</summary>
    void SaveCurrencies()
    {
        var text = new StringBuilder();
        foreach (var currency in currencies)
            text.Append(currency.name).Append(',').Append(currency.amount.ToString(CultureInfo.InvariantCulture)).Append(';');
        EncryptionManager.Save(SAVE_KEY, text.ToString());
    }

    /// <summary>
    /// A text with a piece that does not read is damage, and comes from the backup's copy when that one reads whole. Failing
    /// that, the load stops at the piece; what came before it stays applied.
    /// </summary>
    void LoadCurrencies()
    {
        if (!EncryptionManager.HasKey(SAVE_KEY)) return;

        var (amounts, stopsAt) = EncryptionManager.Load<string?, Amounts>(SAVE_KEY, new([], null), TryRead);
        foreach (var (name, amount) in amounts)
            if (Find(name) is { } currency) currency.amount = amount;
        if (stopsAt is not null) Log.Error("Currency amounts stop reading at: " + stopsAt);
    }

    /// <summary>The amounts in a saved text, up to the first piece that does not read, if any, which refuses the text.</summary>
    static bool TryRead(string? text, out Amounts read)
    {
        read = new([], null);
        if (text is null) return false;
        foreach (var piece in text.Split(';'))
        {
            if (piece.Length == 0) continue;
            if (!TryRead(piece, out var name, out var amount))
            {
                read.StopsAt = piece;
                return false;
            }
            read.Pieces.Add((name, amount));
        }
        return true;
    }

    /// <summary>A piece is a name, a comma and an amount; anything after a second comma is not read.</summary>
    static bool TryRead(string piece, out string name, out int amount)
    {
        var parts = piece.Split(',');
        name = parts[0];
        amount = 0;
        return parts.Length >= 2 && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount);
    }
}
