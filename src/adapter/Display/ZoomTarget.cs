using System.Numerics;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>The pose, in the scene's axes, and the scale that an entry is to take by moving the whole scene.</summary>
public readonly record struct ZoomTarget(EntrySerial EntrySerial, Vector3 Position, Quaternion Rotation, float Scale);
