namespace Kelvorin.Game;

public interface IUISetFont
{
    /// <summary>Gives every text the font of the player's language.</summary>
    void ApplyFontLanguage();
}
