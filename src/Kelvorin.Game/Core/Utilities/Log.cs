namespace Kelvorin.Game;

public static class Log
{
    /// <summary>Every blow of a battle is logged only for someone who has the log viewer to read it.</summary>
    public static bool TellsOfBlows => Hub.Scene.isOpenCheat;

    /// <param name="isYellow">Wraps the line in a colour tag: yellow, unless another colour is given.</param>
    public static void print(object? message, bool isYellow = false, Color? color = null)
    {
        var (r, g, b, _) = color ?? Color.Yellow;
        World.Current.Log(isYellow ? $"<color=#{(byte)(r * 255):X2}{(byte)(g * 255):X2}{(byte)(b * 255):X2}>{message}</color>" : $"{message}");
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
