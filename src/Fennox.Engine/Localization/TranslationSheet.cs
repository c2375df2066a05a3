using nietras.SeparatedValues;

namespace Fennox.Engine;

/// <summary>
/// A table of texts: a "Key" column and one column per language, separated by tabs. \n in a cell breaks the line.
/// </summary>
public sealed class TranslationSheet
{
    const string KeyColumn = "Key";

    readonly Dictionary<(string Key, string Language), string> texts = [];

    public TranslationSheet(string table)
    {
        var options = Sep.New('\t').Reader() with { DisableQuotesParsing = true, DisableColCountCheck = true };
        using var rows = options.FromText(table);
        var columns = rows.Header.ColNames;
        foreach (var row in rows)
        {
            for (var i = 1; i < Math.Min(row.ColCount, columns.Count); i++)
            {
                if (!row[i].Span.IsEmpty)
                    texts.Add((row[KeyColumn].ToString(), columns[i]), row[i].ToString().Replace(@"\n", "\n"));
            }
        }
    }

    /// <summary>The cells that are filled in.</summary>
    public IReadOnlyDictionary<(string Key, string Language), string> Texts => texts;
}
