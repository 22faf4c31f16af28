/*
 * Checks that packing sound samples loses nothing, saves room on smooth sound and lets several
 * readers go through one packed sound. Samples makes the input for each kind, from the easiest to
 * pack to the hardest, and the tests compare it with what Unpack or a reader from Read gives back.
 */
namespace Kelvorin.Engine.Tests;

public class PackedSamplesTests
{
    public static TheoryData<string> Kinds => ["silence", "tone", "noise", "extremes", "short"];

    static short[] Samples(string kind)
    {
        // The seed is fixed, so a failure comes back on the next run.
        var random = new Random(7);
        // Three full blocks and six samples more, so the last block is only partly filled. "short"
        // does not fill even one, and its 5 samples are an odd number.
        int length = kind == "short" ? 5 : 3 * PackedSamples.BlockFrames * AudioClip.Channels + 6;
        return [.. Enumerable.Range(0, length).Select(i => kind switch
        {
            "silence" => (short)0,
            "tone" => (short)(12000 * MathF.Sin(i / 2 * 0.03f) + (i % 2) * 300),
            "extremes" => i / 2 % 2 == 0 ? short.MaxValue : short.MinValue,
            _ => (short)random.Next(short.MinValue, short.MaxValue + 1),
        })];
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void GivesBackEverySampleExactly(string kind)
    {
        var samples = Samples(kind);
        var packed = PackedSamples.Pack(samples);

        Assert.Equal(samples, packed.Unpack());
        Assert.Equal(samples.Length, packed.Length);
    }

    [Fact]
    public void ASmoothSoundTakesFarLessRoomThanItsSamples()
    {
        var samples = Samples("tone");
        // Half of two bytes a sample is one byte a sample at most.
        Assert.InRange(PackedSamples.Pack(samples).Bytes, 1, samples.Length * sizeof(short) / 2);
    }

    [Fact]
    public void ReadersKeepTheirOwnPlaces()
    {
        var samples = Samples("tone");
        var packed = PackedSamples.Pack(samples);
        var (ahead, behind) = (packed.Read(), packed.Read());
        for (int i = 0; i < 1000; i++)
            ahead.Next();

        // The other reader has moved on by 1000 samples, yet this one still starts at the first.
        // Position counts single samples: 1000 reads and one more make 1001.
        Assert.Equal(samples[0], behind.Next());
        Assert.Equal(samples[1000], ahead.Next());
        Assert.Equal(1001, ahead.Position);
    }
}
