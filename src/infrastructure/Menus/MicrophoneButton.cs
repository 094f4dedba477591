using Tavrel.Adapter.Networking;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

internal static class MicrophoneButton
{
    public const string MicToggleOff = "mic-toggle-off";

    /// <summary>Makes the button show whether the others hear the user, and switch that with a click.</summary>
    public static IDisposable Bind(TavoButton button, NetworkViewModel network, SynchronizationContext mainThread) =>
        Disposable.Combine(
            button.OnClick().Subscribe(_ => network.MicEnabled.Value = button.HasClass(MicToggleOff)),
            network
                .MicEnabled.ObserveOn(mainThread)
                .Subscribe(isOn =>
                {
                    button.SetClass(MicToggleOff, !isOn);
                    (button.IconName, button.RealTooltip) = isOn
                        ? ("microphone", "Mute")
                        : ("microphone-off", "Unmute");
                })
        );
}
