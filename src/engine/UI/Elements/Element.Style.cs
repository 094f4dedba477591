using System.Runtime.InteropServices;

namespace Tavrel.Engine.UI;

/// <summary>What the next update must redo for an element.</summary>
[Flags]
internal enum Dirt
{
    None = 0,
    Style = 1,
    SubtreeStyle = 2,
    DescendantStyle = 4,
    Layout = 8,
    Paint = 16,
    DescendantPaint = 32,
    GeometryEvent = 64,
}

public partial class Element
{
    private readonly List<string> _classes = [];
    private ElementStates _states;
    private Dirt _dirt = Dirt.Style | Dirt.Layout | Dirt.Paint;

    public InlineStyle Style => OwnStyle ??= new InlineStyle(this);
    public ResolvedStyle ResolvedStyle { get; } = new();
    public IReadOnlyList<string> Classes => _classes;

    /// <summary>The sheets that style this element and everything inside it.</summary>
    public IReadOnlyList<StyleSheet> StyleSheets => OwnSheets ?? [];

    /// <summary>The element's own switch; see <see cref="IsEnabledInHierarchy"/>.</summary>
    public virtual bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateStyle(Dirt.SubtreeStyle);
            if (!value && Contains(Panel?.FocusedElement))
                Panel!.Blur();
        }
    } = true;

    /// <summary>False under a disabled ancestor too. Such an element takes no presses and no focus.</summary>
    public bool IsEnabledInHierarchy => Enabled && (Parent?.IsEnabledInHierarchy ?? true);

    /// <summary>
    /// Only an element that is itself disabled is <see cref="ElementStates.Disabled"/>, so that a sheet dims a
    /// disabled subtree once.
    /// </summary>
    public ElementStates States =>
        _states
        | (Enabled ? 0 : ElementStates.Disabled)
        | (IsEnabledInHierarchy ? ElementStates.Enabled : 0)
        | (Parent is null ? ElementStates.Root : 0)
        | (Parent?._children[0] == this ? ElementStates.FirstChild : 0)
        | (Parent?._children[^1] == this ? ElementStates.LastChild : 0);

    internal ReadOnlySpan<string> ClassSpan => CollectionsMarshal.AsSpan(_classes);
    internal InlineStyle? OwnStyle { get; private set; }
    internal List<StyleSheet>? OwnSheets { get; private set; }

    /// <summary>Null until the element has been styled on its present panel.</summary>
    internal VariableScope? Variables { get; set; }
    internal long AncestorSignature { get; set; }
    internal int RunningTransitions { get; set; }

    public bool HasClass(string name) => _classes.Contains(name);

    public void AddClass(string name) => SetClass(name, true);

    public void RemoveClass(string name) => SetClass(name, false);

    public void SetClass(string name, bool present)
    {
        if (present == HasClass(name))
            return;
        if (present)
            _classes.Add(name);
        else
            _classes.Remove(name);
        InvalidateStyle();
    }

    /// <summary>Adds a class such that the transitions it causes run from their start, even on a new element.</summary>
    public void ReplayClass(string name)
    {
        RemoveClass(name);
        Panel?.ResolveStyles();
        Panel?.Transitions.Skip(this);
        AddClass(name);
    }

    public void AddStyleSheet(StyleSheet sheet)
    {
        if ((OwnSheets ??= []).Contains(sheet))
            return;
        OwnSheets.Add(sheet);
        Panel?.Styles.Register(sheet);
        InvalidateStyle(Dirt.SubtreeStyle);
    }

    public void SetEnabled(bool value) => Enabled = value;

    public void SetState(ElementStates state, bool present)
    {
        var states = present ? _states | state : _states & ~state;
        if (states == _states)
            return;
        _states = states;
        InvalidateStyle();
    }

    internal bool HasDirt(Dirt kinds) => (_dirt & kinds) != 0;

    internal Dirt TakeDirt(Dirt kinds)
    {
        var taken = _dirt & kinds;
        _dirt &= ~kinds;
        return taken;
    }

    internal void InvalidateStyle(Dirt extent = Dirt.Style) => Soil(extent, Dirt.DescendantStyle);

    /// <returns>Whether the value is new.</returns>
    internal bool SetResolved(StyleProperty property, StyleValue value)
    {
        if (ResolvedStyle[property] == value)
            return false;
        ResolvedStyle.Set(property, value);
        if (property.AffectsLayout())
            InvalidateLayout();
        if (property < StyleProperty.Transition)
            Repaint();
        return true;
    }

    private void Soil(Dirt own, Dirt ancestors)
    {
        _dirt |= own;
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            ancestor._dirt |= ancestors;
    }
}
