using System.Numerics;

namespace Kelvorin.Engine;

/// <summary>
/// Sixteen-bit samples, left and right in turn, kept in about half their room and given back exactly. Each side's sample
/// is foretold from the two before it on that side, and only the miss is kept, in a Rice code whose width suits each block.
/// </summary>
public sealed class PackedSamples
{
    /// <summary>Frames that share one width of code for each side.</summary>
    public const int BlockFrames = 4096;

    /// <summary>A miss whose quotient reaches this is kept whole, so that no code runs long.</summary>
    const int Escape = 24;

    const int WholeBits = 18, WidthBits = 5;

    readonly byte[] bits;

    PackedSamples(byte[] bits, int length) => (this.bits, Length) = (bits, length);

    /// <summary>In samples, both sides counted.</summary>
    public int Length { get; }

    public int Bytes => bits.Length;

    public static PackedSamples Pack(short[] samples) => Pack(samples.Length, i => samples[i]);

    /// <summary>Samples from -1 to 1, as they come from synthesis; beyond, they are clipped.</summary>
    public static PackedSamples Pack(float[] samples) =>
        Pack(samples.Length, i => (short)(Math.Clamp(samples[i], -1, 1) * AudioClip.FullScale));

    static PackedSamples Pack(int length, Func<int, short> sampleAt)
    {
        var writer = new BitWriter(length);
        var history = new History();
        Span<int> widths = stackalloc int[AudioClip.Channels];
        for (int block = 0; block < length; block += BlockFrames * AudioClip.Channels)
        {
            int end = Math.Min(length, block + BlockFrames * AudioClip.Channels);
            for (int side = 0; side < AudioClip.Channels; side++)
            {
                widths[side] = Width(block + side, end, sampleAt, history);
                writer.Write((uint)widths[side], WidthBits);
            }
            for (int i = block; i < end; i++)
            {
                int side = i % AudioClip.Channels;
                short sample = sampleAt(i);
                uint miss = ZigZag(sample - history.Foretell(side));
                history.Push(side, sample);
                uint quotient = miss >> widths[side];
                if (quotient >= Escape)
                {
                    writer.Ones(Escape);
                    writer.Write(miss, WholeBits);
                    continue;
                }
                writer.Ones((int)quotient);
                writer.Write(0, 1);
                writer.Write(miss, widths[side]);
            }
        }
        return new(writer.ToArray(), length);
    }

    /// <summary>Reads from the first sample on.</summary>
    public Reader Read() => new(this);

    public short[] Unpack()
    {
        var samples = new short[Length];
        var reader = Read();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = reader.Next();
        return samples;
    }

    /// <summary>The width that spends the fewest bits on a block's misses on one side, from their mean.</summary>
    static int Width(int first, int end, Func<int, short> sampleAt, History history)
    {
        long sum = 0;
        int count = 0;
        int side = first % AudioClip.Channels;
        for (int i = first; i < end; i += AudioClip.Channels, count++)
        {
            short sample = sampleAt(i);
            sum += ZigZag(sample - history.Foretell(side));
            history.Push(side, sample);
        }
        long mean = sum / Math.Max(1, count);
        return mean < 1 ? 0 : Math.Min(WholeBits - 1, BitOperations.Log2((ulong)mean));
    }

    static uint ZigZag(int miss) => (uint)((miss << 1) ^ (miss >> 31));

    static int Unzig(uint code) => (int)(code >> 1) ^ -(int)(code & 1);

    /// <summary>The last two samples of each side.</summary>
    struct History
    {
        int left1, left2, right1, right2;

        public readonly int Foretell(int side) => side == 0 ? 2 * left1 - left2 : 2 * right1 - right2;

        public void Push(int side, int sample)
        {
            if (side == 0)
                (left2, left1) = (left1, sample);
            else
                (right2, right1) = (right1, sample);
        }
    }

    /// <summary>Gives the samples back one at a time. Each reader keeps its own place.</summary>
    public sealed class Reader(PackedSamples packed)
    {
        readonly int[] widths = new int[AudioClip.Channels];
        History history;
        int position, next, buffered;
        ulong buffer;

        /// <summary>In samples, both sides counted.</summary>
        public int Position => position;

        public bool IsAtEnd => position >= packed.Length;

        public short Next()
        {
            int side = position % AudioClip.Channels;
            if (position % (BlockFrames * AudioClip.Channels) == 0)
            {
                for (int i = 0; i < widths.Length; i++)
                    widths[i] = (int)Take(WidthBits);
            }
            int quotient = 0;
            while (quotient < Escape && Take(1) == 1)
                quotient++;
            uint miss = quotient == Escape ? Take(WholeBits) : ((uint)quotient << widths[side]) | Take(widths[side]);
            var sample = (short)(history.Foretell(side) + Unzig(miss));
            history.Push(side, sample);
            position++;
            return sample;
        }

        uint Take(int count)
        {
            // Past the last byte, the code is only ever padding.
            for (; buffered < count; buffered += 8)
                buffer = (buffer << 8) | (next < packed.bits.Length ? packed.bits[next++] : 0u);
            buffered -= count;
            return (uint)(buffer >> buffered) & ((1u << count) - 1);
        }
    }

    /// <param name="samples">Room for about as many bytes is made at first, which is near what most sounds take.</param>
    sealed class BitWriter(int samples)
    {
        readonly List<byte> bytes = new(samples);
        ulong pending;
        int filled;

        public void Ones(int count) => Write((1u << count) - 1, count);

        /// <param name="count">Up to 32 bits.</param>
        public void Write(uint value, int count)
        {
            pending = (pending << count) | (value & (uint)((1ul << count) - 1));
            for (filled += count; filled >= 8; filled -= 8)
                bytes.Add((byte)(pending >> (filled - 8)));
        }

        public byte[] ToArray()
        {
            if (filled > 0)
                bytes.Add((byte)(pending << (8 - filled)));
            return [.. bytes];
        }
    }
}
