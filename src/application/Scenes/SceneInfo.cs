using Tavrel.Domain.Scenes;

namespace Tavrel.Application.Scenes;

/// <summary>One row of the scene list.</summary>
/// <param name="RecordingDuration">In seconds; null when the scene has no recording.</param>
/// <param name="RecordingSerial">The annotation that stands for the recording.</param>
public readonly record struct SceneInfo(
    string Name,
    SceneId Id,
    float? RecordingDuration = null,
    int? RecordingSerial = null
);
