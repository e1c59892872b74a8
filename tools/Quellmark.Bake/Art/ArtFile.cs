using System.Collections.Immutable;
using System.Xml;

namespace Quellmark.Bake.Art;

/// <summary>One SVG source. Each element directly under its root that has an id is a sprite.</summary>
internal sealed class ArtFile
{
    private static readonly string[] NotDrawn =
        ["defs", "skin", "title", "linearGradient", "radialGradient", "clipPath", "mask", "filter"];

    private readonly Dictionary<string, XElement> byId = [];

    public ArtFile(string name, string path)
    {
        (Name, Path, Text) = (name, path, File.ReadAllText(path));
        try
        {
            Root = XElement.Parse(Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new BakeException(path, fault.Message, fault.LineNumber);
        }
        Root.AddAnnotation(this);
        foreach (var element in Root.DescendantsAndSelf())
        {
            // Namespaces are optional, so that a file may come from a drawing program or from a keyboard.
            element.Name = element.Name.LocalName;
            element.ReplaceAttributes(element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration)
                .Select(attribute => new XAttribute(attribute.Name.LocalName, attribute.Value)));
            if (element.Name != "point" && element.Name != "skin" && element.Text("id") is { } id && !byId.TryAdd(id, element))
                throw element.Fault($"the id '{id}' is used twice");
        }
    }

    /// <summary>The path under the art folder, without the extension.</summary>
    public string Name { get; }
    public string Path { get; }
    public string Text { get; }
    public XElement Root { get; }

    public string Atlas => Root.Text("atlas") ?? Name.Split('/')[0];

    public IEnumerable<XElement> Sprites => Root.Elements().Where(IsDrawn)
        .Select(element => element.Text("id") is null ? throw element.Fault("a sprite needs an id") : element);

    public IEnumerable<string> Skins => Root.Elements("skin").Select(skin => skin.Text("id")).OfType<string>();

    /// <summary>
    /// Which of the file's pictures may share an atlas page: those with the same key. A page is loaded whole, so a file whose
    /// skins, or whose sprites, are seen apart keeps them on pages of their own, and the screen loads only those it draws.
    /// Sprites of such a file that are always seen together name one <c>page</c>, since each page drawn costs a draw call.
    /// </summary>
    public string PagesOf(XElement sprite, string? skin) => Root.Text("pages") switch
    {
        null => "",
        "per-skin" => $"{Name}@{skin}",
        "per-sprite" => $"{Name}/{sprite.Text("page") ?? sprite.Text("id")}@{skin}",
        var other => throw Root.Fault($"pages is 'per-skin' or 'per-sprite', not '{other}'"),
    };

    /// <summary>The names of the other files whose shapes or skins this one uses.</summary>
    public IEnumerable<string> Borrowed =>
        Root.Descendants("use").Select(use => use.Text("href")?.Split('#')[0]).Append(Root.Text("skins"))
            .OfType<string>().Where(name => name != "");

    public static bool IsDrawn(XElement element) => !NotDrawn.Contains(element.Name.LocalName);

    public static ArtFile Of(XElement element) => element.AncestorsAndSelf().Last().Annotation<ArtFile>()!;

    /// <summary>A skin's materials, over those of the skin without an id, which are the file's own.</summary>
    public ImmutableDictionary<string, string> Swaps(string? skin) => ImmutableDictionary<string, string>.Empty.SetItems(
        from each in Root.Elements("skin")
        where each.Text("id") is null || each.Text("id") == skin
        orderby each.Text("id") is not null
        from swap in each.Attributes()
        select KeyValuePair.Create(swap.Name.LocalName, swap.Value));

    public XElement? Find(string id) => byId.GetValueOrDefault(id);
}
