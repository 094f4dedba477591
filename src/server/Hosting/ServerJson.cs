using System.Text.Json.Serialization;
using Tavrel.Server.Accounts;
using Tavrel.Server.Assistant;
using Tavrel.Server.Routing;

namespace Tavrel.Server.Hosting;

/// <summary>A message on a socket with what it carries.</summary>
internal sealed record Notice(string Type, object Data);

/// <summary>A message on a socket that carries nothing but its type.</summary>
internal sealed record Signal(string Type);

/// <summary>
/// The serializer's description of every answer of the account service, the router, the voice service and the tools,
/// made when the server is compiled: with the options of <see cref="RequestBodies.Json"/>, so an answer's bytes are
/// those that reflection over the same members would write.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(RequestBodies.Envelope))]
[JsonSerializable(typeof(ApiErrors.Refusal))]
[JsonSerializable(typeof(LoginEndpoints.Login))]
[JsonSerializable(typeof(CollaborationEndpoints.Member[]))]
[JsonSerializable(typeof(Dictionary<string, List<User>>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(RouterEndpoints.Routes))]
[JsonSerializable(typeof(Notice))]
[JsonSerializable(typeof(Signal))]
[JsonSerializable(typeof(CollaborationEndpoints.Invitation))]
[JsonSerializable(typeof(CollaborationEndpoints.Acceptance))]
[JsonSerializable(typeof(CollaborationEndpoints.Denial))]
[JsonSerializable(typeof(OnlineMembers.JoinRequest))]
[JsonSerializable(typeof(DeviceCodeEndpoints.DeviceCode))]
[JsonSerializable(typeof(VoiceEndpoints.VoiceInfo))]
[JsonSerializable(typeof(ToolEndpoints.ToolRefusal))]
[JsonSerializable(typeof(string))]
internal sealed partial class ServerJson : JsonSerializerContext;
