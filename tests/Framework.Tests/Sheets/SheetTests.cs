/*
 * Tests loading a spreadsheet as CSV and reading JSON out of its cells. GoogleSheetManager is
 * given a function in place of the download, so no network is needed, and CsvPage.Parse is also
 * run directly on generated text.
 */
using System.Text.RegularExpressions;
using Haven.Framework.Sheets;

namespace Haven.Framework.Tests.Sheets;

public sealed class SheetTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ACellOfJsonIsReadByEitherReader()
    {
        List<string> requests = [];
        var sheet = new GoogleSheetManager("https://sheets.invalid/d/1/edit?gid=0", address =>
        {
            requests.Add(address);
            // The quoted cell holds doubled quotes, a line break and an upper-case FALSE, which
            // plain JSON does not allow.
            return "name,data\r\nfox,\"{\"\"Name\"\": \"\"Red fox\"\",\n\"\"IsTame\"\": FALSE}\"";
        });

        Assert.True(sheet.TryLoadPackageJSON<Animal>(1, 1, out var squeezed));
        Assert.True(sheet.TryLoadEngineJSON<Animal>(1, 1, out var spaced, keepSpaces: true));

        // Spaces are removed even inside strings unless keepSpaces is set, hence "Redfox".
        Assert.Equal(("Redfox", false, "Red fox"), (squeezed!.Name, squeezed.IsTame, spaced!.Name));
        Assert.Equal(Enumerable.Repeat("https://sheets.invalid/d/1/export?format=csv&gid=0", 2), requests);
        // Index 2 is out of range because the page has two rows and two columns, counted from 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.TryLoadEngineJSON<Animal>(2, 0, out _));
    }

    [Fact]
    public void AFailedDownloadIsLogged()
    {
        Assert.False(new GoogleSheetManager("no address").TryLoadPage(out var page));
        Assert.Null(page);
        Assert.StartsWith("[error] Can't get csv ", Assert.Single(_app.TakeLines()));
    }

    [Fact]
    public void TheScanSplitsShortTextsAsTheDefiningPatternsDo()
    {
        var random = new Random(1);
        for (var round = 0; round < 2000; round++)
        {
            var text = random.GetString("a,\"\n", 12);

            // Line breaks inside closed quotes become a backslash and an n, then a comma splits
            // when an even number of quotes follows it in the line.
            var expected = Regex
                .Replace(text, "\"([^\"]|\"\"|\n)*\"", cell => cell.Value.Replace("\n", @"\n"))
                .Split('\n')
                .Select(line => Regex.Split(line, ",(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)"));

            Assert.Equal(expected, CsvPage.Parse(text));
        }
    }

    [Fact]
    public void AnUnclosedQuoteCostsNoMoreThanAnyOtherText() =>
        Assert.Equal(100_001, CsvPage.Parse("\"" + string.Concat(Enumerable.Repeat("a,b\n", 100_000))).Count);

    private sealed class Animal
    {
        public string Name = "";
        /// <summary>
        /// Starts as true so that the FALSE in the cell makes a difference.
        /// </summary>
        public bool IsTame = true;
    }
}
