/*
 * Pairs a cell with its price, as an immutable table row.
 */
namespace Merge;

/// <summary>
/// Rows are looked up by cell id in KelmoraData.CellPrice.
/// </summary>
public sealed record CellPriceDataElements(int cellID, float price);
