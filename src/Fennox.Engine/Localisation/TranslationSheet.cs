using nietras.SeparatedValues;

namespace Fennox.Engine;

/// <summary>A table of texts: a "Key" column and one column per language, separated by tabs. \n in a cell breaks the line.</summary>
public sealed class TranslationSheet
{
    const string KeyColumn = "Key";

    readonly Dictionary<(string Key, string Language), string> texts = [];

    public TranslationSheet(string table)
    {
        using var rows = Sep.New('\t').Reader(o => o with { DisableQuotesParsing = true, DisableColCountCheck = true }).FromText(table);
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
