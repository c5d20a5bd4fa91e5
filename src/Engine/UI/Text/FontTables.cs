/*
 * Reads numbers at absolute byte offsets in a font file. Find turns a table's tag into such an
 * offset, and Follow steps from there through nested 16-bit offsets. ReadCharacterMap expands the
 * whole character map into an array on each call, so callers should keep the result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Haven.Engine.UI;

/// <summary>Reads the big-endian tables of a TrueType file.</summary>
internal sealed class FontTables(byte[] data)
{
    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));

    public int Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset));

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(offset));

    /// <summary>Follows the 16-bit offset stored at <paramref name="position"/> of a table.</summary>
    public int Follow(int table, int position) => table + UInt16(table + position);

    public int Find(string tag)
    {
        // The table records start at byte 12, are 16 bytes long and hold the table's offset at
        // byte 8; the count is at byte 4.
        for (var record = 12; record < 12 + 16 * UInt16(4); record += 16)
        {
            if (Encoding.ASCII.GetString(data, record, 4) == tag)
            {
                return Int32(record + 8);
            }
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    /// <summary>The glyph of every 16-bit character; 0 where the font has none.</summary>
    public ushort[] ReadCharacterMap()
    {
        const int segmentedCoverage = 12;
        var glyphs = new ushort[char.MaxValue + 1];
        var table = Find("cmap");
        // First throws if the font has no subtable of this format.
        var map = Enumerable
            .Range(0, UInt16(table + 2))
            .Select(i => table + Int32(table + 8 + 8 * i))
            .First(candidate => UInt16(candidate) == segmentedCoverage);
        for (var i = 0; i < Int32(map + 12); i++)
        {
            var group = map + 16 + 12 * i;
            var first = Int32(group);
            // The cap at the last 16-bit character keeps the index inside the array.
            for (var code = first; code <= Math.Min(Int32(group + 4), char.MaxValue); code++)
            {
                // A group that maps 65 to 90 from glyph 36 on gives 67 the glyph 36 + 67 - 65 =
                // 38.
                glyphs[code] = (ushort)(Int32(group + 8) + code - first);
            }
        }

        return glyphs;
    }
}
