/*
 * Holds the bindable state of one participant's row and no logic: a new row starts with no names,
 * microphone on, talking and audible, until code outside writes other values.
 */
namespace Tavrel.Adapter.Collaboration;

/// <summary>The row of another participant of the session.</summary>
public sealed class UserViewModel
{
    public ReactiveProperty<string?> Username { get; } = new();
    public ReactiveProperty<string?> Email { get; } = new();
    public ReactiveProperty<string?> DisplayName { get; } = new();
    public ReactiveProperty<bool> MicEnabled { get; } = new(true);
    public ReactiveProperty<bool> NoMicrophone { get; } = new();
    public ReactiveProperty<bool> Talking { get; } = new(true);
    public ReactiveProperty<bool> SpeakerEnabledLocally { get; } = new(true);
}
