/*
 * Pins down the JSON text that FieldJson makes of an object's fields, and what it accepts when
 * reading. The nested types are the test data: Save mixes fields that are written with ones that
 * are left out, and Tables holds dictionaries with several key types. Their initial values matter,
 * because the tests compare against them.
 */
using System.Text.Json;

namespace Haven.Engine.Tests;

public sealed class FieldJsonTests
{
    [Fact]
    public void WritesFieldsBaseClassFirstAndLeavesOutWhatIsNotData()
    {
        var text = FieldJson.Write(new Save());

        // The null string and the null list come out as "" and []. A table becomes two parallel
        // arrays, and Hooks is already 1 because OnBeforeSerialize runs before the fields are
        // written.
        Assert.Equal(
            """{"Version":"","Day":3,"_money":100,"Bytes":[1,255],"Pets":[],"Levels":{"m_Keys":["a"],"m_Values":[4]},"Hooks":1}""",
            text
        );
    }

    [Fact]
    public void ReadingKeepsDefaultsTakesFormerNamesAndNeedsNoEmptyConstructor()
    {
        // Day is absent and Bytes is null, so both keep their initial values. "_coins" fills
        // _money through its former name, and Skipped stays 1 despite the 9. Hooks goes from 0 to
        // 10 in OnAfterDeserialize.
        var save = FieldJson.Read<Save>("""{"_coins":7,"Bytes":null,"Pets":[{"Grade":2}],"Unknown":{},"Skipped":9}""")!;

        Assert.Equal((DayOfWeek.Wednesday, 7, 1, 10), (save.Day, save.Money, save.Skipped, save.Hooks));
        Assert.Equal([1, 255], save.Bytes);
        Assert.Equal(2, Assert.Single(save.Pets!).Grade);
        // Blank text gives null, not an exception.
        Assert.Null(FieldJson.Read<Save>(" "));
    }

    [Fact]
    public void TablesRoundTripWithListsGuidsNestingAndDates()
    {
        var id = Guid.NewGuid();
        var time = new DateTime(2026, 3, 10, 9, 0, 1, DateTimeKind.Utc);
        var tables = new Tables
        {
            Sections = { ["hats"] = ["cap", "crown"] },
            Timers = { [id] = "soon" },
            Purchases = { [DayOfWeek.Friday] = new() { [DayOfWeek.Monday] = new(time) } },
        };

        var read = FieldJson.Read<Tables>(FieldJson.Write(tables, indented: true))!;

        Assert.Equal(["cap", "crown"], read.Sections["hats"]);
        Assert.Equal("soon", read.Timers[id]);
        var purchase = read.Purchases[DayOfWeek.Friday][DayOfWeek.Monday];
        Assert.Equal((time, DateTimeKind.Utc), (purchase.Time, purchase.Time.Kind));
    }

    /// <summary>
    /// A null for the whole Bytes field is accepted, but a null inside the Pets list is an error,
    /// as are 256 for a byte and keys without values. ThrowsAny also takes types derived from
    /// JsonException.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData("""{"Day":""")]
    [InlineData("""{"Version":5}""")]
    [InlineData("""{"Bytes":[256]}""")]
    [InlineData("""{"Pets":[null]}""")]
    [InlineData("""{"Levels":7}""")]
    [InlineData("""{"Levels":{"m_Keys":["a"]}}""")]
    public void MalformedTextThrows(string text) => Assert.ThrowsAny<JsonException>(() => FieldJson.Read<Save>(text));

    public class Versioned
    {
        public string? Version;
    }

    public sealed class Save : Versioned, ISerializationHooks
    {
        public DayOfWeek Day = DayOfWeek.Wednesday;

        [Saved, FormerName("_coins")]
        private readonly int _money = 100;

        public byte[] Bytes = [1, 255];
        public List<Pet>? Pets;
        public SerializableDictionary<string, int> Levels = new() { ["a"] = 4 };
        public int Hooks;

        [NonSerialized]
        public int Skipped = 1;
        /// <summary>
        /// Public, but left out of the text, as are the fields from here to Internal; Purchase.Time
        /// shows a date that is written because it is marked Saved.
        /// </summary>
        public DateTime Date;
        public Guid Id;
        public Action? Callback = () => { };
        public Dictionary<string, int> Plain = [];
        public Versioned Unmarked = new();
        internal int Internal = 1;

        public int Money => _money;

        public void OnBeforeSerialize() => Hooks += 1;

        public void OnAfterDeserialize() => Hooks += 10;
    }

    [Serializable]
    public sealed class Pet(Versioned template)
    {
        public int Grade = 1;

        public Versioned Template => template;
    }

    [Serializable]
    public sealed class Purchase(DateTime time)
    {
        [Saved]
        public DateTime Time = time;
    }

    public sealed class Tables
    {
        public SerializableDictionary<string, List<string>> Sections = [];
        public SerializableDictionary<Guid, string> Timers = [];
        public SerializableDictionary<DayOfWeek, SerializableDictionary<DayOfWeek, Purchase>> Purchases = [];
    }
}
