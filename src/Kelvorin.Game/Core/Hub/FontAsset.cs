namespace Kelvorin.Game;

/// <summary>The font of one language.</summary>
public sealed record FontAsset(string Language, Font fontAsset)
{
    /// <summary>Gives every text below an object, shown or not, the font of a language.</summary>
    public static void Apply(IEnumerable<FontAsset> fonts, string language, SceneObject root)
    {
        var font = fonts.FirstOrDefault(entry => entry.Language == language)?.fontAsset ?? Font.Default;
        foreach (var label in root.GetAllInChildren<Label>())
            label.Font = font;
    }
}
