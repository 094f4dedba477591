namespace Tavrel.Engine.XR;

/// <summary>What recentred the headset's tracking.</summary>
public enum RecentringCause
{
    /// <summary>The headset's first pose at start, which nobody asked for.</summary>
    Start,

    /// <summary>The wearer asked for it.</summary>
    Wearer,
}
