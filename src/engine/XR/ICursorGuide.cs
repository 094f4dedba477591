using System.Numerics;

namespace Tavrel.Engine.XR;

/// <summary>What a runtime that drives a hand with a mouse must be told about the program's content.</summary>
public interface ICursorGuide
{
    /// <summary>Whether the trigger has no use for a drag right now, so that dragging may turn the scene instead.</summary>
    bool IsTriggerDragFree { get; }

    /// <summary>
    /// Where to put the tip, in the world, so that it picks the front-most thing drawn along <paramref name="ray"/>;
    /// null over nothing. Asked in every frame in which the cursor is off the panels.
    /// </summary>
    Vector3? FindTip(Ray ray);

    /// <summary>
    /// The middle of the content, in the world; null while there is none. A tip that has met nothing yet waits as deep
    /// as this, where the user looks for the content, rather than at a depth of its own.
    /// </summary>
    Vector3? ContentCentre { get; }

    /// <summary>
    /// Whether the hover has caught up with a tip that has been at <paramref name="tip"/> for
    /// <paramref name="resting"/>, and with what is drawn there now. A trigger press is held back until it has, for
    /// half a second at most.
    /// </summary>
    bool HasHoverSettled(Vector3 tip, TimeSpan resting);
}
