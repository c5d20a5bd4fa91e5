using System.Diagnostics.CodeAnalysis;
using Haven.Framework.Logging;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Sheets;

/// <summary>
/// Reads tuning data from an online spreadsheet. Every call downloads the whole sheet and blocks until it has arrived.
/// A failed download is logged and answered with false; a cell that is missing or is not JSON throws.
/// </summary>
/// <param name="url">The address at which the sheet is edited.</param>
/// <param name="download">Fetches the text at an address; over HTTP unless given.</param>
public sealed class GoogleSheetManager(string url, Func<string, string>? download = null)
{
    private readonly string _url = url;
    private readonly Func<string, string> _download = download ?? Download;

    /// <summary>Turns a cell into plain JSON. The replacements, of spaces too, also reach into text values.</summary>
    public static string GetCleanJSON(string json, bool keepSpaces = false)
    {
        var clean = json.Replace("\"\"", "\"")
            .Replace("\"{", "{")
            .Replace("}\"", "}")
            .Replace(CsvPage.LineBreakInCell, "")
            .Replace("\r", "")
            .Replace("FALSE", "false")
            .Replace("TRUE", "true");
        return keepSpaces ? clean : clean.Replace(" ", "");
    }

    public bool TryGetCSV(out string rawCSV)
    {
        try
        {
            rawCSV = _download(_url.Replace("/edit?", "/export?format=csv&"));
            return true;
        }
        catch (Exception failure)
        {
            Log.Errored("Can't get csv " + failure.Message);
            rawCSV = "";
            return false;
        }
    }

    /// <summary>
    /// Rows of cells. A quoted cell keeps its quotes, and has a backslash and an n for each line break.
    /// </summary>
    public bool TryLoadPage([NotNullWhen(true)] out List<string[]>? page)
    {
        page = TryGetCSV(out var rawCSV) ? CsvPage.Parse(rawCSV) : null;
        return page is not null;
    }

    /// <summary>Reads a cell, counted from 0, into public fields and properties.</summary>
    public bool TryLoadPackageJSON<T>(int row, int column, out T? instance, bool keepSpaces = false) =>
        TryLoadCell(row, column, MemberJson.Read<T>, keepSpaces, out instance);

    /// <summary>Reads a cell, counted from 0, with <see cref="FieldJson"/>.</summary>
    public bool TryLoadEngineJSON<T>(int row, int column, out T? instance, bool keepSpaces = false) =>
        TryLoadCell(row, column, FieldJson.Read<T>, keepSpaces, out instance);

    private static string Download(string address)
    {
        using var client = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = client.Send(request);
        using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        return reader.ReadToEnd();
    }

    private bool TryLoadCell<T>(int row, int column, Func<string, T?> read, bool keepSpaces, out T? instance)
    {
        instance = TryLoadPage(out var page) ? read(GetCleanJSON(page[row][column], keepSpaces)) : default;
        return page is not null;
    }
}
