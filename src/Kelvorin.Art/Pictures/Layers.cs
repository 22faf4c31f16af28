using System.Xml.Linq;

namespace Kelvorin.Art;

/// <summary>Takes a drawing apart. Its layers are the groups, each with an id, inside its outermost group.</summary>
static class Layers
{
    /// <summary>The drawing at its full size, with only these layers left.</summary>
    public static Sprite Of(string path, params string[] layers) => Cropped(path, null, layers);

    public static Sprite Cropped(string path, string? viewBox, params string[] layers)
    {
        var svg = XElement.Parse(((VectorPicture)SvgLibrary.Get(path).Picture).ReadSvg());
        var all = svg.Elements().Last().Elements().ToDictionary(layer => (string)layer.Attribute("id")!);
        all.Values.Except(layers.Select(layer => all[layer])).Remove();
        if (viewBox is not null)
            svg.SetAttributeValue("viewBox", viewBox);
        return SvgLibrary.FromMarkup($"{Path.GetFileName(path)} {string.Join(' ', layers)}", svg.ToString());
    }
}
