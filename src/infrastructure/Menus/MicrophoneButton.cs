/*
 * Ties a button to the microphone setting in both directions: a click writes MicEnabled, and a
 * change of that or of the missing state redraws the button on the main thread. The caller owns
 * the returned disposable, which ends both directions at once.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

internal static class MicrophoneButton
{
    /// <summary>
    /// Also serves as the button's memory: a click sets MicEnabled to whether this class is
    /// present, so off turns on and on turns off.
    /// </summary>
    public const string MicToggleOff = "mic-toggle-off";

    public const string NoMicrophone = "No microphone";

    /// <summary>
    /// Makes the button show whether the others hear the user, and switch that with a click. Without a microphone its
    /// tooltip says so.
    /// </summary>
    public static IDisposable Bind(
        TavoButton button,
        NetworkViewModel network,
        MicrophoneStatus status,
        SynchronizationContext mainThread
    ) =>
        Disposable.Combine(
            button.OnClick().Subscribe(_ => network.MicEnabled.Value = button.HasClass(MicToggleOff)),
            network
                .MicEnabled.CombineLatest(
                    status.IsMissing,
                    (isOn, isMissing) => (isOn, isMissing: isMissing || status.NoneListed)
                )
                .ObserveOn(mainThread)
                .Subscribe(state =>
                {
                    // Follows the setting even without a microphone, so clicks still switch it
                    // while the icon and tooltip report the missing device.
                    button.SetClass(MicToggleOff, !state.isOn);
                    (button.IconName, button.RealTooltip) = state switch
                    {
                        (_, isMissing: true) => ("microphone-off", NoMicrophone),
                        (isOn: true, _) => ("microphone", "Mute"),
                        _ => ("microphone-off", "Unmute"),
                    };
                })
        );
}
