using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Xml;

namespace Tavrel.Engine.UI;

/// <summary>One element of a layout, with its type looked up and its attributes parsed, ready to be built many times.</summary>
internal sealed class ElementBlueprint
{
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> ElementTypes = [];
    private static readonly ConcurrentDictionary<Type, ILookup<string, PropertyInfo>> Properties = [];

    // A start builds thousands of tags: each asked the loaded assemblies anew. A name found stays found; one that
    // is not is asked again, as an assembly built on the engine may have loaded since.
    private static readonly ConcurrentDictionary<string, Type> TypesByName = [];

    private readonly Type _type = typeof(Element);
    private readonly List<Action<Element>> _steps = [];

    // What a warm-up builds: the element alone, with the steps that set its attributes, then what lies under it.
    private readonly string _shape;
    private readonly Range _attributeSteps;
    private readonly LayoutTemplate? _included;
    private readonly List<ElementBlueprint>? _children;

    /// <param name="source">At the element's start tag; left at its end.</param>
    /// <param name="isTop">Whether it is the layout's top tag, which stands for the container that it is built in.</param>
    public ElementBlueprint(XmlReader source, string file, bool isTop)
    {
        var (tag, line) = (source.LocalName, ((IXmlLineInfo)source).LineNumber);
        try
        {
            // A value is clamped or filtered by the other attributes, wherever it stands among them.
            List<(string Name, string Value)> attributes = [];
            (string, string)? valueAttribute = null;
            for (var more = source.MoveToFirstAttribute(); more; more = source.MoveToNextAttribute())
            {
                if (source.LocalName == "value")
                    valueAttribute = (source.LocalName, source.Value);
                else
                    attributes.Add((source.LocalName, source.Value));
            }
            source.MoveToElement();
            if (valueAttribute is { } last)
                attributes.Add(last);

            if (tag == "Include")
            {
                _included = LayoutTemplate.Load(Required(attributes, tag, "layout"));
                _steps.Add(_included.CloneInto);
            }
            else if (!isTop)
                _type = FindType(tag);

            var shape = new StringBuilder(_type.FullName);
            var firstAttribute = _steps.Count;
            foreach (var (name, value) in attributes)
            {
                if (name != "layout" || tag != "Include")
                {
                    _steps.Add(Setter(name, value));
                    shape.Append(' ').Append(name);
                }
            }

            (_shape, _attributeSteps) = (shape.ToString(), firstAttribute.._steps.Count);
            if (source.IsEmptyElement)
                return;
            for (source.Read(); source.NodeType is not (XmlNodeType.EndElement or XmlNodeType.None); )
            {
                if (source.NodeType != XmlNodeType.Element)
                    source.Read();
                else if (source.LocalName == "Style")
                {
                    var sheet = StyleSheet.Load(Path.GetFileNameWithoutExtension(Required(source, "src")));
                    _steps.Add(element => element.AddStyleSheet(sheet));
                    source.Skip();
                }
                else
                {
                    var blueprint = new ElementBlueprint(source, file, isTop: false);
                    (_children ??= []).Add(blueprint);
                    _steps.Add(element => element.Add(blueprint.Build()));
                    source.Read();
                }
            }
        }
        catch (FormatException exception)
        {
            throw new UIAssetException(file, $"line {line}, <{tag}>: {exception.Message}");
        }
    }

    public void ApplyTo(Element element)
    {
        foreach (var step in _steps)
            step(element);
    }

    /// <summary>
    /// Builds this element alone with its attributes, unless an element of its type was built with the same attributes
    /// before, and then what lies under it in the same way.
    /// </summary>
    /// <param name="shapes">The types and attribute names built so far, to which this adds.</param>
    public void WarmUp(HashSet<string> shapes)
    {
        if (shapes.Add(_shape))
        {
            var element = (Element)Activator.CreateInstance(_type)!;
            foreach (var step in CollectionsMarshal.AsSpan(_steps)[_attributeSteps])
                step(element);
        }

        _included?.WarmUp(shapes);
        _children?.ForEach(child => child.WarmUp(shapes));
    }

    private Element Build()
    {
        var element = (Element)Activator.CreateInstance(_type)!;
        ApplyTo(element);
        return element;
    }

    private Action<Element> Setter(string name, string text)
    {
        if (name == "class")
        {
            var classes = DeclarationParser.Split(text, ' ');
            return element => classes.ForEach(element.AddClass);
        }

        if (name == "style")
        {
            var assignments = DeclarationParser.Split(text, ';').SelectMany(ParseDeclaration).ToList();
            return element => assignments.ForEach(each => element.Style.Store(each.Property, each.Value));
        }

        var property =
            Properties.GetOrAdd(_type, SettableProperties)[name].FirstOrDefault()
            ?? throw new FormatException($"there is no attribute \"{name}\"");
        var value = ParseValue(Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType, name, text);
        return element => property.SetValue(element, value, Unwrapped, null, null, null);
    }

    private static Assignment[] ParseDeclaration(string line) =>
        line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value]
            ? DeclarationParser.Parse(name, value)
            : throw new FormatException($"\"{line}\" is not a declaration");

    private static object ParseValue(Type type, string name, string text)
    {
        try
        {
            return type.IsEnum
                ? Kebab.ParseEnum(type, text)
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            throw new FormatException($"{name}=\"{text}\": {exception.Message}");
        }
    }

    private static ILookup<string, PropertyInfo> SettableProperties(Type type) =>
        type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .ToLookup(property =>
                property.GetCustomAttribute<LayoutNameAttribute>()?.Name ?? Kebab.From(property.Name)
            );

    private static Type FindType(string name)
    {
        if (TypesByName.TryGetValue(name, out var known))
            return known;
        var type =
            UIAssets
                .Assemblies.SelectMany(assembly => ElementTypes.GetOrAdd(assembly, ElementTypesOf)[name])
                .FirstOrDefault()
            ?? throw new FormatException("there is no such control type");
        return TypesByName.GetOrAdd(name, type);
    }

    private static ILookup<string, Type> ElementTypesOf(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type =>
                type.IsAssignableTo(typeof(Element)) && !type.IsAbstract && type.GetConstructor([]) is not null
            )
            .ToLookup(type => type.Name);

    private static string Required(List<(string Name, string Value)> attributes, string tag, string attribute) =>
        attributes.Find(each => each.Name == attribute).Value
        ?? throw new FormatException($"<{tag}> needs the attribute \"{attribute}\"");

    private static string Required(XmlReader source, string attribute) =>
        source.GetAttribute(attribute)
        ?? throw new FormatException($"<{source.LocalName}> needs the attribute \"{attribute}\"");
}
