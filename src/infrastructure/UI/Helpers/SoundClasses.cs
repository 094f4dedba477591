namespace Tavrel.Infrastructure.UI;

/// <summary>The style classes by which a panel picks a control's click sound; without one it plays the first.</summary>
public static class SoundClasses
{
    public const string Second = "sound-2";
    public const string Third = "sound-3";
    public const string None = "no-sound";
}
