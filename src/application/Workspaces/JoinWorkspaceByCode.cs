using Tavrel.Application.Common;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

public sealed class JoinWorkspaceByCode(IWorkspaceCodeRepository workspaceCodeRepository, OpenWorkspace openWorkspace)
{
    public readonly record struct Request(
        string RawCode,
        (Coordinate Position, Rotation Rotation)? ViewReference = null
    );

    /// <summary>Forgives case, separators and the letter O typed for a zero.</summary>
    /// <exception cref="ArgumentException">The letters and digits are not eight.</exception>
    public static WorkspaceCode Normalize(string rawCode) =>
        new(rawCode.ToUpperInvariant().Replace('O', '0').KeepLetterOrDigit());

    /// <exception cref="ArgumentException">At once, when the code is malformed.</exception>
    public Observable<OpenWorkspace.Result> Execute(Request request)
    {
        var code = Normalize(request.RawCode);
        return UseCase
            .Run(_ => workspaceCodeRepository.GetWorkspaceIdByCode(code))
            .Match()
            .SelectMany(workspace => openWorkspace.Execute(new(workspace, request.ViewReference)));
    }
}
