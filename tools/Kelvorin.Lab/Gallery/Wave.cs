/*
 * Writes a 44-byte header and then the samples into memory, relying on BinaryWriter's
 * little-endian order, which WAV requires.
 */
namespace Kelvorin.Lab;

/// <summary>Turns a clip into the bytes of a 16-bit WAV file.</summary>
static class Wave
{
    /// <summary>
    /// The header's 44 bytes less the 8 of the RIFF tag and its size field.
    /// </summary>
    const int HeaderAfterSize = 36;
    const int FormatSize = 16;
    const short Pcm = 1;
    const short FrameSize = AudioClip.Channels * sizeof(short);

    public static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Samples();
        // Counts two bytes per element, so the samples must be shorts; another type would pick a
        // different Write overload and make both size fields wrong.
        var dataSize = samples.Length * sizeof(short);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);

        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * FrameSize);
        writer.Write(FrameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
            writer.Write(sample);
        return bytes.ToArray();
    }
}
