using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.Controls;

/// <summary>
/// The screen rig's mouse, on the scene root: a left drag turns the scene, a right drag moves it and the wheel scales it.
/// The camera stays where it is.
/// </summary>
public sealed class TrackballControl(
    RuntimeViewModel runtime,
    RenderingViewModel rendering,
    SpotlightViewModel spotlight
) : Behaviour
{
    private const float DegreesPerPixel = 0.4f;
    private const float MetresPerPixel = 0.0005f;

    /// <summary>One notch of the wheel scales by this many steps of 1 %: ten notches double the scale, as in the headset.</summary>
    private const float ZoomStepsPerNotch = 7;

    // Multiples of the scale that the root is created with.
    private const float MinZoom = 0.1f;
    private const float MaxZoom = 10;

    /// <summary>An entry that fills this much of the view is all around the cursor, and so is neither hovered nor a pivot.</summary>
    private const float MaxScreenCoverage = 0.75f;

    private float _initialScale;
    private Vector3? _rotationPivotOverride;
    private EntryRenderer? _hoveredEntry;
    private bool _isTurning;
    private bool _isPanning;

    private Vector3 FocalPoint =>
        runtime.AvatarPose.Value.Position + runtime.AvatarPose.Value.Orientation.Rotate(runtime.FocalPointOffset.Value);

    private bool IsMouseOnUI => World.Documents.OnScreenAt(World.Input.MousePosition) is not null;

    /// <summary>
    /// On the screen rig alone the mouse is also the tools' hand, and a tool whose trigger drags, such as the selection's
    /// lasso, has the left button to itself, but for a drag that starts on nothing: the pointer tells which that is. The
    /// hybrid rig's tools are the headset's.
    /// </summary>
    private bool IsLeftButtonTheTools =>
        runtime.Rigs.Value == RuntimeViewModel.ERig.Screen && World.Xr.CursorGuide?.IsTriggerDragFree == false;

    private ScreenPointer? Pointer => field ??= World.FindObject(nameof(ScreenPointer))?.Get<ScreenPointer>();

    private Vector2 _leftPressPixel;

    protected override void OnCreated() => _initialScale = Object.LocalScale.X;

    protected override void OnUpdate()
    {
        var (input, mouse) = (World.Input, World.Input.Mouse);
        if (runtime.ActiveRig.Value != RuntimeViewModel.ERig.Screen)
        {
            (_isTurning, _isPanning) = (false, false);
            UpdateHoveredEntry(null);
            return;
        }

        if (mouse.WasPressed(MouseButton.Left))
            _leftPressPixel = input.MousePosition;
        var delta = input.MouseDelta;
        // The pointer has just taken a press on nothing for a turn: the way the cursor came meanwhile turns it too.
        if (!_isTurning && IsLeftButtonTheTools && Pointer?.IsTurningView == true)
        {
            StartTurning();
            delta = input.MousePosition - _leftPressPixel;
        }
        if (delta != Vector2.Zero)
            Move(delta / World.ScreenScale);
        if (input.Wheel.Y != 0 && !IsMouseOnUI)
            Zoom(input.Wheel.Y * ZoomStepsPerNotch);

        if (mouse.WasPressed(MouseButton.Left) && !IsMouseOnUI && !IsLeftButtonTheTools)
            StartTurning();
        if (mouse.WasPressed(MouseButton.Right))
            _isPanning = !IsMouseOnUI;

        _isTurning &= mouse.IsDown(MouseButton.Left);
        _isPanning &= mouse.IsDown(MouseButton.Right);
        if (
            (mouse.WasReleased(MouseButton.Left) || mouse.WasReleased(MouseButton.Right))
            && !mouse.IsDown(MouseButton.Left)
            && !mouse.IsDown(MouseButton.Right)
        )
            RevertToFolloweeTransform();
    }

    /// <summary>About the entry under the cursor, if there is one.</summary>
    private void StartTurning()
    {
        _isTurning = true;
        _rotationPivotOverride = RaycastEntry() is { } entry
            ? entry.Object.TransformPoint(entry.Bounds.CurrentValue.Center)
            : null;
    }

    /// <param name="pixels">To the right and down.</param>
    private void Move(Vector2 pixels)
    {
        if (_isTurning)
            Object.RotateAround(
                _rotationPivotOverride ?? FocalPoint,
                Rotations.About(Vector3.Normalize(AsSeen(-pixels.Y, -pixels.X)), pixels.Length() * DegreesPerPixel)
            );
        else
            UpdateHoveredEntry(IsMouseOnUI ? null : RaycastEntry(wholly: true));
        if (_isPanning)
            Object.Position += AsSeen(pixels.X, -pixels.Y) * MetresPerPixel;
    }

    /// <summary>The gamepad may have turned the camera, and a drag must still go where the mouse does.</summary>
    private Vector3 AsSeen(float right, float up) =>
        runtime.AvatarPose.Value.Orientation.Rotate(new Vector3(right, up, 0));

    private void Zoom(float steps)
    {
        var old = Object.LocalScale.X;
        var scale = Math.Clamp(old * MathF.Pow(1.01f, steps), MinZoom * _initialScale, MaxZoom * _initialScale);
        Object.Position = FocalPoint + (Object.Position - FocalPoint) * (scale / old);
        Object.LocalScale = new Vector3(scale);
    }

    private void RevertToFolloweeTransform()
    {
        if (spotlight.IsFollowing.CurrentValue)
            Object.Require<SceneManager>().RepeatPositionLerp();
    }

    /// <param name="wholly">
    /// Whether the entry's whole box must lie in the view: a hovered entry is framed, and a frame whose corners lie off
    /// the screen or near the camera is seen only as stray lines across the view.
    /// </param>
    private EntryRenderer? RaycastEntry(bool wholly = false)
    {
        if (World.MainCamera is not { } camera)
            return null;
        var hit = World.Colliders.Raycast(
            camera.ScreenPointToRay(World.Input.MousePosition),
            accept: collider => collider.Object.GetInParents<EntryRenderer>() is not null
        );
        return
            hit?.Collider.Object.GetInParents<EntryRenderer>() is { } entry
            && EntryFitsOnScreen(entry, camera.View, wholly)
            ? entry
            : null;
    }

    private static bool EntryFitsOnScreen(EntryRenderer entry, CameraView view, bool wholly)
    {
        if (wholly)
            return entry.LiesWhollyIn(view);
        var seen = entry.SeenIn(view);
        var covered =
            Vector3.Clamp(seen.Max, Vector3.Zero, Vector3.One) - Vector3.Clamp(seen.Min, Vector3.Zero, Vector3.One);
        return seen.Min.Z >= 0 && covered.X * covered.Y < MaxScreenCoverage;
    }

    private void UpdateHoveredEntry(EntryRenderer? entry)
    {
        if (entry == _hoveredEntry)
            return;
        if (_hoveredEntry is not null)
            rendering.UpdateEntryHovered([_hoveredEntry.EntrySerial], hovered: false);
        _hoveredEntry = entry;
        if (entry is not null)
            rendering.UpdateEntryHovered([entry.EntrySerial], hovered: true);
    }
}
