using System.Text.Json.Serialization;
using Tavrel.Application.Accounts;
using Tavrel.Infrastructure.Connectivity;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>The answers of the account service and the router.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ApiLoginResult))]
[JsonSerializable(typeof(LogoutResult))]
[JsonSerializable(typeof(AddLogsResult))]
[JsonSerializable(typeof(UploadLogsResult))]
[JsonSerializable(typeof(GetOrgUserListResult))]
[JsonSerializable(typeof(GetOrgUserListResult.User), TypeInfoPropertyName = "OrgUser")]
[JsonSerializable(typeof(IReadOnlyCollection<GetOrgUserListResult.User>), TypeInfoPropertyName = "OrgUsers")]
[JsonSerializable(typeof(GetWorkspaceUserListResult))]
[JsonSerializable(typeof(SendWorkspaceInviteResult))]
[JsonSerializable(typeof(SendWorkspaceJoinRequestResult))]
[JsonSerializable(typeof(AcceptWorkspaceJoinRequestResult))]
[JsonSerializable(typeof(DenyWorkspaceJoinRequestResult))]
[JsonSerializable(typeof(RouterApi.Response))]
internal sealed partial class AccountJson : JsonSerializerContext;
