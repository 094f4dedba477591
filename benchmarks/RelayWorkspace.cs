using Tavrel.GraphQLClient;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Benchmarks;

/// <summary>What the relay's figures set up alike: a workspace of one user, shared with others at their levels.</summary>
internal static class RelayWorkspace
{
    /// <param name="shares">Each other user's e-mail address and level on the workspace.</param>
    public static async Task<Guid> SharedBy(GqlClient owner, string name, params (string Email, byte Level)[] shares)
    {
        var workspace = (await Run(owner, Operations.AddWorkspace(new() { Name = name }))).WorkspaceModel!.Id;
        foreach (var (email, level) in shares)
            await Run(
                owner,
                Operations.SetPermission(
                    new()
                    {
                        Input = new()
                        {
                            WorkspaceId = workspace,
                            Email = email,
                            PermissionLevel = level,
                        },
                    }
                )
            );
        return workspace;
    }

    /// <summary>The operation's answer; its first error, thrown.</summary>
    public static async Task<T> Run<T>(GqlClient client, GqlOperation<T> operation)
    {
        var answer = await client.Execute(operation);
        return answer.Errors is [var error, ..] ? throw new InvalidOperationException(error.Message) : answer.Data!;
    }
}
