using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>What <see cref="TavoButton"/> and <see cref="TavoToggle"/> share: icon, label, tooltip and permission layer.</summary>
public abstract class IconButtonBase : Button
{
    private readonly CallbackList<Action> _clickActions = new("click");
    private readonly string _noIconClass;
    private readonly string _noLabelClass;

    private protected IconButtonBase(string className)
    {
        (_noIconClass, _noLabelClass) = ($"{className}--no-icon", $"{className}--no-label");
        this.AddClasses($"{className} {_noIconClass} {_noLabelClass}");
        IconElement.AddClass($"{className}__icon");
        LabelElement.AddClass($"{className}__label");
        TooltipTrigger = TooltipTrigger.Attach(this, ShownTooltip);
    }

    /// <summary>Not raised while the control's layer is switched off. A callback can be added only once.</summary>
    public override event Action? Clicked
    {
        add => _clickActions.Add(value);
        remove => _clickActions.Remove(value);
    }

    [AllowNull]
    [LayoutName("icon")]
    public string IconName
    {
        get => IconElement.Icon;
        set
        {
            IconElement.Icon = value;
            SetClass(_noIconClass, string.IsNullOrEmpty(value));
        }
    }

    [AllowNull]
    public override string Text
    {
        get => LabelElement.Text;
        set
        {
            LabelElement.Text = value;
            SetClass(_noLabelClass, string.IsNullOrEmpty(value));
        }
    }

    /// <summary>A tooltip that is showing changes in place.</summary>
    public string? RealTooltip
    {
        get;
        set
        {
            field = value;
            if (TooltipTrigger.IsActive)
                TooltipTrigger.Show();
        }
    } = "";

    /// <summary>
    /// Why the control is off, said under what it does while it is (<see cref="Element.Enabled"/> false); see
    /// <see cref="SetEnabled(bool, string)"/>.
    /// </summary>
    public string? OffReason
    {
        get;
        set
        {
            field = value;
            if (TooltipTrigger.IsActive)
                TooltipTrigger.Show();
        }
    }

    public UILayer Layer
    {
        get;
        set
        {
            field = value;
            MenuDetailUtils.JoinLayer(this, value);
        }
    }

    private protected TavoIcon IconElement { get; } = new() { Pickable = false };
    private protected Label LabelElement { get; } = new() { Pickable = false };
    private protected TooltipTrigger TooltipTrigger { get; }

    /// <summary>Switches the control on, or off with the reason that its tooltip gives meanwhile.</summary>
    public void SetEnabled(bool enabled, string reason)
    {
        Enabled = enabled;
        OffReason = enabled ? null : reason;
    }

    /// <summary>
    /// Shows the tooltip at once, as a refusal does to say why; it waits for the press that asked to be dispatched,
    /// which hides tooltips. Leaving the control, or <see cref="HideTooltip"/>, hides it.
    /// </summary>
    public void ShowTooltipNow() => Schedule(() => TooltipTrigger.Show(immediate: true));

    public void HideTooltip() => TooltipTrigger.Hide();

    /// <summary>Removes every callback of <see cref="Clicked"/>.</summary>
    public void ClearClickEvents() => _clickActions.Clear();

    protected sealed override void OnClicked()
    {
        if (MenuDetailUtils.IsDisabledInLayer(this) || !AcceptClick())
            return;
        foreach (var callback in _clickActions.Items)
            callback();
    }

    // A control that the user's rights or its own state switch off says why, under what it does.
    private string? ShownTooltip() =>
        (MenuDetailUtils.DisabledReason(this) ?? (Enabled ? null : OffReason)) is not { Length: > 0 } reason
            ? RealTooltip
        : string.IsNullOrEmpty(RealTooltip) ? reason
        : $"{RealTooltip}\n{reason}";

    /// <summary>Runs before the callbacks of <see cref="Clicked"/>; false keeps the click from them.</summary>
    private protected abstract bool AcceptClick();
}
