/*
 * Starts the program with a file of transcripts but no microphone, opens the keyboard on a text
 * field, and checks that the key for speech is disabled, gives the reason in its tooltip and
 * records nothing.
 */
using Tavrel.Infrastructure.Keyboards;
using Tavrel.Infrastructure.UI;

namespace Tavrel.App.Tests;

/// <summary>The headset's keyboard on a device that has no microphone.</summary>
public sealed class KeyboardJourneys : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_microphone_the_key_to_speak_is_off_with_the_reason_though_the_service_offers_dictation()
    {
        var transcripts = _folder.PathOf("transcripts.txt");
        File.WriteAllLines(transcripts, ["one H P V"]);
        using var journey = Journey.Start(
            Samples.PathOf("1hpv.pdb.gz"),
            $"--transcripts={transcripts}",
            "--microphone=none"
        );
        journey.UntilWorkspaceIsOpen();
        journey.Click("load-structure-button");
        journey.Click("input-field");
        var keyboard = journey.Get<KeyboardViewModel>();
        // IsMicEnabled is awaited first, because a key that is off proves nothing about the
        // microphone unless dictation is on offer at the same time.
        journey.Until(() => keyboard.IsVisible.Value && keyboard.IsMicEnabled.Value, "the service offers dictation");

        var key = (TavoButton)journey.Find("KeyMic");
        journey.Until(() => key.RealTooltip == Keyboard.NoMicrophoneText, "the key says why it is off");
        Assert.False(key.Enabled);
        Assert.False(keyboard.IsRecording.Value);
    }
}
