/*
 * Converts between the bytes of a RIFF/WAVE file and an AudioClip of 16-bit samples, held in
 * memory with no state kept between calls. Decode checks the header, has FindChunk locate first
 * the format and then the sample data, and brings each sample to 16 bits through ReadSample.
 * Encode goes the other way, writing a fixed 44-byte header and then the samples as they are.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Haven.Engine.Audio;

/// <summary>Reads uncompressed mono and stereo WAV files (8 to 32-bit integer, 32-bit float) and writes 16-bit ones.</summary>
public static class WavFile
{
    private const int IntegerEncoding = 1;
    private const int FloatEncoding = 3;
    private const int ExtensibleEncoding = 0xFFFE;

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is not a supported WAV file.</exception>
    public static AudioClip Load(string path) =>
        Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("Not a WAV file.");
        }

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < 16)
        {
            throw new InvalidDataException("The WAV format chunk is too short.");
        }

        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        // An extensible format keeps its real encoding in the two bytes at offset 24, hence the
        // 26. A shorter one keeps 0xFFFE and is refused below.
        if (encoding == ExtensibleEncoding && format.Length >= 26)
        {
            encoding = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        }

        var isKnown = (encoding, bits) is (IntegerEncoding, 8 or 16 or 24 or 32) or (FloatEncoding, 32);
        if (!isKnown || channels is not (1 or 2) || sampleRate <= 0)
        {
            throw new InvalidDataException("Only uncompressed mono and stereo WAV files are supported.");
        }

        var data = FindChunk(file, "data"u8);
        var width = bits / 8;
        // Dividing by the frame size first drops an incomplete last frame: 10 bytes of 16-bit
        // stereo give 10 / 4 * 2 = 4 samples.
        var samples = new short[data.Length / (width * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = ReadSample(data.Slice(i * width, width), encoding);
        }

        return new AudioClip(name, sampleRate, channels, samples);
    }

    public static byte[] Encode(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var frameSize = clip.Channels * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to its own end: 4 for WAVE, 24 for the format chunk
        // and 8 for the data chunk's header make 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)IntegerEncoding);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    /// <summary>
    /// Needs a file of at least 12 bytes, which Decode checks first. The first match wins, and a
    /// missing chunk throws.
    /// </summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[12..];
        while (rest.Length >= 8)
        {
            // Recorders that stream to a file overstate the size of the last chunk.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(id))
            {
                return rest.Slice(8, size);
            }

            // Chunks start at even offsets, so a size of 5 moves on by 8 + 5 + 1 = 14; the minimum
            // allows for a last chunk without its padding byte.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }

        throw new InvalidDataException("The WAV file lacks its format or its samples.");
    }

    private static short ReadSample(ReadOnlySpan<byte> bytes, int encoding)
    {
        if (encoding == FloatEncoding)
        {
            // Clamped first, as louder values would not fit a short; -1 becomes -32767.
            return (short)(Math.Clamp(BinaryPrimitives.ReadSingleLittleEndian(bytes), -1f, 1f) * short.MaxValue);
        }

        // 8-bit samples are unsigned around 128, so 0 becomes -32768 and 255 becomes 32512. Wider
        // ones keep their two highest bytes, which little-endian order puts last.
        return bytes.Length == 1 ? (short)((bytes[0] - 128) << 8) : BinaryPrimitives.ReadInt16LittleEndian(bytes[^2..]);
    }
}
