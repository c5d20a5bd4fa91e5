/*
 * Checks that WAV data survives a round trip and that hand-made files are converted or refused.
 * The constants are pieces of hexadecimal text that the tests join in file order and turn into
 * bytes, leaving out or changing pieces to make damaged files.
 */
namespace Haven.Engine.Tests.Audio;

public sealed class WavFileTests
{
    private const string Riff = "52494646" + "00000000" + "57415645";
    private const string Format = "666d7420" + "10000000";
    private const string MonoAt8000 = "0100" + "401f0000" + "00000000" + "0000";
    private const string OddSizedList = "4c495354" + "01000000" + "ff00";
    private const string DataToTheEnd = "64617461" + "ffffffff";

    [Fact]
    public void What_is_written_reads_back()
    {
        var clip = new AudioClip("Out", 22_050, 2, [1, -2, short.MaxValue, short.MinValue]);

        var read = WavFile.Decode("In", WavFile.Encode(clip));

        // Four samples in two channels make two frames.
        Assert.Equal((22_050, 2, 2), (read.SampleRate, read.Channels, read.Frames));
        Assert.Equal(clip.Samples, read.Samples);
    }

    [Theory]
    [InlineData("0100", "0800", "40", -16384)]
    [InlineData("0100", "1800", "ff0040", 16384)]
    [InlineData("0300", "2000", "00000040", 32767)]
    public void Other_sample_formats_are_converted(string encoding, string bits, string sample, short expected)
    {
        var file = Riff + Format + encoding + MonoAt8000 + bits + OddSizedList + DataToTheEnd + sample;

        // Just one sample may come out, so the list placed before the data must be skipped and not
        // read as sound.
        Assert.Equal([expected], WavFile.Decode("In", Convert.FromHexString(file)).Samples.ToArray());
    }

    /// <summary>
    /// The first three break off before any data. The last has all its parts and is refused for its
    /// encoding.
    /// </summary>
    [Theory]
    [InlineData("4f676753")]
    [InlineData(Riff + Format + "0100")]
    [InlineData(Riff + Format + "0100" + MonoAt8000 + "1000")]
    [InlineData(Riff + Format + "5500" + MonoAt8000 + "1000" + DataToTheEnd)]
    public void Damaged_and_compressed_files_are_refused(string file) =>
        Assert.Throws<InvalidDataException>(() => WavFile.Decode("In", Convert.FromHexString(file)));
}
