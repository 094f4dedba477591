namespace Tavrel.Common;

/// <summary>
/// A refused argument that names something the object does not hold, or no longer holds: in shared work, often because
/// another member has just removed it. <see cref="NotFoundException.IsGone"/> counts it as gone.
/// </summary>
public sealed class NotFoundArgumentException(string message) : ArgumentException(message);
