using System.Runtime.InteropServices;

namespace Tavrel.Engine.UI;

/// <summary>A box in a panel's tree, and the base of every control. It belongs to its panel's thread.</summary>
public partial class Element
{
    private readonly List<Element> _children = [];

    public string Name
    {
        get;
        set
        {
            field = value;
            InvalidateStyle();
        }
    } = "";

    /// <summary>Marks an element for code that looks for a role in the tree rather than for a name.</summary>
    public string? ViewDataKey { get; set; }
    public object? UserData { get; set; }
    public Element? Parent { get; private set; }
    public Panel? Panel { get; private set; }

    /// <summary>Where <see cref="Add"/> and its kin put children: the element itself, or a part of a control.</summary>
    public virtual Element ContentContainer => this;

    public IReadOnlyList<Element> Children => ContentContainer._children;

    internal ReadOnlySpan<Element> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public void Add(Element child) => Insert(Children.Count, child);

    public void Insert(int index, Element child) => ContentContainer.InsertPart(index, child);

    public int IndexOf(Element? child) => child is null ? -1 : ContentContainer._children.IndexOf(child);

    public void Clear()
    {
        while (Children.Count > 0)
            Children[^1].RemoveFromParent();
    }

    public void RemoveFromParent()
    {
        if (Parent is not { } parent)
            return;
        Detach();
        if (Parent != parent)
            return;
        parent.InvalidateEndChildren();
        parent._children.Remove(this);
        Parent = null;
        parent.OnChildrenChanged();
        parent.Repaint();
    }

    /// <summary>Makes this the last child of its parent, which is drawn on top.</summary>
    public void BringToFront() => Parent?.Move(this, Parent._children.Count - 1);

    public void SendToBack() => Parent?.Move(this, 0);

    /// <summary>Whether <paramref name="other"/> is this element or lies anywhere inside it.</summary>
    public bool Contains(Element? other)
    {
        while (other is not null && other != this)
            other = other.Parent;
        return other is not null;
    }

    /// <summary>This element, then its parent, and so on up to the top.</summary>
    public IEnumerable<Element> SelfAndAncestors()
    {
        for (var element = this; element is not null; element = element.Parent)
            yield return element;
    }

    /// <summary>This element and all below it, the parts of controls included, in tree order.</summary>
    public IEnumerable<Element> SelfAndDescendants()
    {
        Stack<Element> pending = new([this]);
        while (pending.TryPop(out var element))
        {
            yield return element;
            for (var i = element._children.Count - 1; i >= 0; i--)
                pending.Push(element._children[i]);
        }
    }

    /// <summary>The nearest ancestor of a type.</summary>
    public T? Ancestor<T>()
        where T : Element => Parent is null ? null : Parent as T ?? Parent.Ancestor<T>();

    /// <summary>Every match among <see cref="SelfAndDescendants"/>; a null name or class matches all.</summary>
    public List<T> FindAll<T>(string? name = null, string? className = null)
        where T : Element => [.. Query<T>(name, className)];

    /// <summary>The first match of <see cref="FindAll"/>, if there is one.</summary>
    public T? Find<T>(string? name = null, string? className = null)
        where T : Element => Query<T>(name, className).FirstOrDefault();

    /// <summary>The first match of <see cref="FindAll"/>, which the layout must have.</summary>
    public T Get<T>(string? name = null, string? className = null)
        where T : Element =>
        Find<T>(name, className)
        ?? throw new InvalidOperationException($"{this} holds no {typeof(T).Name} \"{name ?? className}\".");

    /// <inheritdoc cref="Get{T}"/>
    public Element Get(string name) => Get<Element>(name);

    public override string ToString() =>
        GetType().Name + (Name.Length > 0 ? "#" + Name : "") + string.Concat(_classes.Select(name => "." + name));

    /// <summary>Adds a part of a control to the element itself, whatever its <see cref="ContentContainer"/>.</summary>
    protected T AddPart<T>(T part, string className)
        where T : Element
    {
        part.AddClass(className);
        InsertPart(_children.Count, part);
        return part;
    }

    internal void Attach(Panel panel)
    {
        var subtree = SelfAndDescendants().ToList();
        foreach (var element in subtree)
        {
            element.Panel = panel;
            element.OwnSheets?.ForEach(panel.Styles.Register);
            element._scheduled?.ForEach(panel.Scheduler.Arm);
        }

        // Handlers may move elements, so they run once the whole subtree is in place.
        foreach (var element in subtree.Where(element => element.Panel == panel))
            element.Send(new AttachedEvent());
    }

    internal void Detach()
    {
        if (Panel is not { } panel)
            return;
        panel.Forget(this);
        var subtree = SelfAndDescendants().ToList();
        foreach (var element in subtree.Where(element => element.Panel == panel))
            element.Send(new DetachedEvent());
        foreach (var element in SelfAndDescendants())
        {
            panel.Transitions.Skip(element);
            element._scheduled?.ForEach(panel.Scheduler.Disarm);
            (element.Panel, element.Variables) = (null, null);
        }
    }

    private IEnumerable<T> Query<T>(string? name, string? className)
        where T : Element =>
        SelfAndDescendants()
            .OfType<T>()
            .Where(element =>
                (name is null || element.Name == name) && (className is null || element.HasClass(className))
            );

    private void InsertPart(int index, Element child)
    {
        if (child.Contains(this))
            throw new ArgumentException($"{child} cannot become a part of itself.", nameof(child));
        child.RemoveFromParent();
        InvalidateEndChildren();
        _children.Insert(Math.Min(index, _children.Count), child);
        child.Parent = this;
        child.InvalidateStyle(Dirt.SubtreeStyle);
        child.Repaint();
        OnChildrenChanged();
        if (Panel is not null)
            child.Attach(Panel);
    }

    private void Move(Element child, int index)
    {
        if (_children[index] == child)
            return;
        InvalidateEndChildren();
        _children.Remove(child);
        _children.Insert(index, child);
        child.Repaint();
        OnChildrenChanged();
    }

    private void OnChildrenChanged()
    {
        InvalidateEndChildren();
        InvalidateLayout();
    }

    // For :first-child and :last-child.
    private void InvalidateEndChildren()
    {
        if (_children.Count == 0)
            return;
        _children[0].InvalidateStyle();
        _children[^1].InvalidateStyle();
    }
}
