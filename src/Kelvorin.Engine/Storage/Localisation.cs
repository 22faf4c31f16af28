using System.Text.Json;

namespace Kelvorin.Engine;

public sealed record Language(string Name, string Code);

/// <summary>The game's texts, by term, in the chosen language. The first language is the default and fills the gaps of the others.</summary>
public sealed class Localisation
{
    readonly Resources resources;
    Dictionary<string, JsonElement>? terms;
    Language language;

    public Localisation(Resources resources)
    {
        this.resources = resources;
        Languages = resources.Has("Languages/Languages") ? resources.Load<Language[]>("Languages/Languages") : [new("English", "en")];
        language = Languages[0];
    }

    public event Action? Changed;

    public event Action<string>? TermMissing;

    public IReadOnlyList<Language> Languages { get; }

    /// <summary>The name of the chosen language. An unknown name chooses the default.</summary>
    public string Current
    {
        get => language.Name;
        set
        {
            var chosen = Languages.FirstOrDefault(known => known.Name == value) ?? Languages[0];
            if (chosen == language)
                return;
            language = chosen;
            Changed?.Invoke();
        }
    }

    Dictionary<string, JsonElement> Terms => terms ??= ReadTerms();

    /// <summary>The term's text; empty when there is no such term.</summary>
    public string Translate(string term) => Translate(term, fallsBack: true);

    /// <param name="fallsBack">Whether a text missing in the chosen language is taken from the default one.</param>
    public string Translate(string term, bool fallsBack)
    {
        if (Terms.TryGetValue(term, out var texts)
            && (texts.TryGetProperty(language.Code, out var text) || fallsBack && texts.TryGetProperty(Languages[0].Code, out text)))
            return text.GetString() ?? "";
        TermMissing?.Invoke(term);
        return "";
    }

    Dictionary<string, JsonElement> ReadTerms()
    {
        Dictionary<string, JsonElement> merged = [];
        foreach (string path in resources.List("Languages/Terms"))
        {
            foreach (var term in JsonElement.Parse(resources.Read(path)!).EnumerateObject())
                merged[term.Name] = term.Value;
        }
        return merged;
    }
}
