namespace Haven.Framework.Sheets;

/// <summary>Splits comma-separated text into rows and cells, in linear time whatever its quotes.</summary>
internal static class CsvPage
{
    public const string LineBreakInCell = @"\n";

    public static List<string[]> Parse(string text)
    {
        // Every second piece is quoted, unless it is the last, whose quote was never closed.
        var pieces = text.Replace("\r\n", "\n").Split('"');
        for (var i = 1; i < pieces.Length - 1; i += 2)
        {
            pieces[i] = pieces[i].Replace("\n", LineBreakInCell);
        }

        return [.. string.Join('"', pieces).Split('\n').Select(CellsOf)];
    }

    /// <summary>A comma divides cells when an even number of quotes follows it.</summary>
    private static string[] CellsOf(string line)
    {
        List<string> cells = [];
        var (start, quotesAhead) = (0, line.AsSpan().Count('"'));
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                quotesAhead--;
            }
            else if (line[i] == ',' && quotesAhead % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }

        return [.. cells, line[start..]];
    }
}
