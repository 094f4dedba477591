using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// Frames and names what the entry draws while a hand hovers it or a menu points at it, as the settings allow, or while
/// somebody holds it.
/// </summary>
public sealed class WireframeBoxFeature(WireframeBoxRenderer box) : EntryRendererFeature
{
    [Flags]
    private enum Reason
    {
        None = 0,
        Hovered = 1,
        PointedAt = 2,
        Held = 4,
    }

    private Reason _reasons;
    private Func<bool> _boxesHovered = () => true;

    public void EnterHover() => Set(Reason.Hovered, true);

    public void ExitHover() => Set(Reason.Hovered, false);

    public void SetGrabHighlight(bool enabled, Rgba color)
    {
        if (enabled)
            box.UpdateColor(color);
        else
            box.ResetColor();
        Set(Reason.Held, enabled);
    }

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        _boxesHovered = () => ctx.SceneManager.BoxesHovered;
        Entry.Frame.Subscribe(box.UpdateBounds).AddTo(this);
        Entry.EntryName.Subscribe(name => box.Text = RichText.Escape(name)).AddTo(this);
        this.FollowLatest(ctx.ViewModel.HoveredObservable, hovered => Set(Reason.PointedAt, hovered));
        this.Follow(ctx.ViewModel.ToggleGrabHighlight, grab => SetGrabHighlight(grab.Shown, grab.Color));
    }

    private void Set(Reason reason, bool holds)
    {
        _reasons = holds ? _reasons | reason : _reasons & ~reason;
        // A hover frames the entry only where the settings ask for it; a hold always does, in the holder's colour.
        box.SetVisible(_reasons.HasFlag(Reason.Held) || (_reasons != Reason.None && _boxesHovered()));
    }
}
