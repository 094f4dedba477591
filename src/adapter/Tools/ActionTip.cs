namespace Tavrel.Adapter.Tools;

/// <summary>A passing hint on the controller.</summary>
/// <param name="ShowSpinner">A busy icon takes the place of <paramref name="Icon"/>.</param>
/// <param name="AutoDismissSeconds">Null for a tip that stays until it is cleared.</param>
public readonly record struct ActionTip(
    string Text,
    string? Icon,
    ActionTipSeverity Severity,
    bool ShowSpinner = false,
    float? AutoDismissSeconds = null
);

/// <summary>Each kind of tip has one slot.</summary>
public enum ActionTipKey
{
    Pin,
    SkyDeselect,
    UrlOpen,

    /// <summary>Something that the user asked for did not happen.</summary>
    Failure,
}

public enum ActionTipSeverity
{
    Info,
    Success,
    Error,
}
