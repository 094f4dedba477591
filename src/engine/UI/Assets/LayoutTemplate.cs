using System.Collections.Concurrent;
using System.Xml;

namespace Tavrel.Engine.UI;

/// <summary>
/// An element tree written in XML. Under the top tag <c>Layout</c>, a tag is an element's class name and an attribute
/// one of its properties in kebab case, or <c>class</c> or <c>style</c>. <c>&lt;Style src="Name"/&gt;</c> adds a
/// style sheet and <c>&lt;Include layout="Name"/&gt;</c> another layout. A template never changes once it is read.
/// </summary>
public sealed class LayoutTemplate
{
    private static readonly ConcurrentDictionary<string, LayoutTemplate> Loaded = [];

    private readonly ElementBlueprint _top;
    private readonly StyleSheet? _sheet;

    private LayoutTemplate(string xml, string file, StyleSheet? sheet)
    {
        _sheet = sheet;
        try
        {
            // A reader over the text itself: one made for a text reader reserves a buffer of 8 KB for each layout,
            // where most are shorter than one.
            using var reader = new XmlTextReader(xml, XmlNodeType.Document, null)
            {
                DtdProcessing = DtdProcessing.Prohibit,
                Normalization = true,
                WhitespaceHandling = WhitespaceHandling.None,
            };
            // Read straight into blueprints: a tree of the document first would be garbage at once.
            if (reader.MoveToContent() != XmlNodeType.Element)
                throw new XmlException("Root element is missing.");
            if (reader.LocalName != "Layout")
                throw new XmlException($"The top tag is <{reader.Name}>, not <Layout>.");
            _top = new ElementBlueprint(reader, file, isTop: true);
            // The rest of the document must still be well formed.
            while (reader.Read()) { }
        }
        catch (XmlException exception)
        {
            throw new UIAssetException(file, exception.Message);
        }
    }

    /// <summary>The embedded layout "<paramref name="name"/>.xml", with "<paramref name="name"/>.css" if there is one.</summary>
    /// <exception cref="UIAssetException">It is missing or faulty.</exception>
    public static LayoutTemplate Load(string name) =>
        Loaded.GetOrAdd(
            name,
            _ => new LayoutTemplate(UIAssets.ReadText(name + ".xml"), name + ".xml", StyleSheet.Find(name))
        );

    /// <exception cref="UIAssetException">The layout is faulty; the message names the tag and <paramref name="file"/>.</exception>
    public static LayoutTemplate Parse(string xml, string file) => new(xml, file, null);

    /// <summary>Builds the layout in a new element, which stands for its top tag.</summary>
    public Element Instantiate()
    {
        var container = new Element();
        CloneInto(container);
        return container;
    }

    /// <summary>
    /// Builds each kind of element that the layout has, and the layouts that it includes, once: an element of each
    /// control type with each set of attributes that it is given, alone and dropped. The first element of a type and
    /// the first set of each property by reflection cost far more than the later ones, and a whole copy of every
    /// layout would be garbage many times as large.
    /// </summary>
    /// <param name="shapes">What was built so far, to which this adds; a warm-up over many layouts shares one.</param>
    public void WarmUp(HashSet<string> shapes) => _top.WarmUp(shapes);

    /// <summary>Builds the layout in <paramref name="container"/>, which gets the top tag's attributes and sheets.</summary>
    public void CloneInto(Element container)
    {
        if (_sheet is not null)
            container.AddStyleSheet(_sheet);
        _top.ApplyTo(container);
    }
}
