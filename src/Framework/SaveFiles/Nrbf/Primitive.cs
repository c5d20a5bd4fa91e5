using System.Globalization;

namespace Haven.Framework.SaveFiles.Nrbf;

/// <summary>A type whose values stand in a stream without a record of their own.</summary>
internal sealed record Primitive(byte Code, Action<BinaryWriter, object> Write)
{
    private const int DateKindShift = 62;

    private static readonly Dictionary<Type, Primitive> All = new([
        Row<bool>(1, (output, value) => output.Write(value)),
        Row<byte>(2, (output, value) => output.Write(value)),
        Row<char>(3, (output, value) => output.Write([value])),
        Row<decimal>(5, (output, value) => output.Write(value.ToString(CultureInfo.InvariantCulture))),
        Row<double>(6, (output, value) => output.Write(value)),
        Row<short>(7, (output, value) => output.Write(value)),
        Row<int>(8, (output, value) => output.Write(value)),
        Row<long>(9, (output, value) => output.Write(value)),
        Row<sbyte>(10, (output, value) => output.Write(value)),
        Row<float>(11, (output, value) => output.Write(value)),
        Row<TimeSpan>(12, (output, value) => output.Write(value.Ticks)),
        Row<DateTime>(13, (output, value) => output.Write(Pack(value))),
        Row<ushort>(14, (output, value) => output.Write(value)),
        Row<uint>(15, (output, value) => output.Write(value)),
        Row<ulong>(16, (output, value) => output.Write(value)),
    ]);

    public static Primitive? Of(Type type) => All.GetValueOrDefault(type);

    /// <summary>The members of the class record that stands for a primitive at the root of a stream.</summary>
    public static Member[] MembersOf(object value) =>
        value switch
        {
            TimeSpan span => [Member.Of("_ticks", span.Ticks)],
            DateTime date => [Member.Of("ticks", date.Ticks), Member.Of("dateData", Pack(date))],
            decimal number when decimal.GetBits(number) is [var lo, var mid, var hi, var flags] =>
            [
                Member.Of("flags", flags),
                Member.Of("hi", hi),
                Member.Of("lo", lo),
                Member.Of("mid", mid),
            ],
            _ => [new("m_value", value.GetType(), value)],
        };

    private static ulong Pack(DateTime date) => (ulong)date.Ticks | ((ulong)date.Kind << DateKindShift);

    private static KeyValuePair<Type, Primitive> Row<T>(byte code, Action<BinaryWriter, T> write) =>
        new(typeof(T), new(code, (output, value) => write(output, (T)value)));
}

/// <summary>One member of a class record, ready to be written.</summary>
internal readonly record struct Member(string Name, Type Type, object? Value)
{
    public static Member Of<T>(string name, T value) => new(name, typeof(T), value);
}
