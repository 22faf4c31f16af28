using System.Text.Json;

namespace Kelvorin.Engine;

public sealed record Language(string Name, string Code);

/// <summary>The game's texts, by term, in the chosen language. The first language is the default and fills the gaps of the others.</summary>
public sealed class Localisation
{
    readonly Resources resources;
    Dictionary<string, Dictionary<string, string>>? terms;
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

    Dictionary<string, Dictionary<string, string>> Terms => terms ??= ReadTerms();

    /// <summary>The term's text; empty when there is no such term.</summary>
    public string Translate(string term) => Translate(term, fallsBack: true);

    /// <param name="fallsBack">Whether a text missing in the chosen language is taken from the default one.</param>
    public string Translate(string term, bool fallsBack)
    {
        if (Terms.TryGetValue(term, out var texts)
            && (texts.TryGetValue(language.Code, out var text) || fallsBack && texts.TryGetValue(Languages[0].Code, out text)))
            return text;
        TermMissing?.Invoke(term);
        return "";
    }

    /// <summary>A term, or a language's text of it, that holds an escape standing for no character is left out, and so missing when asked for.</summary>
    Dictionary<string, Dictionary<string, string>> ReadTerms()
    {
        Dictionary<string, Dictionary<string, string>> merged = [];
        foreach (string path in resources.List("Languages/Terms"))
        {
            foreach (var (term, texts) in Json.Members(JsonElement.Parse(resources.Read(path)!), _ => { }))
            {
                var languages = merged[term] = [];
                if (texts.ValueKind != JsonValueKind.Object)
                    continue;
                foreach (var (code, text) in Json.Members(texts, _ => { }))
                {
                    if (text.ValueKind == JsonValueKind.String && Json.TextOf(text) is { } decoded)
                        languages[code] = decoded;
                }
            }
        }
        return merged;
    }
}
