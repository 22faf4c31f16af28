/*
 * Looks up resources inside this assembly by their exact name and turns a missing one into a
 * FileNotFoundException instead of null.
 */
namespace Kelvorin.Desktop;

/// <summary>The shaders and fonts inside this assembly.</summary>
static class Embedded
{
    public static Stream Open(string name) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"{name} is not embedded.");

    public static string ReadText(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }
}
