namespace Tavrel.Adapter.Networking;

// What the app and the session client tell each other. None of these is a wire format.

public readonly record struct EntryGrab(Guid SceneId, int EntrySerial);

/// <summary>An entry's position and rotation under the scene root, in the scene's axes.</summary>
/// <param name="ShouldLerp">Asks receivers for the long glide.</param>
public readonly record struct EntryTransformChanged(
    Guid SceneId,
    int EntrySerial,
    float X,
    float Y,
    float Z,
    float Rx,
    float Ry,
    float Rz,
    float Rw,
    bool ShouldLerp
);

public readonly record struct SceneScaleChanged(Guid SceneId, float Scale);

public readonly record struct ModelAutoplayTick(int EntrySerial, int ModelSerial);

public readonly record struct FrameAutoplayTick(int EntrySerial, int FrameIndex);

/// <summary>The interaction line that a participant highlights or pins.</summary>
/// <param name="Clear">There is neither a line nor a pinned annotation to show.</param>
/// <param name="PinnedAnnotationSerial">-1 for none.</param>
public readonly record struct InteractionHighlight(
    Guid SceneId,
    bool Clear,
    int PinnedAnnotationSerial,
    bool HasComputedLine,
    float StartX,
    float StartY,
    float StartZ,
    float EndX,
    float EndY,
    float EndZ,
    short InteractionType
);

public readonly record struct ChangeWorkspace(Guid WorkspaceId, string WorkspaceName);
