using System.Text.Json.Serialization;

namespace Tavrel.Adapter.Connectivity;

/// <summary>The addresses in a router's answer.</summary>
public readonly record struct Routes(
    [property: JsonPropertyName("photon_url")] string? RealtimeAddress,
    [property: JsonPropertyName("accounts_url")] string? AccountsAddress,
    [property: JsonPropertyName("workspace_url")] string? WorkspaceAddress,
    [property: JsonPropertyName("zund_url")] string? ZundAddress
);
