/*
 * Tests the binary format of BinarySave, which follows the .NET Remoting Binary Format (NRBF).
 * Good values go through RoundTrip or are decoded by NrbfDecoder, so that writer and reader cannot
 * merely share a mistake. Hostile input is either built record by record with Stream and its
 * helpers, or made by Damage and by patching the bytes of a sound save. Refusals are part of the
 * contract: the tests pin the exception type, and in places the memory used.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Tests.SaveFiles;

public sealed class BinaryFormatTests
{
    /// <summary>
    /// The sample types keep their values in public fields, which System.Text.Json skips by
    /// default.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly BinarySave _save = new();

    [Fact]
    public void EverySupportedKindIsDecodedIndependentlyAndComesBackEqual()
    {
        var original = new Everything(41);

        var bytes = _save.Serialize(original);

        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.True(record.TypeNameMatches(typeof(Everything)));
        // Base and derived class both have a private _secret. The format tells them apart by
        // prefixing the inherited one with its class, so 41 is the derived value and 42 the base
        // one.
        Assert.Equal((41, 42), (record.GetInt32("_secret"), record.GetInt32("Creature+_secret")));
        Assert.Equal((-12.50m, original.Name), (record.GetDecimal("Price"), record.GetString("<Name>k__BackingField")));
        // An enum is stored as a record of its own whose value__ field has the underlying type,
        // here a byte.
        Assert.Equal(200, record.GetClassRecord("Mood")!.GetByte("value__"));
        // Everything has no equality of its own, so the two objects are compared as JSON text.
        Assert.Equal(
            JsonSerializer.Serialize(original, WithFields),
            JsonSerializer.Serialize(_save.Deserialize<Everything>(bytes), WithFields)
        );
    }

    [Fact]
    public void AnyValueCanBeTheRoot()
    {
        void Check<T>(T value) => Assert.Equal(value, RoundTrip(value));

        Check(5);
        Check('ж');
        Check("text");
        Check("a🦊".ToCharArray());
        Check(-1234567890123.456m);
        Check(TimeSpan.FromDays(2));
        Check(Mood.Wild);
        Check(new Cell(1, Mood.Wild));
        Check<int?>(3);
        Check<int?>(null);
        Check<Link?>(null);
        Check<List<string>>(["a", "b"]);
        Check(new Dictionary<Cell, string> { [new(1, Mood.Wild)] = "x" });
        // DateTime equality ignores Kind, so Check would miss a lost Utc. The "O" text shows it as
        // the final Z.
        Assert.Equal("2026-03-10T09:00:00.0000000Z", RoundTrip(new Everything(0).Born).ToString("O"));
    }

    [Fact]
    public void SharedReferencesAndCyclesSurviveButUnserializedFieldsAndConstructorsDoNot()
    {
        var ring = new Link { Next = new() };
        ring.Next.Next = ring;

        var links = RoundTrip<Link[]>([ring, ring.Next]);

        Assert.Same(links[1], links[0].Next);
        Assert.Same(links[0], links[1].Next);
        // The field initializer would fill Cache if a constructor ran, and the stored data would
        // fill it if the field were saved. Null rules out both.
        Assert.Null(RoundTrip(new Cached()).Cache);
    }

    [Fact]
    public void WhatCouldNotBeReadBackIsRefused()
    {
        void Refused<T>(T value) => Assert.Throws<NotSupportedException>(() => _save.Serialize(value));

        Refused(new Unmarked());
        Refused(new HashSet<int>());
        Refused(new int[1, 1]);
        // The value is declared as Creature but is an Everything at run time. A read asks for the
        // declared type and would reject the derived one.
        Refused<Creature>(new Everything(0));
        Refused<object[]>([new Link()]);
        Refused(new Dictionary<Link, int>());
        // The entries alone do not tell that this dictionary ignores case, so a plain one would
        // come back.
        Refused(new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase));
        Refused(new Dictionary<nint, int>());
        // The fox takes two UTF-16 units. One half on its own has no UTF-8 form and could not be
        // restored.
        Refused("🦊"[..1]);
        Refused("🦊"[0]);
        // The hash of a long is the exclusive or of its halves, here i ^ i = 0, so all 1025 keys
        // share one hash. Reading refuses colliding keys, so writing must as well.
        Refused(Enumerable.Range(1, 1025).ToDictionary(i => ((long)i << 32) + i));
        // A chain of 1000 links is the longest accepted; one more is refused on writing.
        Refused(Chain(1001));
        Assert.NotNull(RoundTrip(Chain(1000)));
    }

    [Fact]
    public void AStoredNameNeverChoosesTheType()
    {
        // The caller's type argument decides and must match exactly: asking for object or a base
        // class does not let the stream pick a class, an int is not widened to long, and null does
        // not become 0.
        Assert.Throws<InvalidCastException>(() => _save.Deserialize<Link>(_save.Serialize(new Creature(1))));
        Assert.Throws<InvalidCastException>(() => _save.Deserialize<object>(_save.Serialize(new Creature(1))));
        Assert.Throws<InvalidCastException>(() => _save.Deserialize<Creature>(_save.Serialize(new Everything(1))));
        Assert.Throws<InvalidCastException>(() => _save.Deserialize<long>(_save.Serialize(1)));
        Assert.Throws<InvalidCastException>(() => _save.Deserialize<int>(_save.Serialize<string?>(null)));

        // An array of objects whose element names a real class.
        var smuggled = Stream(output =>
        {
            // Record 16 opens an array of objects with id 1 and length 1. The Link inside has id
            // 2, and the two null records after its head are its members.
            Record(output, 16, 1, 1);
            LinkClass(output, 2);
            output.Write([10, 10]);
        });
        Assert.Throws<SerializationException>(() => _save.Deserialize<object[]>(smuggled));
    }

    [Fact]
    public void RecordsCannotPassForPrimitives()
    {
        // A jagged array whose one row is declared as records of a system class.
        var forged = Stream(output =>
        {
            ArrayOfOne(output, id: 1, shape: 1, "System.Int32[]");
            // The only row is a reference to object 2, which is written next. Its single element
            // is a null record, standing where an int belongs.
            Record(output, 9, 2);
            ArrayOfOne(output, id: 2, shape: 0, "System.Int32");
            Record(output, 10);
        });

        Assert.Contains(
            "something else",
            Assert.Throws<SerializationException>(() => _save.Deserialize<int[][]>(forged)).Message
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysChosenToCollideAreRefused(bool onlyInTheirBucket)
    {
        // A high half that is unlikely to occur elsewhere lets the loop below find each key in the
        // saved bytes by plain search.
        const long Mark = 0x7A7B7C7D_00000000;
        var sound = Enumerable.Range(1, 2000).ToDictionary(i => Mark + i, _ => true);
        var bytes = _save.Serialize(sound);
        // The unpatched bytes must load first: this shows that 2000 ordinary keys are accepted,
        // and yields the table size needed to aim at one bucket.
        var table = _save.Deserialize<Dictionary<long, bool>>(bytes);
        Assert.Equal(sound, table);

        for (var i = 1L; i <= sound.Count; i++)
        {
            // The hash of a long is the exclusive or of its halves.
            var key = onlyInTheirBucket ? i * table.Capacity : (i << 32) + i;
            // A key takes eight bytes before and after, so the rest of the stream stays valid.
            // Multiples of the capacity have different hashes but all leave remainder 0, hence one
            // bucket; the other keys all hash to 0.
            BitConverter.GetBytes(key).CopyTo(bytes, bytes.AsSpan().IndexOf(BitConverter.GetBytes(Mark + i)));
        }

        Assert.Contains(
            "collide",
            Assert.Throws<SerializationException>(() => _save.Deserialize<Dictionary<long, bool>>(bytes)).Message
        );
    }

    [Fact]
    public void AHugeRunOfNullsIsRefusedBeforeItIsAllocated()
    {
        // The whole stream is 32 bytes: a string array of two billion elements and one record that
        // stands for as many nulls. Trusting the length would allocate gigabytes, while the test
        // allows 1 MiB.
        var bomb = Stream(output =>
        {
            Record(output, 17, 1, 2_000_000_000);
            Record(output, 14, 2_000_000_000);
        });
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => _save.Deserialize<string[]>(bomb));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void AnEndlessChainIsRefusedWithoutExhaustingTheStack()
    {
        var chain = Stream(output =>
        {
            LinkClass(output, 1);
            // Each round writes a null Name, then the next link as the value of Next. Record 1
            // reuses the class layout of object 1, so a link costs ten bytes. A stack overflow
            // would end the test process, as .NET cannot catch it.
            for (var id = 2; id < 100_000; id++)
            {
                output.Write((byte)10);
                Record(output, 1, id, 1);
            }

            output.Write([10, 10]);
        });

        Assert.Contains("deep", Assert.Throws<SerializationException>(() => _save.Deserialize<Link>(chain)).Message);
    }

    [Fact]
    public void TruncatedAndMutatedStreamsEndInAStatedExceptionAndLittleMemory()
    {
        Damage(new Everything(1), triesPerByte: 1);
        Damage(1.5m, triesPerByte: 10);
        Damage(DateTime.UnixEpoch, triesPerByte: 10);
    }

    /// <summary>
    /// The seed is the first link and each step wraps it in another, so Chain(1) is a lone link and
    /// Chain(1000) holds 1000.
    /// </summary>
    private static Link Chain(int length) =>
        Enumerable.Range(1, length - 1).Aggregate(new Link(), (next, _) => new Link { Next = next });

    /// <summary>
    /// Frames the records with a stream header, which names object 1 as the root, and the end
    /// record 11. Callers must therefore give their outermost object id 1.
    /// </summary>
    private static byte[] Stream(Action<BinaryWriter> records)
    {
        var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        Record(output, 0, 1, -1, 1, 0);
        records(output);
        Record(output, 11);
        return stream.ToArray();
    }

    /// <summary>
    /// Writes the one-byte code and then each number as four little-endian bytes. Without numbers
    /// it writes a single byte, which also suits type codes.
    /// </summary>
    private static void Record(BinaryWriter output, byte code, params int[] numbers)
    {
        output.Write(code);
        Array.ForEach(numbers, output.Write);
    }

    private static void ArrayOfOne(BinaryWriter output, int id, byte shape, string systemClass)
    {
        // Record 7 is the general array: its id, the shape (0 single, 1 jagged), rank 1 and length
        // 1. Type code 3 then declares the elements as a system class, whose name follows.
        Record(output, 7, id);
        Record(output, shape, 1, 1);
        Record(output, 3);
        output.Write(systemClass);
    }

    /// <summary>The head of a class record, with a string member and an object member.</summary>
    private static void LinkClass(BinaryWriter output, int id)
    {
        Record(output, 4, id);
        output.Write(typeof(Link).FullName!);
        output.Write(2);
        output.Write(nameof(Link.Name));
        output.Write(nameof(Link.Next));
        // One type code per member in the order of the names: 1 for a string, 2 for an object. The
        // caller must write the two values right after this.
        output.Write([1, 2]);
    }

    private void Damage<T>(T value, int triesPerByte)
    {
        var sound = _save.Serialize(value);
        // The fixed seed makes a failing byte come up again on the next run.
        var random = new Random(1);
        for (var at = 0; at < sound.Length; at++)
        {
            // Any cut must fail, even one that loses just the end record.
            Assert.NotNull(Attempt(sound[..at]));
            for (var i = 0; i < triesPerByte; i++)
            {
                // Small numbers are the codes of records and types.
                var replacement = (byte)random.Next(random.Next(2) == 0 ? 256 : 20);
                // A changed byte may still give a readable value, or may equal the old one, so
                // success is accepted here and the result is ignored.
                Attempt([.. sound[..at], replacement, .. sound[(at + 1)..]]);
            }
        }

        Exception? Attempt(byte[] bytes)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The namespace is spelled out because Record alone means the helper method above.
            var failure = Xunit.Record.Exception(() => _save.Deserialize<T>(bytes));
            Assert.True(
                failure
                    is null
                        or SerializationException
                        or EndOfStreamException
                        or NotSupportedException
                        or InvalidCastException,
                $"{failure}"
            );
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            return failure;
        }
    }

    private T RoundTrip<T>(T value) => _save.Deserialize<T>(_save.Serialize(value));

    private sealed class Unmarked;

    [Serializable]
    private sealed class Cached
    {
        /// <summary>
        /// Unmarked lacks [Serializable], so saving Cached would be refused if this field were not
        /// skipped.
        /// </summary>
        [NonSerialized]
        public Unmarked? Cache = new();
    }
}
