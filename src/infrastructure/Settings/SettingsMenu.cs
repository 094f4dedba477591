/*
 * Binds the settings page both ways: user input calls a setter on the settings view model, and the
 * matching observable writes the resulting value back into the control. OnLayoutReady finds the
 * page element, binds the environment buttons and the skybox list through BindEnvironment, then
 * the plain switches through BindToggle. The runtime view model's rig flags decide whether the
 * hand switches can be used and whether the tutorials switch is shown.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Environments;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Settings;

/// <summary>The settings page of the application menu.</summary>
public sealed class SettingsMenu(SettingsViewModel settings, RuntimeViewModel runtime) : Menu
{
    public const string NoHandsReason = "The screen works by mouse, keys and gamepad: this is for a headset's hands.";
    public const string NoPassthroughReason = "This device has no cameras to show the room through.";

    private Element _page = null!;

    protected override void OnCreated() =>
        Object.Add(new AccountCard(nameof(SettingsMenu), settings.OnUsernameChanged!));

    protected override void OnLayoutReady()
    {
        // Must be set before any binding, because BindEnvironment and BindToggle look their
        // controls up under this element.
        _page = Root.Get<Element>(nameof(SettingsMenu));
        BindEnvironment();
        BindToggle("avatars-toggle", settings.OnAvatarsToggled, settings.SetAvatarsEnabled);
        // Kept together so that the one observer below can enable or disable these switches
        // whenever the rigs change.
        TavoToggle[] handed =
        [
            BindToggle(
                "two-hand-rotation-toggle",
                settings.OnTwoHandedRotationToggled,
                settings.SetTwoHandedRotationEnabled
            ),
            BindToggle(
                "far-grab-snapping-toggle",
                settings.OnFarGrabSnappingToggled,
                settings.SetFarGrabSnappingEnabled
            ),
            BindToggle("left-handed-toggle", settings.OnLeftHandedToggled, settings.SetLeftHandedEnabled),
        ];
        Observe(
            runtime.Rigs,
            rigs =>
            {
                // HasFlag looks only for the HMD bit, so a headset that is present along with
                // other rigs still enables the switches.
                foreach (var toggle in handed)
                    toggle.SetEnabled(rigs.HasFlag(RuntimeViewModel.ERig.HMD), NoHandsReason);
            }
        );
        BindToggle("ui-sound-toggle", settings.UISoundEnabled, settings.SetUISoundEnabled);
        BindToggle(
            "hover-structure-box-toggle",
            settings.OnHoverStructureBoxToggled,
            settings.SetHoverStructureBoxEnabled
        );

        var passthrough = BindToggle(
            "passthrough-toggle",
            settings.OnPassthroughToggled,
            settings.SetPassthroughEnabled
        );
        Observe(settings.OnCanUsePassthroughChanged, canUse => passthrough.SetEnabled(canUse, NoPassthroughReason));
        var tutorials = BindToggle("tutorials-toggle", settings.OnTutorialsToggled, settings.SetTutorialsEnabled);
        // Read once, when the layout is ready, whereas the hand switches above follow later
        // changes of the rigs.
        tutorials.SetHidden(!runtime.Rigs.Value.HasFlag(RuntimeViewModel.ERig.HMD));
    }

    private void BindEnvironment()
    {
        var night = _page.Get<TavoButton>("night-mode-toggle");
        // The click only asks for the opposite of the current value; icon and tooltip change when
        // the observable reports it, so a change made elsewhere shows here too.
        OnClick(night, () => settings.SetNightModeEnabled(!settings.OnNightModeToggled.CurrentValue));
        Observe(
            settings.OnNightModeToggled,
            isOn =>
            {
                (night.IconName, night.RealTooltip) = isOn ? ("moon", "Switch to day") : ("sun", "Switch to night");
                night.SetClass(SoundClasses.Second, !isOn);
            }
        );

        var floor = _page.Get<TavoButton>("floor-toggle");
        OnClick(floor, () => settings.SetFloorEnabled(!settings.OnFloorToggled.CurrentValue));
        Observe(
            settings.OnFloorToggled,
            isOn =>
                (floor.IconName, floor.RealTooltip) = isOn
                    ? ("view-360", "Hide the floor")
                    : ("view-360-off", "Show the floor")
        );

        var sky = _page.Get<TavoDropdown>("skybox-theme-dropdown");
        var themes = SkyboxThemeCatalog.Themes;
        // An item carries only the display name, so a selection is mapped back to its theme by
        // that name: names in the catalogue must be unique, or First would pick the earlier theme.
        sky.SetItems(themes.Select(theme => new TavoDropdown.Item(Text: theme.DisplayName)));
        Observe(
            sky.OnItemSelected,
            item => settings.SetSkyboxTheme(themes.First(theme => theme.DisplayName == item.Text).Key)
        );
        // When the lookup yields no display name, the text already shown stays.
        Observe(
            settings.OnSkyboxThemeChanged,
            key => sky.Text = themes.FirstOrDefault(theme => theme.Key == key).DisplayName ?? sky.Text
        );

        // One value drives all three controls: with passthrough on, isOn is true and night, floor
        // and sky are all disabled; turning it off enables them again.
        Observe(settings.OnPassthroughToggled, isOn => night.Enabled = floor.Enabled = sky.Enabled = !isOn);
    }

    /// <summary>
    /// Values are written back without notifying; otherwise a value from the view model would count
    /// as a toggle by the user and call the setter again. The toggle is returned for callers that
    /// also control its availability.
    /// </summary>
    private TavoToggle BindToggle(string name, Observable<bool> values, Action<bool> set)
    {
        var toggle = _page.Get<TavoToggle>(name);
        toggle.OnToggle().Subscribe(set).AddTo(Disposables);
        Observe(values, toggle.SetValueWithoutNotify);
        return toggle;
    }
}
