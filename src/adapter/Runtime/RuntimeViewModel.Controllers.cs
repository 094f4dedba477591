using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tavrel.Adapter.Runtime;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class RuntimeViewModel
{
    /// <summary>One tracked hand controller.</summary>
    public sealed class Controller
    {
        public const float HapticHoverIntensity = 0.25f;
        public const float HapticSelectIntensity = 0.5f;
        /// <summary>
        /// Compared strictly, on the horizontal axis alone: at X = -0.6 only JoystickLeft is true,
        /// and at exactly 0.5 neither flag is.
        /// </summary>
        public const float JoystickThreshold = 0.5f;

        /// <summary>In seconds, as is <see cref="HapticSelectDuration"/>.</summary>
        public const float HapticHoverDuration = 0.02f;
        public const float HapticSelectDuration = 0.02f;

        public Controller()
        {
            // Subscribing passes the stick's current value on at once, so both flags are valid
            // from the start. They notify only when the stick crosses the threshold, not at each
            // movement within one side.
            JoystickLeft = JoystickAnalog.Select(stick => stick.X < -JoystickThreshold).ToReadOnlyReactiveProperty();
            JoystickRight = JoystickAnalog.Select(stick => stick.X > JoystickThreshold).ToReadOnlyReactiveProperty();
        }

        public ReactiveProperty<Vector2> JoystickAnalog { get; } = new();
        public ReadOnlyReactiveProperty<bool> JoystickLeft { get; }
        public ReadOnlyReactiveProperty<bool> JoystickRight { get; }
        public ReactiveProperty<bool> JoystickButton { get; } = new();
        public ReactiveProperty<bool> Trigger { get; } = new();
        public ReactiveProperty<float> TriggerAnalog { get; } = new();
        public ReactiveProperty<bool> MenuButton { get; } = new();
        /// <summary>
        /// Carries single impulses to whoever subscribes and keeps no value, so a late subscriber
        /// misses earlier ones.
        /// </summary>
        public ReactiveCommand<(float Intensity, float Duration)> Haptics { get; } = new();
        public ReactiveProperty<PointerPose> PointerPose { get; } = new();

        /// <summary>Whether the controller's ray is on a panel.</summary>
        public ReactiveProperty<bool> IsOnUI { get; } = new();

        /// <summary>The UI element under the ray.</summary>
        public ReactiveProperty<object?> HoveredUIReference { get; } = new();
        public ReactiveProperty<bool> PrimaryButton { get; } = new();
        public ReactiveProperty<bool> SecondaryButton { get; } = new();

        /// <summary>The UI pointer of this controller, or -1.</summary>
        public int PointerId { get; internal set; } = -1;

        public void SendHapticImpulse(float intensity, float duration) => Haptics.Execute((intensity, duration));

        public void SendHapticHover() => SendHapticImpulse(HapticHoverIntensity, HapticHoverDuration);

        public void SendHapticSelect() => SendHapticImpulse(HapticSelectIntensity, HapticSelectDuration);
    }

    /// <summary>Follows whichever controller the handedness picks.</summary>
    public sealed class ControllerProxy
    {
        private readonly ReadOnlyReactiveProperty<Controller> _current;

        internal ControllerProxy(Observable<Controller> controller)
        {
            // Must be set before the calls to Follow, which read it. The null lasts only until the
            // source gives its first controller; the view model builds its proxies from
            // Handedness, which does so on subscription.
            _current = controller.ToReadOnlyReactiveProperty(null!);
            JoystickAnalog = Follow(c => c.JoystickAnalog);
            JoystickLeft = Follow(c => c.JoystickLeft);
            JoystickRight = Follow(c => c.JoystickRight);
            JoystickButton = Follow(c => c.JoystickButton);
            Trigger = Follow(c => c.Trigger);
            TriggerAnalog = Follow(c => c.TriggerAnalog);
            MenuButton = Follow(c => c.MenuButton);
            PointerPose = Follow(c => c.PointerPose);
            IsOnUI = Follow(c => c.IsOnUI);
            HoveredUIReference = Follow(c => c.HoveredUIReference);
            PrimaryButton = Follow(c => c.PrimaryButton);
            SecondaryButton = Follow(c => c.SecondaryButton);
        }

        public ReadOnlyReactiveProperty<Vector2> JoystickAnalog { get; }
        public ReadOnlyReactiveProperty<bool> JoystickLeft { get; }
        public ReadOnlyReactiveProperty<bool> JoystickRight { get; }
        public ReadOnlyReactiveProperty<bool> JoystickButton { get; }
        public ReadOnlyReactiveProperty<bool> Trigger { get; }
        public ReadOnlyReactiveProperty<float> TriggerAnalog { get; }
        public ReadOnlyReactiveProperty<bool> MenuButton { get; }
        public ReadOnlyReactiveProperty<PointerPose> PointerPose { get; }
        public ReadOnlyReactiveProperty<bool> IsOnUI { get; }
        public ReadOnlyReactiveProperty<object?> HoveredUIReference { get; }
        public ReadOnlyReactiveProperty<bool> PrimaryButton { get; }
        public ReadOnlyReactiveProperty<bool> SecondaryButton { get; }

        /// <summary>
        /// Read afresh from the current controller and not observable, so an id kept by a caller
        /// goes stale when the hands are swapped.
        /// </summary>
        public int PointerId => _current.CurrentValue.PointerId;

        /// <summary>
        /// The controller is looked up at the call, so the impulse goes to the hand that has the
        /// role at that moment.
        /// </summary>
        public void SendHapticImpulse(float intensity, float duration) =>
            _current.CurrentValue.SendHapticImpulse(intensity, duration);

        public void SendHapticHover() => _current.CurrentValue.SendHapticHover();

        public void SendHapticSelect() => _current.CurrentValue.SendHapticSelect();

        /// <summary>
        /// Switch drops the former controller's property and subscribes to the new one's, which
        /// gives its current value at once. If the right trigger is held and the left is not, a
        /// change of the source from right to left turns Trigger false without a release.
        /// </summary>
        private ReadOnlyReactiveProperty<T> Follow<T>(Func<Controller, Observable<T>> member) =>
            _current.Select(member).Switch().ToReadOnlyReactiveProperty(default!);
    }
}
