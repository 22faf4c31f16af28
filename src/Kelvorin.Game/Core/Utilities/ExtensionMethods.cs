namespace Kelvorin.Game;

/// <summary>Small operations that the whole game shares.</summary>
public static partial class ExtensionMethods
{
    const float PressScale = 1.1f, PressSeconds = 0.05f;

    // The latch is the running tween itself, so it opens however that tween ends.
    static readonly PerRun<Tween?> PressTween = new();

    public static bool isClicked => PressTween.Value is { IsRunning: true };

    /// <summary>Every press clicks, but only one thing at a time swells.</summary>
    public static void ScaleAnimation(this Button? btnSender, SceneObject objectToAnimation)
    {
        if (SceneController.Exists)
            Hub.Refs.soundManager.PlaySFX(Sfx.Click);
        if (isClicked)
            return;
        PressTween.Value = objectToAnimation.Scaled(1).TweenScale(PressScale, PressSeconds)
            .OnComplete(() => PressTween.Value = objectToAnimation.TweenScale(1, PressSeconds));
    }

    /// <summary>A counter that has reached the largest number stays there, rather than wrap round to a debt.</summary>
    public static int Plus(this int total, long amount) => (int)Math.Clamp(total + amount, int.MinValue, int.MaxValue);

    /// <inheritdoc cref="Plus"/>
    public static int SumOrMost<T>(this IEnumerable<T> entries, Func<T, int> amount) => 0.Plus(entries.Sum(entry => (long)amount(entry)));

    public static string GetDescriptionFromEnum<T>(this Component sender, T value) where T : struct, Enum => value.Describe();

    /// <summary>The term's text in the chosen language only: empty where that language has none, or where the look-up fails.</summary>
    public static string GetLocalStringByKey(this Component sender, string Key)
    {
        try
        {
            return World.Current.Localisation.Translate(Key, fallsBack: false);
        }
        catch (Exception exception)
        {
            Log.print(exception, true, Color.Red);
            return "";
        }
    }

    public static string GetLocalRarity(this Component sender, Rarity r) =>
        Enum.IsDefined(r) ? sender.GetLocalStringByKey($"ui_all_txt_{r}".ToLowerInvariant()) : "";

    /// <summary>The card levels that go to one star.</summary>
    public static int GetStateRate(this Component sender, UnitNameEnum unitName, GameData gameData) =>
        30 - 5 * (gameData.FindRarityByUniName(unitName) is var rarity && Enum.IsDefined(rarity) ? (int)rarity : 0);

    public static int RoundValue(this Component sender, float value) => (int)MathF.Round(value);

    public static void Shuffle<T>(this IList<T> ts)
    {
        for (int i = 0; i < ts.Count - 1; i++)
            ts.Swap(i, Dice.Range(i, ts.Count));
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static Quaternion GetQuaternialToLookAt(this Component sender, Vector3 target, Vector3 mypos) => Geometry.Facing((target - mypos).Flat());

    public static Quaternion GetQuaternialToLookAt(this Component sender, SceneObject target, SceneObject transform) =>
        sender.GetQuaternialToLookAt(target.Position, transform.Position);

    public static void SetLayer(this Component sender, SceneObject g, string layerName) => sender.SetLayer(g, Layers.Named(layerName));

    public static void SetLayer(this Component sender, SceneObject g, int layer)
    {
        g.Layer = layer;
        for (int i = 0; i < g.Children.Count; i++)
            sender.SetLayer(g.Children[i], layer);
    }

    public static Vector3 RandomPointInBounds(this Bounds bounds) =>
        new(Dice.Range(bounds.Min.X, bounds.Max.X), Dice.Range(bounds.Min.Y, bounds.Max.Y), Dice.Range(bounds.Min.Z, bounds.Max.Z));

    public static bool CheckUnitOnbound(this Component sender, Bounds bounds, SceneObject g) => bounds.Contains(g.Position);

    /// <summary>The rectangle's size once its corners lie on whole pixels of the window that the canvas fills.</summary>
    public static Vector2 ActualSize(this Component sender, Widget trans, Canvas can)
    {
        var (rect, canvas, pixels) = (trans.LocalRect, can.Widget, World.Current.PixelsPerUnit);
        var origin = canvas.LocalRect.Min;
        Vector2 OnPixel(Vector2 corner)
        {
            var onCanvas = canvas.ToLocal(trans.ToWorld(corner.WithZ())).XY() - origin;
            return trans.ToLocal(canvas.ToWorld((Vector2.Round(onCanvas * pixels) / pixels + origin).WithZ())).XY();
        }
        return Vector2.Abs(OnPixel(rect.Max) - OnPixel(rect.Min));
    }

    /// <summary>
    /// How many of the rectangle's corners show inside the window: through the camera for a rectangle that stands in the world, and
    /// without one for a rectangle on a canvas, which is drawn over the whole window.
    /// </summary>
    public static int CountCornersVisibleFrom(this Widget rectTransform, Camera? camera)
    {
        var ((min, max), window) = (rectTransform.LocalRect, Rect.Around(default, World.Current.CanvasSize));
        return new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }.Count(corner =>
            rectTransform.ToWorld(corner.WithZ()) is var world && window.Contains(camera?.ToCanvas(world) ?? world.XY()));
    }

    public static bool IsFullyVisibleFrom(this Widget rectTransform, Camera? camera) => rectTransform.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this Widget rectTransform, Camera? camera) => rectTransform.CountCornersVisibleFrom(camera) > 0;

    public static void ShowInTabControl(this Component sender, SceneObject tran, ScrollView scroll) =>
        scroll.NormalisedPosition = 1 - ((float)tran.SiblingIndex / scroll.Content.Children.Count + 0.05f);
}
