using System.Numerics;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>The one floating tooltip of a panel.</summary>
public class Tooltip : Label
{
    public enum TooltipSize
    {
        Default,
        Small,
        Large,
    }

    public const string ClassName = "tooltip";
    public const string ActiveClassName = "tooltip--active";

    /// <summary>On a column of buttons, where a tooltip under one would hide the next, it stands beside them.</summary>
    public const string BesideClassName = "tooltips-beside";

    /// <summary>On a row with other controls under it, where a tooltip under one would hide them, it stands above.</summary>
    public const string AboveClassName = "tooltips-above";

    /// <summary>On a list of rows of controls, where a tooltip anywhere over the list would hide a row or a control
    /// beside the one pointed at, it stands outside the list, at the height of its control.</summary>
    public const string AsideClassName = "tooltips-aside";
    private const int ActivationDelayMs = 250;
    private const float TargetGap = 2;

    private ScheduledAction? _activationDelay;
    private Element? _owner;
    private bool _above;

    public Tooltip()
    {
        AddClass(ClassName);
        Pickable = false;
        On<GeometryChangedEvent>(change =>
        {
            MenuDetailUtils.PreventPanelClipping(this, change);
            if (UncoverOwner(change.NewRect.Size))
                MenuDetailUtils.PreventPanelClipping(this, change);
        });
    }

    public TooltipSize Size
    {
        get;
        set
        {
            field = value;
            SetClass("tooltip--small", value == TooltipSize.Small);
            SetClass("tooltip--large", value == TooltipSize.Large);
        }
    }

    /// <summary>Shows after a short delay, and hides at once.</summary>
    [LayoutName("active")]
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            _activationDelay?.Pause();
            if (value)
                _activationDelay = Schedule(() => AddClass(ActiveClassName), ActivationDelayMs);
            else
                RemoveClass(ActiveClassName);
        }
    }

    /// <summary>Where it stands beside its target. A panel at the window's lower edge shows it at a side instead.</summary>
    public EPopupPosition Placement { get; set; } = EPopupPosition.UnderRight;

    public void ShowAt(Element target, string? tooltipText, bool immediate = false)
    {
        if (string.IsNullOrWhiteSpace(tooltipText))
            return;
        _owner = target;
        BringToFront();
        var beside = target.SelfAndAncestors().Any(element => element.HasClass(BesideClassName));
        var list = beside
            ? null
            : target.SelfAndAncestors().FirstOrDefault(element => element.HasClass(AsideClassName));
        _above = !beside && list is null && target.SelfAndAncestors().Any(element => element.HasClass(AboveClassName));
        if (list is not null)
            MenuDetailUtils.PositionBeside(this, target, list, BesideClassName);
        else
        {
            MenuDetailUtils.PositionAt(
                this,
                target,
                beside ? EPopupPosition.Right
                    : _above ? EPopupPosition.UnderLeft
                    : Placement
            );
        }
        Text = tooltipText.Replace(@"\n", "\n").Replace(@"\t", "\t");
        IsActive = true;
        if (immediate)
            AddClass(ActiveClassName);
    }

    // A tooltip that had to move to stay on its panel, and so came to lie over the control it names, stands above that
    // control instead where the panel has room there, and else beside it; so does one whose row asks it to stand above.
    private bool UncoverOwner(Vector2 size)
    {
        if (_owner is not { } owner || size.X <= 0 || size.Y <= 0)
            return false;
        var (mine, its) = (MenuDetailUtils.PlacedBounds(this, size), MenuDetailUtils.WorldBoundInPixels(owner));
        var overlaps = mine.X < its.Right && its.X < mine.Right && mine.Y < its.Bottom && its.Y < mine.Bottom;
        if (!overlaps && !(_above && mine.Bottom > its.Y - TargetGap))
            return false;
        var above = its.Y - TargetGap - mine.Bottom;
        var shift =
            mine.Y + above >= 0 ? new Vector2(0, above)
            : its.X - TargetGap - mine.Width >= 0 ? new Vector2(its.X - TargetGap - mine.Right, its.Y - mine.Y)
            : new Vector2(its.Right + TargetGap - mine.X, its.Y - mine.Y);
        Style.Translate = Style.Translate.GetValueOrDefault() + shift;
        return true;
    }

    public void Hide()
    {
        (_owner, _above) = (null, false);
        IsActive = false;
        Text = "";
    }

    /// <summary>Leaves a tooltip alone that another element has taken over.</summary>
    public void Hide(Element owner)
    {
        if (_owner == owner)
            Hide();
    }
}
