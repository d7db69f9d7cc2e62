using System.Globalization;

namespace Paxtrel;

/// <summary>A balance of the pass, kept up to date every frame.</summary>
public sealed class DisplayCurrencyUI : Component
{
    public required Label displayText { get; init; }
    public required string currencyName { get; init; }
    public required SimpleCurrencySystem currencySystem { get; init; }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Refresh() => displayText.Text = currencySystem.GetCurrency(currencyName).ToString(CultureInfo.InvariantCulture);
}
