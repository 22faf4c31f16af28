using System.Runtime.CompilerServices;

namespace Kelvorin.Game;

public static class Log
{
    /// <param name="isYellow">Wraps the line in a colour tag: yellow, unless another colour is given.</param>
    public static void print(object? message, bool isYellow = false, Color? color = null)
    {
        if (isYellow)
            print($"{message}", isYellow, color);
        else
            World.Current.Log(message as string ?? message?.ToString() ?? "");
    }

    /// <summary>A battle logs every blow, so a line that is put together here goes to the log from its buffer, tag and all, and is never made into a string.</summary>
    public static void print(LogLine message, bool isYellow = false, Color? color = null)
    {
        if (!isYellow)
        {
            World.Current.Log(message.Text);
            message.Release();
            return;
        }
        var (r, g, b, _) = color ?? Color.Yellow;
        DefaultInterpolatedStringHandler tagged = $"<color=#{(byte)(r * 255):X2}{(byte)(g * 255):X2}{(byte)(b * 255):X2}>{message.Text}</color>";
        message.Release();
        World.Current.Log(tagged.Text);
        tagged.Clear();
    }

    /// <summary>In a developer's build, lays a line on the battlefield for a while.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration)
    {
        if (!Platform.Current.IsEditor)
            return;
        var line = World.Current.SceneRoot.Adopt(new SceneObject("DebugLine").Placed(start + end / 2));
        (line.Rotation, line.LocalScale) = (Geometry.Facing(end), new(0.1f, 1, end.Length() / 2));
        line.Add(new DecalView { Sprite = Skins.Rounded, Color = color }).StartDelay(duration, line.Destroy);
    }
}

/// <summary>A line of the log as it is put together, in a borrowed buffer.</summary>
[InterpolatedStringHandler]
public ref struct LogLine(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler text = new(literalLength, formattedCount);

    internal ReadOnlySpan<char> Text => text.Text;

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    /// <summary>Gives the buffer back, once the line has been written.</summary>
    internal void Release() => text.Clear();
}
