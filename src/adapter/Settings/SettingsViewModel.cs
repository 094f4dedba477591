/*
 * Keeps the user's preferences in memory, each as a private reactive property with a read-only
 * stream and a setter. Setters publish at once, and only if the value differs from the present
 * one. Passthrough alone depends on another value: its two setters together keep it off while the
 * device cannot show it. Nothing is stored here; that is left to whoever subscribes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.Settings;

/// <summary>The user's preferences. Each stream starts with the current value and fires on the writer's thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class SettingsViewModel
{
    /// <summary>
    /// The value before SetUsername is called and again after ClearUsername, so the name stream
    /// always has text to show.
    /// </summary>
    public const string NoUsername = "--";

    /// <summary>
    /// These starting values hold until a setter is called. A property built without an argument
    /// starts as false.
    /// </summary>
    private readonly ReactiveProperty<bool> _avatars = new();
    private readonly ReactiveProperty<bool> _nightMode = new();
    private readonly ReactiveProperty<bool> _floor = new(true);
    private readonly ReactiveProperty<string> _skyboxTheme = new("default");
    /// <summary>
    /// Must not be true while _canUsePassthrough is false. Write it only through the setters below,
    /// which keep to that.
    /// </summary>
    private readonly ReactiveProperty<bool> _passthrough = new();
    private readonly ReactiveProperty<bool> _twoHandedRotation = new(true);
    private readonly ReactiveProperty<bool> _farGrabSnapping = new(true);
    private readonly ReactiveProperty<bool> _uiSound = new(true);
    /// <summary>
    /// Starts as true, so a passthrough choice is accepted until SetCanUsePassthrough(false) is
    /// called.
    /// </summary>
    private readonly ReactiveProperty<bool> _canUsePassthrough = new(true);
    private readonly ReactiveProperty<bool> _tutorials = new(true);
    private readonly ReactiveProperty<bool> _leftHanded = new();
    private readonly ReactiveProperty<bool> _hoverStructureBox = new(true);
    private readonly ReactiveProperty<string> _username = new(NoUsername);

    /// <summary>
    /// The streams are the same objects as the fields, seen through a read-only type, so a late
    /// subscriber still gets the present value.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> OnAvatarsToggled => _avatars;
    public ReadOnlyReactiveProperty<bool> OnNightModeToggled => _nightMode;
    public ReadOnlyReactiveProperty<bool> OnFloorToggled => _floor;
    public ReadOnlyReactiveProperty<string> OnSkyboxThemeChanged => _skyboxTheme;
    public ReadOnlyReactiveProperty<bool> OnPassthroughToggled => _passthrough;
    public ReadOnlyReactiveProperty<bool> OnTwoHandedRotationToggled => _twoHandedRotation;
    public ReadOnlyReactiveProperty<bool> OnFarGrabSnappingToggled => _farGrabSnapping;
    public ReadOnlyReactiveProperty<bool> UISoundEnabled => _uiSound;
    public ReadOnlyReactiveProperty<bool> OnCanUsePassthroughChanged => _canUsePassthrough;
    public ReadOnlyReactiveProperty<bool> OnTutorialsToggled => _tutorials;
    public ReadOnlyReactiveProperty<bool> OnLeftHandedToggled => _leftHanded;
    public ReadOnlyReactiveProperty<bool> OnHoverStructureBoxToggled => _hoverStructureBox;
    public ReadOnlyReactiveProperty<string> OnUsernameChanged => _username;

    /// <summary>
    /// Setting true twice publishes once. The same holds for the other setters.
    /// </summary>
    public void SetAvatarsEnabled(bool enabled) => _avatars.Value = enabled;

    public void SetNightModeEnabled(bool enabled) => _nightMode.Value = enabled;

    public void SetFloorEnabled(bool enabled) => _floor.Value = enabled;

    /// <summary>
    /// The key is taken as given, without a check that such a theme exists.
    /// </summary>
    public void SetSkyboxTheme(string key) => _skyboxTheme.Value = key;

    public void SetTwoHandedRotationEnabled(bool enabled) => _twoHandedRotation.Value = enabled;

    public void SetFarGrabSnappingEnabled(bool enabled) => _farGrabSnapping.Value = enabled;

    public void SetUISoundEnabled(bool enabled) => _uiSound.Value = enabled;

    public void SetTutorialsEnabled(bool enabled) => _tutorials.Value = enabled;

    public void SetLeftHandedEnabled(bool enabled) => _leftHanded.Value = enabled;

    public void SetHoverStructureBoxEnabled(bool enabled) => _hoverStructureBox.Value = enabled;

    public void SetUsername(string name) => _username.Value = name;

    public void ClearUsername() => _username.Value = NoUsername;

    /// <summary>Ignored while the device cannot show passthrough.</summary>
    public void SetPassthroughEnabled(bool enabled)
    {
        // A refused choice is not remembered: if the device can show passthrough later, it must be
        // set again.
        if (_canUsePassthrough.Value)
            _passthrough.Value = enabled;
    }

    public void SetCanUsePassthrough(bool enabled)
    {
        // The ability is lowered first. A subscriber that reacts to either change therefore cannot
        // switch passthrough back on through its setter.
        _canUsePassthrough.Value = enabled;
        // Gaining the ability leaves passthrough as it is, while losing it publishes an ordinary
        // change to false if it was on.
        if (!enabled)
            _passthrough.Value = false;
    }
}
