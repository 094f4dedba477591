using Tavrel.Domain.Users;

namespace Tavrel.Application.Avatars;

/// <summary>One participant of the realtime room.</summary>
public readonly record struct UserSnapshot(UserId AccountId, string? Email);
