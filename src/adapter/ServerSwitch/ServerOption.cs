namespace Tavrel.Adapter.ServerSwitch;

public enum EServerKind
{
    PublicCloud,
    PrivateCloud,
    EnterpriseDeployment,
}

/// <summary>A workspace server that the user may choose, with its assistant service. Neither ends in a slash.</summary>
public sealed record ServerOption(string WorkspaceUrl, string ZundUrl, EServerKind Kind)
{
    public string Description =>
        Kind switch
        {
            EServerKind.PublicCloud => "Public Tavrel Cloud",
            EServerKind.PrivateCloud => "Private Tavrel Cloud",
            _ => "Private Enterprise Deployment",
        };
}
