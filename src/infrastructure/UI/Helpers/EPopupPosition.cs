namespace Tavrel.Infrastructure.UI;

public enum EPopupPosition
{
    /// <summary>Left of the target, top edges aligned.</summary>
    Left,

    /// <summary>Right of the target, top edges aligned.</summary>
    Right,

    /// <summary>Under the target and reaching left: right edges aligned.</summary>
    UnderLeft,

    /// <summary>Under the target and reaching right: left edges aligned.</summary>
    UnderRight,
}
