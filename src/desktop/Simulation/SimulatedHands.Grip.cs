using System.Collections;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.XR;

namespace Tavrel.Desktop.Simulation;

internal sealed partial class SimulatedHands
{
    private const float DegreesPerWindowHeight = 300;

    // Ten notches double the scale: from a whole protein to its binding site.
    private const float ScaleFactorPerNotch = 1.072f;
    private const float ScaleEasingPerSecond = 18;
    private const float HalfHandSpanMetres = 0.004f;

    // A wheel turns in bursts; holding on between them makes one grab of it rather than many.
    private static readonly TimeSpan WheelPause = TimeSpan.FromSeconds(0.25);

    /// <summary>A trackball: the hand circles the centre of what it holds.</summary>
    private IEnumerable Turn(MousePress press, Aim aim)
    {
        if (FindHold(press.Start, aim) is not { } target)
            return Ignore(press);

        var (center, hand, last) = (target.Center, PoseOf(Primary), press.Start);
        return Drag(
            press,
            target,
            () =>
            {
                var drag = (press.Position - last) / world.ScreenSize.Y;
                var axis = View.Pose.Rotation.Rotate(new Vector3(-drag.Y, -drag.X, 0));
                var turn = Rotations.About(axis, drag.Length() * DegreesPerWindowHeight);
                last = press.Position;
                return hand = new Pose(
                    center + turn.Rotate(hand.Position - center),
                    Quaternion.Normalize(turn * hand.Rotation)
                );
            }
        );
    }

    /// <summary>The point that was under the cursor stays under it; the wheel pushes it away and draws it near.</summary>
    private IEnumerable Move(MousePress press, Aim aim)
    {
        if (FindHold(press.Start, aim) is not { } target)
            return Ignore(press);

        var hand = PoseOf(Primary);
        var depth = MathF.Max(View.Project(aim == Aim.Content ? _tip : target.Center).Z, NearestTipMetres);
        var start = PointAt(press.Start, depth);
        return Drag(
            press,
            target,
            () => hand with { Position = hand.Position + PointAt(press.Position, depth = Deepen(depth)) - start }
        );
    }

    private IEnumerable Drag(MousePress press, GrabInteractable target, Func<Pose> nextPose)
    {
        Grip(Primary, target);
        yield return null;
        bool isLast;
        do
        {
            isLast = press.IsReleased;
            Put(Primary, nextPose());
            yield return null;
        } while (!isLast);
    }

    /// <summary>Both hands take hold close to either side of the pivot, and part or close as the wheel turns.</summary>
    private IEnumerable Scale(GrabInteractable target, Vector3 pivot)
    {
        var facing = PoseOf(Primary).Rotation;
        var startScale = target.Object.LocalScale.X;
        var (ratio, wanted) = (1f, MathF.Pow(ScaleFactorPerNotch, Input.Wheel.Y));
        var lastNotch = world.Elapsed;
        Grip(Primary, target);
        Grip(Secondary, target);
        Spread(ratio);
        yield return null;

        while (_presses.Count == 0 && target.IsSelected && (ratio != wanted || world.Elapsed - lastNotch < WheelPause))
        {
            // At a limit the object has stopped following, and turning back must act at once.
            var reached = target.Object.LocalScale.X / startScale;
            if (MathF.Abs(reached / ratio - 1) > 0.01f)
                ratio = wanted = reached;
            if (Input.Wheel.Y != 0)
                (wanted, lastNotch) = (wanted * MathF.Pow(ScaleFactorPerNotch, Input.Wheel.Y), world.Elapsed);

            var eased = wanted * MathF.Pow(ratio / wanted, MathF.Exp(-ScaleEasingPerSecond * world.DeltaTime));
            ratio = MathF.Abs(eased / wanted - 1) < 0.003f ? wanted : eased;
            Spread(ratio);
            yield return null;
        }

        void Spread(float factor)
        {
            var half = facing.Rotate(Vector3.UnitX) * HalfHandSpanMetres * factor;
            Put(Primary, new Pose(pivot + half, facing));
            Put(Secondary, new Pose(pivot - half, facing));
        }
    }

    /// <summary>What a grip at that pixel takes: the owner of the content there, else what the ray meets, else the scene.</summary>
    private GrabInteractable? FindHold(Vector2 pixel, Aim aim)
    {
        var ray = RayThrough(pixel);
        // Latest first, so that of a part and its whole the part wins. A panel's blank corners are no handle.
        var candidates = world
            .Xr.Interactables.OfType<GrabInteractable>()
            .Where(each => each.Object.Get<UIDocument>() is null)
            .Reverse()
            .ToList();
        var hit = candidates.Where(each => each.Raycast(ray) is not null).ToList();
        return (aim == Aim.Content ? hit.Find(each => each.ClosestPoint(_tip) == _tip) : null)
            ?? hit.MinBy(each => each.Raycast(ray)?.Distance)
            ?? candidates.Find(each => each.IsBackdrop);
    }

    private static void Grip(XrDevice hand, GrabInteractable target) => (hand.Intent, hand.GripButton) = (target, true);
}
