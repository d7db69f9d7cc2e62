/*
 * Turns CSV text into typed rows by reflection. Parse takes the columns from the row type's
 * longest public constructor, checks the header for them, then has Cell convert each value before
 * it builds the row. The first problem throws, so callers get all rows or none.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Kelmora.Content;

/// <summary>Reads a CSV table whose header names the parameters of its row record.</summary>
static class TableReader
{
    public static IReadOnlyList<T> Parse<T>(string file, string text)
    {
        var parameters = typeof(T).GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)!.GetParameters();
        using var reader = Sep.Reader(options => options with { Trim = SepTrim.All, DisableColCountCheck = true }).FromText(text);

        // Checked up front, so a table without rows still fails on a missing column; extra columns
        // are ignored.
        foreach (var parameter in parameters)
            if (!reader.Header.ColNames.Contains(parameter.Name!)) throw new TableException(file, 1, parameter.Name!, "the header lacks this column");

        var rows = new List<T>();
        foreach (var row in reader)
        {
            // RowIndex counts the header as 0, so the first data row is reported as 2.
            var line = row.RowIndex + 1;
            var values = new object[parameters.Length];
            for (var i = 0; i < parameters.Length; i++) values[i] = Cell(file, line, parameters[i], row[parameters[i].Name!].ToString());
            rows.Add((T)Activator.CreateInstance(typeof(T), values)!);
        }
        return rows;
    }

    static object Cell(string file, int line, ParameterInfo parameter, string text)
    {
        if (parameter.ParameterType == typeof(int))
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)) return whole;
            throw new TableException(file, line, parameter.Name!, $"\"{text}\" is not a whole number");
        }

        // TryParse turns 1e39 into infinity and accepts NaN, hence the finite check.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)) return number;
        throw new TableException(file, line, parameter.Name!, $"\"{text}\" is not a number");
    }
}
