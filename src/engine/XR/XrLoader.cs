namespace Tavrel.Engine.XR;

public enum HeadsetModel
{
    Unknown,
    Quest2,
    QuestPro,
    Quest3,
    Quest3S,
}

/// <summary>The runtime that feeds a world's XR devices.</summary>
/// <param name="IsTethered">The headset hangs on a computer whose screen is in use too.</param>
public sealed record XrLoader(string Name, HeadsetModel Model = HeadsetModel.Unknown, bool IsTethered = false)
{
    public const string SimulationName = "SimulationLoader";

    public bool IsSimulation => Name == SimulationName;
}
