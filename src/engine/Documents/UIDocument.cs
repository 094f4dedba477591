using Tavrel.Engine.UI;

namespace Tavrel.Engine.Documents;

/// <summary>An element tree that the world updates, draws and feeds with input. The tree exists from construction.</summary>
public abstract class UIDocument : Behaviour
{
    private bool _wasEditing;

    /// <param name="layout">The name of the layout to fill the root with, if any.</param>
    private protected UIDocument(string? layout)
    {
        if (layout is not null)
            LayoutTemplate.Load(layout).CloneInto(Root);
    }

    public Panel Panel { get; } = new();

    public Element Root => Panel.Root;

    /// <summary>Higher orders lie in front of lower ones, for the eye and for pointers.</summary>
    public int Order { get; set; }

    /// <summary>Whether pressing this document leaves the focus where it is, as a keyboard must.</summary>
    public bool LeavesFocusAlone { get; set; }

    /// <summary>
    /// Set by what places the document, where the window leaves it no room: it is then neither seen nor hit, and its
    /// focused field lets the keyboard go, as a hidden one does, rather than take keys again unseen when it comes back.
    /// </summary>
    public bool IsCrowdedOut
    {
        get;
        set
        {
            field = value;
            if (value)
                Panel.Blur();
        }
    }

    /// <summary>Running and not crowded out, with a root that has a size and is not hidden.</summary>
    public bool IsShown =>
        IsRunning
        && !IsCrowdedOut
        && Panel.Size is { X: > 0, Y: > 0 }
        && Root.ResolvedStyle.Visibility == Visibility.Visible;

    private protected PaintedQuad Picture { get; } = new();

    /// <summary>Brings <see cref="Picture"/> up to date.</summary>
    /// <param name="scale">Pixels per layout pixel.</param>
    private protected void Paint(float scale)
    {
        var painted = Panel.Paint(scale);
        Picture.Show(Panel.Bitmap, painted);
    }

    protected override void OnCreated()
    {
        Panel.Failed += World.Report;
        Panel.Clipboard = World.Documents;
    }

    protected override void OnEnabled() => World.Documents.Add(this);

    protected override void OnLateUpdate()
    {
        Panel.Update(World.Elapsed);
        if (Panel.IsEditingText && !_wasEditing)
            World.Documents.Focus(this);
        _wasEditing = Panel.IsEditingText;
    }

    protected override void OnDisabled() => World.Documents.Remove(this);

    protected override void OnDestroyed() => Panel.Dispose();
}
