namespace Kelvorin.Art;

/// <summary>A carpeted playroom: four delay lines that feed each other and lose their highs on every round.</summary>
sealed class Room
{
    /// <summary>About how long an echo stays audible.</summary>
    public const float Seconds = 0.6f;

    const int Size = 2048;
    const int Wrap = Size - 1;
    const float Feedback = 0.36f;
    const float Brightness = 0.45f;

    /// <summary>Keeps the bass out of the echo, where it would only be mud.</summary>
    const float LowCut = 0.04f;

    readonly Vector4[] lines = new Vector4[Size];
    Vector4 dulled;
    float lows;
    int now;

    public Vector2 Echo(float sound)
    {
        // Prime lengths, so that the echoes never fall into step.
        var back = new Vector4(Ago(887).X, Ago(1231).Y, Ago(1597).Z, Ago(1999).W);
        dulled += (back - dulled) * Brightness;
        lows += (sound - lows) * LowCut;

        var (a, b, c, d) = (dulled.X, dulled.Y, dulled.Z, dulled.W);
        var scattered = new Vector4(a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d);
        lines[now++ & Wrap] = scattered * Feedback + new Vector4(sound - lows);
        return new Vector2(a - d, b - c);
    }

    Vector4 Ago(int frames) => lines[(now - frames) & Wrap];
}
