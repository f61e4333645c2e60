/*
 * Reads SVG sheets and cuts stand-alone documents out of them for drawing. LoadAll first indexes
 * the ids of the kit, then builds each Sheet, which adds its own ids and makes its sprites. The
 * sprites and AtRest call Document, which follows references through that index. It works on
 * copies, so the loaded elements, some of them shared by all sheets through the kit, stay
 * unchanged.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quellgate.Baker.Pictures;

/// <summary>An SVG file in which each top-level group with an id is a sprite. It can use any id of the shared kit.</summary>
internal sealed partial class Sheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly Dictionary<string, XElement> definitions;

    private Sheet(string path, Dictionary<string, XElement> kit)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        root = Load(path);
        // A copy, so two sheets may use the same id, though neither may reuse one of the kit's.
        definitions = new(kit);
        Index(root, path, definitions);
        // Last, because the SheetSprite constructor reads Name and calls Document, which needs the
        // full index.
        Sprites = [.. root.Elements(Svg + "g").Where(group => group.Attribute("id") != null).Select(group => new SheetSprite(this, group))];
    }

    public string Name { get; }
    public IReadOnlyList<SheetSprite> Sprites { get; }

    /// <summary>The whole sheet as an editor shows it: the scene at rest.</summary>
    public string AtRest => Document(root.Elements().Where(e => e.Name != Svg + "defs" && e.Attribute("display")?.Value != "none"));

    public static List<Sheet> LoadAll(string folder, string[]? only = null)
    {
        // Sorted, because the order of the sheets reaches the sprite list, and Oven's stamp
        // changes with that order.
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .ToLookup(path => Path.GetFileName(Path.GetDirectoryName(path)) == "kit");
        var kit = new Dictionary<string, XElement>();
        foreach (var path in files[true]) Index(Load(path), path, kit);
        return [.. files[false].Where(path => only?.Contains(Path.GetFileNameWithoutExtension(path)) ?? true)
            .Select(path => new Sheet(path, kit))];
    }

    /// <summary>A stand-alone SVG document of the elements, with just the definitions they use.</summary>
    public string Document(IEnumerable<XElement> elements)
    {
        var drawn = elements.Select(element => new XElement(element)).ToList();
        // An element that is drawn and also referenced appears twice; only the copy in defs may
        // keep the id.
        foreach (var element in drawn.SelectMany(e => e.DescendantsAndSelf())) element.Attribute("id")?.Remove();

        var used = new Dictionary<string, XElement>();
        var unread = new Queue<XElement>(drawn);
        while (unread.TryDequeue(out var element))
        {
            // The filter runs as the loop goes, so a repeated id is already in used the second
            // time, and a circle of references ends.
            foreach (var id in References(element).Where(id => !used.ContainsKey(id)))
            {
                var copy = new XElement(definitions.GetValueOrDefault(id)
                    ?? throw new InvalidDataException($"{Name}.svg: nothing has the id '{id}'"));
                // A hidden sprite can be referenced too, and must then be visible.
                copy.Attribute("display")?.Remove();
                // The copy keeps only its own id. A nested id that is referenced gets a copy of
                // its own, so ids stay unique.
                copy.Descendants().Attributes("id").Remove();
                unread.Enqueue(used[id] = copy);
            }
        }

        var document = new XElement(Svg + "svg",
            new XAttribute("width", 720), new XAttribute("height", 1280), new XAttribute("overflow", "visible"),
            new XAttribute("color-interpolation-filters", "sRGB"), new XElement(Svg + "defs", used.Values), drawn);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// A style of "fill:url(#a);filter:url(#b)" gives a and b. The local name matches href with or
    /// without a namespace prefix.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        from id in attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(m => m.Groups[1].Value)
        select id;

    private static XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path);
            // An edited comment then leaves a sprite's Source as it was, and nothing is baked
            // again for it.
            root.DescendantNodes().OfType<XComment>().Remove();
            return root.Descendants(Svg + "text").Any()
                ? throw new InvalidDataException($"{path}: draw letters as paths, not as <text>")
                : root;
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}");
        }
    }

    private static void Index(XElement root, string path, Dictionary<string, XElement> into)
    {
        foreach (var id in root.Descendants().Attributes("id"))
            if (!into.TryAdd(id.Value, id.Parent!))
                throw new InvalidDataException($"{path}: the id '{id.Value}' is taken, here or in the kit");
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
