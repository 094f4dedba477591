/*
 * Maps one State to the button's icon, text, style classes, spinner and enabled flag. The setters
 * of the state, the texts, the icon and the options store their value and run Refresh, which works
 * everything out again from the present values, so they may be set in any order. Success and Fail
 * also schedule a return to Default after DoneDelay; the other states last until the owner sets
 * another.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A button that shows how the task it starts is doing, and returns to rest a while after its end.</summary>
public class ProgressButton : TavoButton
{
    public enum ProgressState
    {
        Default,
        InProgress,
        Success,
        Fail,
        Cancel,
    }

    public const int DoneDelay = 3000;
    public const string SuccessIcon = "check";
    public const string FailIcon = "x";
    public const string CancelText = "Cancel";
    public const string CancellingText = "Cancelling...";

    private const string InactiveIconClassName = "progress-button__icon--inactive";
    private const string CancelLabelName = "progress-button__label--cancelable";

    private readonly ProgressSpinner _spinner = new() { Pickable = false };
    private ScheduledAction? _returnToDefault;
    /// <summary>
    /// What was last asked for through Enabled, kept apart from base.Enabled so that the button can
    /// come back on when a task ends.
    /// </summary>
    private bool _enabledRequest = true;

    public ProgressButton()
    {
        AddClass("progress-button");
        this.AddChild(_spinner, "button__icon").SendToBack();
        this.AddChild(
            new Label(CancelText) { Name = CancelLabelName, Pickable = false },
            $"{CancelLabelName} button__label"
        );
        LabelElement.AddClass("progress-button__label");
        // Default is already the initial value, but the setter runs the first Refresh, which puts
        // the default icon and text on the button.
        State = ProgressState.Default;
    }

    [LayoutName("progress-state")]
    public ProgressState State
    {
        get;
        set
        {
            field = value;
            // Stops a return still pending from an earlier end, or it would knock a new task back
            // to Default: after a Fail at 0 ms and InProgress at 1000 ms, the old action would
            // fire at 3000 ms.
            _returnToDefault?.Pause();
            if (value is ProgressState.Success or ProgressState.Fail)
                _returnToDefault = Schedule(() => State = ProgressState.Default, DoneDelay);
            Refresh();
        }
    }

    public string DefaultIcon
    {
        get;
        set => Store(ref field, value);
    } = "download";
    public string DefaultText
    {
        get;
        set => Store(ref field, value);
    } = "Load";
    public string InProgressText
    {
        get;
        set => Store(ref field, value);
    } = "Loading...";
    public string SuccessText
    {
        get;
        set => Store(ref field, value);
    } = "Loaded";
    public string FailText
    {
        get;
        set => Store(ref field, value);
    } = "Failed";

    /// <summary>Whether a click during the task is a request to cancel it, which the owner carries out.</summary>
    public bool Cancelable
    {
        get;
        set => Store(ref field, value);
    }

    /// <summary>Whether the button stays clickable while the task runs or is being cancelled.</summary>
    public bool KeepActionableInProgress
    {
        get;
        set => Store(ref field, value);
    }

    /// <summary>Setting it is a request: a running task may keep the button disabled.</summary>
    public override bool Enabled
    {
        get => base.Enabled;
        set
        {
            _enabledRequest = value;
            // A true request holds while busy only with KeepActionableInProgress or CanCancel. A
            // cancelable task in InProgress stays clickable, but once State is Cancel, CanCancel
            // is false and the button goes off unless KeepActionableInProgress is set.
            base.Enabled = value && (!IsBusy || KeepActionableInProgress || CanCancel);
        }
    }

    private bool IsBusy => State is ProgressState.InProgress or ProgressState.Cancel;
    private bool CanCancel => State == ProgressState.InProgress && Cancelable;

    public void SetAllText(string value) => DefaultText = InProgressText = SuccessText = FailText = value;

    private void Store<T>(ref T setting, T value)
    {
        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        (IconName, Text) = State switch
        {
            ProgressState.InProgress => (DefaultIcon, InProgressText),
            ProgressState.Success => (SuccessIcon, SuccessText),
            ProgressState.Fail => (FailIcon, FailText),
            ProgressState.Cancel => (DefaultIcon, CancellingText),
            _ => (DefaultIcon, DefaultText),
        };
        SetClass("progress-button--busy", IsBusy);
        SetClass("progress-button--success", State == ProgressState.Success);
        SetClass("progress-button--fail", State == ProgressState.Fail);
        SetClass("progress-button--cancelable", CanCancel);
        // The icon and the spinner get opposite values, so just one of them is inactive at a time.
        IconElement.SetClass(InactiveIconClassName, IsBusy);
        _spinner.SetClass(InactiveIconClassName, !IsBusy);
        _spinner.IsSpinning = IsBusy;
        // Runs the stored request through the setter again, since the state or an option may have
        // changed what it allows. Passing the present Enabled instead would make a task's
        // temporary off a lasting one.
        Enabled = _enabledRequest;
    }
}
