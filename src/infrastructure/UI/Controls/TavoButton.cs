using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// A button with an icon and a label. With a <see cref="ConfirmLabel"/> or <see cref="ConfirmTooltip"/> the first
/// click only changes its look, and a second one must follow in time.
/// </summary>
public class TavoButton : IconButtonBase
{
    public enum ButtonVariant
    {
        Primary,
        Secondary,
    }

    public enum ButtonSize
    {
        Default,
        Small,
        Large,
    }

    public const string ClassName = "button";
    public const string PrimaryButtonClassName = "button-primary";
    public const string SecondaryButtonClassName = "button-secondary";
    public const string SmallButtonClassName = "button--small";
    public const string LargeButtonClassName = "button--large";
    public const string ConfirmingClassName = "button--confirming";

    /// <summary>For menus to mark the chosen one among buttons.</summary>
    public const string SelectedClassName = "button--selected";
    public const int ConfirmRevertMs = 3000;
    public const string DefaultConfirmIcon = "check";
    public const string CountdownClassName = "button__countdown";

    // Twenty steps a second draw a bar that shrinks smoothly enough, and repaint the panel no more often.
    private const int CountdownStepMs = 50;

    private (
        string Text,
        string Icon,
        string? Tooltip,
        ScheduledAction Revert,
        ScheduledAction Countdown
    )? _beforeConfirm;

    // Shows how long a first click waits for the second, so that a confirmation is not missed as it lapses.
    private Element? _countdown;

    public TavoButton()
        : base(ClassName)
    {
        IconElement.Name = "button__icon";
        Add(IconElement);
        Add(LabelElement);
        Variant = ButtonVariant.Primary;
    }

    public ButtonVariant Variant
    {
        get;
        set
        {
            field = value;
            SetClass(PrimaryButtonClassName, value == ButtonVariant.Primary);
            SetClass(SecondaryButtonClassName, value == ButtonVariant.Secondary);
        }
    }

    public ButtonSize Size
    {
        get;
        set
        {
            field = value;
            SetClass(SmallButtonClassName, value == ButtonSize.Small);
            SetClass(LargeButtonClassName, value == ButtonSize.Large);
        }
    }

    public string? ConfirmIcon { get; set; }
    public string? ConfirmLabel { get; set; }
    public string? ConfirmTooltip { get; set; }

    /// <summary>Whether the first click has come and the second is awaited.</summary>
    public bool IsConfirming => _beforeConfirm is not null;

    /// <summary>Forgets a first click, as a list must before it reuses the button for another item.</summary>
    public void RevertConfirm()
    {
        if (_beforeConfirm is not var (text, icon, tooltip, revert, countdown))
            return;
        revert.Pause();
        countdown.Pause();
        _countdown?.SetHidden(true);
        _beforeConfirm = null;
        TooltipTrigger.IsPinned = false;
        RemoveClass(ConfirmingClassName);
        (Text, IconName, RealTooltip) = (text, icon, tooltip);
    }

    private protected override bool AcceptClick()
    {
        if (IsConfirming || (string.IsNullOrEmpty(ConfirmLabel) && string.IsNullOrEmpty(ConfirmTooltip)))
        {
            RevertConfirm();
            return true;
        }

        _beforeConfirm = (Text, IconName, RealTooltip, Schedule(RevertConfirm, ConfirmRevertMs), StartCountdown());
        TooltipTrigger.IsPinned = true;
        AddClass(ConfirmingClassName);
        IconName = string.IsNullOrEmpty(ConfirmIcon) ? DefaultConfirmIcon : ConfirmIcon;
        if (!string.IsNullOrEmpty(ConfirmLabel))
            Text = ConfirmLabel;
        if (!string.IsNullOrEmpty(ConfirmTooltip))
        {
            RealTooltip = ConfirmTooltip;
            TooltipTrigger.Show(immediate: true);
        }

        return false;
    }

    /// <summary>A bar along the foot of the button that empties as the time for the second click runs out.</summary>
    private ScheduledAction StartCountdown()
    {
        _countdown ??= this.AddChild(new Element { Pickable = false }, CountdownClassName);
        _countdown.SetHidden(false);
        _countdown.Style.Width = Length.Percent(100);
        var left = (double)ConfirmRevertMs;
        ScheduledAction? step = null;
        step = Schedule(
            () =>
            {
                left = Math.Max(0, left - step!.Elapsed.TotalMilliseconds);
                _countdown.Style.Width = Length.Percent((float)(100 * left / ConfirmRevertMs));
            },
            CountdownStepMs,
            CountdownStepMs
        );
        return step;
    }
}
