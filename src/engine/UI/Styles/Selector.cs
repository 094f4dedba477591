namespace Tavrel.Engine.UI;

/// <summary>What one element must be, such as <c>Button#ok.small:hover</c>.</summary>
internal sealed class CompoundSelector
{
    private readonly List<string> _classes = [];
    private readonly string? _name;
    private readonly string? _type;
    private readonly ElementStates _states;

    // Read by hand: a match with its captures for each of a start's thousands of compounds is garbage at once.
    public CompoundSelector(string text)
    {
        var position = text.StartsWith('*') ? 1 : Word(text, 0, allowsDash: false);
        _type = position > 0 && text[0] != '*' ? text[..position] : null;
        Specificity = _type is null ? 0 : 1;
        while (position < text.Length)
        {
            var (kind, start) = (text[position], position + 1);
            position = Word(text, start, allowsDash: true);
            if (kind is not ('.' or '#' or ':') || position == start)
                throw new FormatException($"\"{text}\" is not a selector");

            Specificity += kind == '#' ? 1 << 16 : 1 << 8;
            if (kind == '#')
                _name = text[start..position];
            else if (kind == '.')
                _classes.Add(text[start..position]);
            else
                _states |= (ElementStates)Kebab.ParseEnum(typeof(ElementStates), text[start..position]);
        }
    }

    public int Specificity { get; }

    /// <summary>A class or name that every matching element has, to index by; empty when there is none.</summary>
    public string Key => _classes.Count > 0 ? _classes[^1] : _name ?? "";

    /// <summary>Tells this selector from all others in a sum.</summary>
    public long Fingerprint { get; } = Random.Shared.NextInt64();

    public bool Matches(Element element)
    {
        if ((_states != 0 && (element.States & _states) != _states) || (_name is not null && element.Name != _name))
            return false;
        foreach (var name in _classes)
        {
            if (!element.HasClass(name))
                return false;
        }

        return _type is null || IsOfType(element.GetType());
    }

    private bool IsOfType(Type? type) => type is not null && (type.Name == _type || IsOfType(type.BaseType));

    /// <summary>Where the run of word characters (letters, digits, underscores) from <paramref name="start"/> ends.</summary>
    private static int Word(string text, int start, bool allowsDash)
    {
        var end = start;
        while (
            end < text.Length
            && (char.IsLetterOrDigit(text[end]) || text[end] == '_' || (allowsDash && text[end] == '-'))
        )
            end++;
        return end;
    }
}

/// <summary>Compound selectors joined by the descendant and child combinators.</summary>
internal sealed class Selector
{
    private readonly List<(CompoundSelector Compound, bool IsChild)> _steps = [];

    public Selector(string text)
    {
        var isChild = false;
        foreach (var word in DeclarationParser.Split(text.Replace(">", " > "), ' '))
        {
            if (word != ">")
                _steps.Add((new CompoundSelector(word), isChild));
            isChild = word == ">";
        }

        if (_steps.Count == 0 || isChild || _steps[0].IsChild)
            throw new FormatException($"\"{text}\" is not a selector");
        Specificity = _steps.Sum(step => step.Compound.Specificity);
    }

    public int Specificity { get; }
    public CompoundSelector Subject => _steps[^1].Compound;
    public IEnumerable<CompoundSelector> Ancestors => _steps.SkipLast(1).Select(step => step.Compound);

    public bool Matches(Element element) => Matches(element, _steps.Count - 1);

    private bool Matches(Element element, int index)
    {
        var (compound, isChild) = _steps[index];
        if (!compound.Matches(element))
            return false;
        if (index == 0)
            return true;
        for (var ancestor = element.Parent; ancestor is not null; ancestor = isChild ? null : ancestor.Parent)
        {
            if (Matches(ancestor, index - 1))
                return true;
        }

        return false;
    }
}
