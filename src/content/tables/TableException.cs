namespace Kelmora.Content;

/// <summary>A table that the game cannot be played with, and where it goes wrong.</summary>
/// <param name="row">The line of the file, counting the header as 1; 0 for the table as a whole.</param>
public sealed class TableException(string file, int row, string column, string problem)
    : Exception(row == 0 ? $"{file}: {problem}" : $"{file}, row {row}, column {column}: {problem}")
{
    public string File { get; } = file;
    public int Row { get; } = row;
    public string Column { get; } = column;
}
