/*
 * Signals a refused permission; handlers of UnauthorizedAccessException catch it too.
 */
namespace Tavrel.Common;

public sealed class PermissionException(string message) : UnauthorizedAccessException(message);
