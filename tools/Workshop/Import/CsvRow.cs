/*
 * Turns a sheet's text into rows whose cells are looked up by column name and converted on demand.
 * The caller's column names are matched to cells by position, and a cell that does not convert
 * throws the exception built by Fault.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Morvane.Workshop;

/// <summary>One line of a designer's sheet, which knows where it came from so that a bad cell can be pointed at.</summary>
public sealed record CsvRow(string File, int Line, string[] Columns, string[] Cells)
{
    /// <summary>The rows below the header. Cells are known by their position, whatever the header calls them.</summary>
    public static List<CsvRow> ReadAll(string file, string text, params string[] columns)
    {
        // Quotes are plain characters here, so a comma between them still splits the cell. Rows
        // may differ in length.
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, DisableColCountCheck = true, DisableQuotesParsing = true })
            .FromText(text);
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            var cells = Array.ConvertAll(row[..].ToStringsArray(), cell => cell.Trim());
            // The header arrives as row 0, since the reader is told of none.
            if (row.RowIndex > 0 && cells.Any(cell => cell.Length > 0))
            {
                rows.Add(new CsvRow(file, row.LineNumberFrom, columns, cells));
            }
        }

        return rows;
    }

    /// <summary>
    /// A short row or an unknown column, whose index is -1, reads as empty.
    /// </summary>
    public string this[string column] => Cells.ElementAtOrDefault(Array.IndexOf(Columns, column)) ?? "";

    public bool Has(string column) => this[column].Length > 0;

    /// <summary>
    /// An empty cell is a fault, not zero; ask Has first where it may be blank.
    /// </summary>
    public int Number(string column, int min = 0, int max = int.MaxValue)
    {
        if (!int.TryParse(this[column], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            throw Fault(column, "is not a whole number");
        }

        return number < min ? throw Fault(column, $"is below {min}")
            : number > max ? throw Fault(column, $"is above {max}")
            : number;
    }

    /// <summary>
    /// Names are compared first, case and all, because Enum.Parse alone would also take a number
    /// such as "3".
    /// </summary>
    public T Member<T>(string column)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(this[column]) ? Enum.Parse<T>(this[column]) : throw Fault(column, $"is no {typeof(T).Name}");

    public InvalidDataException Fault(string column, string complaint) =>
        new($"{File}, line {Line}, column {Array.IndexOf(Columns, column) + 1} ({column}): \"{this[column]}\" {complaint}.");
}
