/*
 * Connects each preference in the view model to its key in the client configuration. The
 * constructor does all the work: for each key, Bind feeds the stored value to the setter and
 * writes later values back. The subscriptions last until Dispose.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using static Tavrel.Application.Config.ClientConfigKeys;

namespace Tavrel.Adapter.Settings;

/// <summary>Loads the stored preferences and stores every later change. A failure is logged and costs only its own.</summary>
public sealed class SettingsController : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];

    public SettingsController(IClientConfigRepository repository, SettingsViewModel settings, RuntimeViewModel runtime)
    {
        // Serves as the default for passthrough, so the device's ability decides when no choice is
        // stored.
        var hasPassthrough = runtime.Capabilities.Value.HasFlag(RuntimeViewModel.ECapability.Passthrough);

        Bind(EnableAvatars, settings.OnAvatarsToggled, settings.SetAvatarsEnabled);
        Bind(EnableNightMode, settings.OnNightModeToggled, settings.SetNightModeEnabled);
        Bind(EnablePassthrough, settings.OnPassthroughToggled, settings.SetPassthroughEnabled, hasPassthrough);
        Bind(EnableTwoHandedRotation, settings.OnTwoHandedRotationToggled, settings.SetTwoHandedRotationEnabled);
        Bind(EnableFarGrabSnapping, settings.OnFarGrabSnappingToggled, settings.SetFarGrabSnappingEnabled);
        Bind(EnableUISound, settings.UISoundEnabled, settings.SetUISoundEnabled);
        Bind(EnableLeftHanded, settings.OnLeftHandedToggled, settings.SetLeftHandedEnabled);
        Bind(EnableTutorials, settings.OnTutorialsToggled, settings.SetTutorialsEnabled);
        Bind(EnableHoverStructureBox, settings.OnHoverStructureBoxToggled, settings.SetHoverStructureBoxEnabled);
        Bind(SkyboxTheme, settings.OnSkyboxThemeChanged, settings.SetSkyboxTheme);
        Bind(EnableFloor, settings.OnFloorToggled, settings.SetFloorEnabled);

        void Bind<T>(ClientConfigKey<T> key, Observable<T> values, Action<T> set, Option<T> overrideDefault = default)
        {
            // Keys bound without an override fall back on the repository's own default.
            var stored = overrideDefault.Match(value => repository.Get(key, value), () => repository.Get(key));
            stored.ToObservableStream().Subscribe(set).AddTo(_subscriptions);
            // Each stream first replays its current value. Without the skip, that starting value
            // would be written and could replace the stored one before it is loaded. A loaded
            // value that differs from the starting one is passed on and stored again.
            values
                .Skip(1)
                .SelectMany(value => repository.Set(key, value).ToObservableStream())
                .Subscribe()
                .AddTo(_subscriptions);
        }
    }

    /// <summary>
    /// Ends both directions: later changes in the view model are no longer stored.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();
}
