/*
 * Runs the press gestures of the simulated hands as iterators, which Update steps once a frame
 * through Handle. Each one here lasts until its press is released. Handle then drops the press and
 * Update opens both hands in that same frame, so no gesture here lets go of the trigger itself.
 */
using System.Collections;
using System.Numerics;

namespace Tavrel.Desktop.Simulation;

internal sealed partial class SimulatedHands
{
    private const float DragThresholdPixels = 4;

    private static readonly TimeSpan LongestHoverWait = TimeSpan.FromSeconds(0.5);

    private static IEnumerable Ignore(MousePress press)
    {
        while (!press.IsReleased)
            yield return null;
    }

    private IEnumerable PressPanel(MousePress press)
    {
        // Closes while the hand still points where Handle aimed it, at the press's start. The loop
        // yields before it checks, so even a press already released is held for a frame.
        SqueezeTrigger();
        do
        {
            yield return null;
            var ray = RayThrough(press.Position);
            Point(ray, ray.At(PanelAimMetres));
            Primary.Scroll = Input.Wheel;
        } while (!press.IsReleased);
    }

    private IEnumerable ClickOrTurn(MousePress press, Aim aim)
    {
        while (!press.IsReleased && !IsDrag(press))
            yield return null;
        foreach (var frame in IsDrag(press) ? Turn(press, aim) : PullTrigger(press))
            yield return frame;
    }

    /// <summary>Holds the press back until the hover has caught up, so that a quick click picks what it was on.</summary>
    private IEnumerable PullTrigger(MousePress press)
    {
        var deadline = world.Elapsed + LongestHoverWait;
        // Without a cursor guide the comparison is null == false, so nothing is waited for.
        while (
            world.Xr.CursorGuide?.HasHoverSettled(_tip, world.Elapsed - _tipArrival) == false
            && world.Elapsed < deadline
        )
            yield return null;

        SqueezeTrigger();
        yield return null;
        while (!press.IsReleased)
        {
            AimThrough(press.Position, seesPanels: false);
            yield return null;
        }
    }

    private IEnumerable LookAround(MousePress press)
    {
        var last = press.Start;
        do
        {
            yield return null;
            // Both axes divide by the height: with 1000 pixels and a field of 90 degrees, 100
            // pixels turn the head by 9.
            head.Look((press.Position - last) / world.ScreenSize.Y * View.FieldOfView);
            last = press.Position;
            Lower(left);
            Lower(right);
        } while (!press.IsReleased);
    }

    private bool IsDrag(MousePress press) =>
        Vector2.Distance(press.Start, press.Position) > DragThresholdPixels * world.ScreenScale;

    private void SqueezeTrigger() => (Primary.Trigger, Primary.TriggerButton) = (1, true);
}
