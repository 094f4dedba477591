/*
 * Turns matching rules, inheritance and inline values into resolved styles, walking a panel's tree
 * from the root. Parents come before children, because Restyle reads the parent's finished style
 * and variables. For an element that needs it, Match collects rules in rank order, Restyle layers
 * them into one buffer, and Apply passes the differences to the element or a transition. Sheets
 * are registered so that changes their ancestor selectors depend on can be noticed. The buffers
 * are reused between elements, so only one Resolve may run at a time.
 */
namespace Tavrel.Engine.UI;

/// <summary>The cascade of one panel. It visits only the elements whose style may have changed.</summary>
internal sealed class StyleResolver(Panel panel)
{
    private readonly HashSet<(VariableScope, Declaration)> _faultsReported = [];
    private readonly HashSet<StyleSheet> _knownSheets = [];
    private readonly Dictionary<string, List<CompoundSelector>> _ancestorSelectors = [];
    /// <summary>
    /// Used as a stack during the walk, outermost sheets first; a sheet's index is its weight in
    /// the cascade.
    /// </summary>
    private readonly List<StyleSheet> _sheetsInScope = [];
    private readonly List<(long Rank, StyleRule Rule)> _matches = [];
    private readonly StyleValue[] _values = new StyleValue[StyleProperties.Count];
    private bool _restyleAll;

    /// <summary>Learns which ancestors a sheet's selectors test: only a change of those restyles a whole subtree.</summary>
    public void Register(StyleSheet sheet)
    {
        // Adding a sheet's compounds twice would count their fingerprints twice in every
        // signature.
        if (!_knownSheets.Add(sheet))
            return;
        foreach (var compound in sheet.AncestorCompounds)
        {
            _ancestorSelectors.TryAdd(compound.Key, []);
            _ancestorSelectors[compound.Key].Add(compound);
        }

        _restyleAll = true;
    }

    public void Resolve(Element root)
    {
        // Cleared before the walk, so a sheet registered during it still forces a full restyle
        // next time.
        var all = _restyleAll;
        _restyleAll = false;
        _sheetsInScope.Clear();
        Visit(root, parentChanged: false, all);
    }

    private void Visit(Element element, bool parentChanged, bool wholeSubtree)
    {
        var dirt = element.TakeDirt(Dirt.Style | Dirt.SubtreeStyle | Dirt.DescendantStyle);
        // Skips the whole subtree, so a dirty descendant is reached only if its ancestors carry
        // DescendantStyle.
        if (dirt == Dirt.None && !parentChanged && !wholeSubtree)
            return;

        var outerSheets = _sheetsInScope.Count;
        if (element.OwnSheets is { } sheets)
            _sheetsInScope.AddRange(sheets);

        var changed = false;
        wholeSubtree |= (dirt & Dirt.SubtreeStyle) != 0;
        if (wholeSubtree || parentChanged || (dirt & Dirt.Style) != 0)
        {
            var signature = AncestorSignature(element);
            // With a rule ".menu Button", an element that gains the class "menu" gains that
            // compound's fingerprint. The differing sum restyles all its descendants, whose
            // matches may have changed.
            wholeSubtree |= signature != element.AncestorSignature;
            element.AncestorSignature = signature;
            changed = Restyle(element);
        }

        if (changed || wholeSubtree || (dirt & Dirt.DescendantStyle) != 0)
        {
            foreach (var child in element.ChildSpan)
                Visit(child, changed, wholeSubtree);
        }

        _sheetsInScope.RemoveRange(outerSheets, _sheetsInScope.Count - outerSheets);
    }

