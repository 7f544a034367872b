/*
 * Converts between sample arrays and WAV files with a fixed 44-byte header. Write produces that
 * header and Read skips it unexamined, so sample counts and durations come from the file's length
 * alone. Samples are counted singly, two to a frame of four bytes.
 */
using System.Runtime.InteropServices;

namespace Kivet.Engine;

/// <summary>The one sample format of the package and the mixer: WAV files of interleaved 16-bit stereo.</summary>
public static class WaveFormat
{
    public const int SampleRate = 32000;
    public const int Channels = 2;
    public const string Extension = ".wav";

    private const int HeaderBytes = 44;
    private const short BytesPerFrame = Channels * sizeof(short);

    /// <summary>How long a file of this size plays.</summary>
    public static float SecondsOf(long fileBytes) => (float)(fileBytes - HeaderBytes) / BytesPerFrame / SampleRate;

    public static short[] Read(Stream file, long fileBytes)
    {
        file.ReadExactly(stackalloc byte[HeaderBytes]);
        // Whole frames are counted before multiplying by the channels, so a trailing partial frame
        // is dropped: 50 bytes leave 6 after the header, which make one frame, or 2 samples.
        var samples = new short[(fileBytes - HeaderBytes) / BytesPerFrame * Channels];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public static void Write(Stream file, ReadOnlySpan<short> samples)
    {
        const int RiffPrefixBytes = 8;
        const int FormatChunkBytes = 16;
        const short IntegerSamples = 1;
        const short BitsPerSample = 16;

        var data = MemoryMarshal.AsBytes(samples);
        using var writer = new BinaryWriter(file, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes of the file, so it is 36 plus the data.
        writer.Write(HeaderBytes - RiffPrefixBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(IntegerSamples);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
