using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

// The pulses and clicks with which controls answer a controller.
public sealed partial class WorldspaceUI
{
    // Sweeping a ray back onto a panel must not fire a burst of pulses on the controls at its edge.
    private const int ReentryQuietMs = 20;

    private readonly Dictionary<int, Element> _lastTargets = [];
    private readonly HashSet<int> _ignorePointerEnterIds = [];

    /// <summary>Whether the pointer is on this panel, and not over something that its stick could scroll sideways.</summary>
    public bool CanUseHorizontalJoystick(int pointerId) =>
        _lastTargets.TryGetValue(pointerId, out var target)
        && !target.SelfAndAncestors().OfType<ScrollView>().Any(CanScrollSideways);

    private static bool CanScrollSideways(ScrollView view) =>
        view.Mode != ScrollMode.Vertical && view.HorizontalScroller.HighValue > 0;

    private static bool IsUsable(Element element) =>
        element.IsEnabledInHierarchy && !MenuDetailUtils.IsDisabledInLayer(element);

    private void SetUpFeedback()
    {
        Root.On<PointerEnterEvent>(OnPointerEnter, EventPhase.Capture);
        Root.On<PointerDownEvent>(OnPointerDown, EventPhase.Capture);
        OnRootItself<PointerLeaveEvent>(id =>
        {
            _ignorePointerEnterIds.Add(id);
            _lastTargets.Remove(id);
        });
        OnRootItself<PointerEnterEvent>(id =>
        {
            if (_ignorePointerEnterIds.Contains(id))
                Root.Schedule(() => _ignorePointerEnterIds.Remove(id), ReentryQuietMs);
        });
    }

    private void OnPointerEnter(PointerEnterEvent e)
    {
        if (e.PointerId is MousePointerId or ScrollEventPointerId)
            return;
        // A ray that comes back straight onto a control and rests there enters nothing more: the control is its target
        // all the same, or the stick would be refused there until the ray moved on. Only the pulse keeps quiet.
        var target = _lastTargets[e.PointerId] = e.Target;
        if (_ignorePointerEnterIds.Contains(e.PointerId))
            return;
        var isControl =
            target.HasClass(Button.BaseClassName)
            || target.HasClass(Field.BaseClassName)
            || target.HasClass("label-hover");
        if (isControl && IsUsable(target) && !_trackedDragScroller.IsDragging(e.PointerId))
            Runtime.GetControllerForPointerId(e.PointerId)?.SendHapticHover();
    }

    private void OnPointerDown(PointerDownEvent e)
    {
        var control = e.Target is Button or TextField or Toggle
            ? e.Target
            : e.Target.Ancestor<Button>() ?? e.Target.Ancestor<TextField>() ?? (Element?)e.Target.Ancestor<Toggle>();
        if (e.PointerId == MousePointerId || control is null || !IsUsable(control))
            return;

        Runtime.GetControllerForPointerId(e.PointerId)?.SendHapticSelect();
        if (!EnableSounds)
            return;
        if (control.HasClass(SoundClasses.Third))
            PlaySound3();
        else if (control.HasClass(SoundClasses.Second))
            PlaySound2();
        else if (!control.HasClass(SoundClasses.None))
            PlaySound1();
    }
}