    /// <returns>Whether anything that the children inherit has changed.</returns>
    private bool Restyle(Element element)
    {
        Match(element);
        var scope = element.Parent?.Variables ?? VariableScope.Root;
        foreach (var (_, rule) in _matches)
            scope = scope.With(rule.Variables);

        // Later writes win: initial values, the parent's inherited ones, rules by ascending rank,
        // then inline values.
        StyleProperties.Initial.CopyTo(_values);
        var inherited = element.Parent?.ResolvedStyle;
        inherited?.Values[..StyleProperties.InheritedCount].CopyTo(_values);
        foreach (var (_, rule) in _matches)
        foreach (var declaration in rule.Declarations)
        foreach (var (property, value) in declaration.Assignments ?? Resolve(declaration, scope))
            _values[(int)property] = value;

        if (element.OwnStyle is { } inline)
        {
            foreach (var (property, value) in inline.Values)
                _values[(int)property] = value;
        }

        // Nothing can opt out of a hidden ancestor, or hiding a panel would leave parts of it on show.
        if (inherited?.Visibility == Visibility.Hidden)
            _values[(int)StyleProperty.Visibility] = inherited[StyleProperty.Visibility];

        // Apply must come before Variables is set: TransitionRunner takes null Variables for a
        // first style and does not animate it.
        var changed = Apply(element) || scope != element.Variables;
        element.Variables = scope;
        return changed;
    }

    /// <summary>A declaration that makes no sense in a scope is reported once by each panel that meets it there.</summary>
    private Assignment[] Resolve(Declaration declaration, VariableScope scope)
    {
        var assignments = scope.Resolve(declaration, out var fault);
        if (fault is not null && _faultsReported.Add((scope, declaration)))
            panel.Report(fault);
        return assignments;
    }

    private bool Apply(Element element)
    {
        // A style set from code can change in every frame, and a transition's values do.
        var isShared = element.OwnStyle is null && element.RunningTransitions == 0;
        if (isShared && SharedStyles.Find(_values) is { } shared)
            element.ResolvedStyle.Adopting(shared);
        var inheritedChanged = false;
        for (var index = 0; index < _values.Length; index++)
        {
            var property = (StyleProperty)index;
            // Equality is not enough while a transition runs: a width at 15 on its way from 10 to
            // 20 must stop if the new value is 15. Animate has to see it to decide.
            if (element.RunningTransitions == 0 && element.ResolvedStyle[property] == _values[index])
                continue;
            // When Animate returns true, the transition supplies the value, and its own steps
            // invalidate the subtree for inherited properties.
            if (!panel.Transitions.Animate(element, property, _values))
                inheritedChanged |= element.SetResolved(property, _values[index]) && property.IsInherited();
        }

        // Checked again because the loop may have started or ended transitions.
        isShared &= element.RunningTransitions == 0;
        element.ResolvedStyle.Adopted(isWhole: isShared);
        if (isShared)
            element.ResolvedStyle.Share();
        return inheritedChanged;
    }

    /// <summary>
    /// Each rule is filed under one key of its subject: the last class, else the name, else "".
    /// Looking up these keys finds every candidate without scanning whole sheets.
    /// </summary>
    private void Match(Element element)
    {
        _matches.Clear();
        for (var sheet = 0; sheet < _sheetsInScope.Count; sheet++)
        {
            Match(element, sheet, "");
            if (element.Name.Length > 0)
                Match(element, sheet, element.Name);
            foreach (var name in element.ClassSpan)
                Match(element, sheet, name);
        }

        _matches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private void Match(Element element, int sheet, string key)
    {
        if (_sheetsInScope[sheet].RulesFor(key) is not { } rules)
            return;
        foreach (var rule in rules)
        {
            // Specificity outranks sheet, and sheet outranks order within it. "Button.small" has
            // specificity 257; as rule 5 of sheet 2 it ranks (257 << 32) + 2097152 + 5. This holds
            // while orders stay below 1048576 and sheet indexes below 2048.
            if (rule.Selector.Matches(element))
                _matches.Add((((long)rule.Selector.Specificity << 32) + (sheet << 20) + rule.Order, rule));
        }
    }

    /// <summary>
    /// Sums the random fingerprints of the ancestor compounds that the element matches, so the
    /// order of lookup does not matter and no match gives 0.
    /// </summary>
    private long AncestorSignature(Element element)
    {
        var signature = Signature(element, "") + (element.Name.Length > 0 ? Signature(element, element.Name) : 0);
        foreach (var name in element.ClassSpan)
            signature += Signature(element, name);
        return signature;
    }

    private long Signature(Element element, string key)
    {
        var signature = 0L;
        if (_ancestorSelectors.TryGetValue(key, out var compounds))
        {
            foreach (var compound in compounds)
                signature += compound.Matches(element) ? compound.Fingerprint : 0;
        }

        return signature;
    }
}
