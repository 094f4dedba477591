using System.Text;
using System.Text.Json;
using Tavrel.GraphQLClient;

namespace Tavrel.Testing;

public static class ApiClientJobs
{
    /// <summary>Loads a sample, such as "1hpv.pdb.gz".</summary>
    /// <returns>The serial of its entry.</returns>
    public static Task<int> Load(this ApiClient client, Guid workspaceId, string sample) =>
        client.Load(workspaceId, sample, File.ReadAllBytes(Samples.PathOf(sample)));

    /// <returns>The serial of the file's entry.</returns>
    public static async Task<int> Load(this ApiClient client, Guid workspaceId, string fileName, byte[] content)
    {
        var job = await client.Run(Operations.LoadMolecules(new(fileName, new MemoryStream(content)), workspaceId));
        var result = await client.OutcomeOfLoad(job.Id);
        return result.Success ? result.Entries!.Single().Serial : throw new InvalidOperationException(result.Error);
    }

    /// <inheritdoc cref="Load(ApiClient, Guid, string, byte[])"/>
    public static Task<int> Load(this ApiClient client, Guid workspaceId, string fileName, string text) =>
        client.Load(workspaceId, fileName, Encoding.UTF8.GetBytes(text));

    public static async Task<LoadMoleculesResult> OutcomeOfLoad(this ApiClient client, Guid jobId)
    {
        await client.Follow(Operations.OnLoadingStatus(jobId));
        return (LoadMoleculesResult)await client.Run(Operations.GetLoadMoleculesResult(jobId));
    }

    /// <returns>Every status of a job, up to the one that says it is done.</returns>
    public static async Task<JobStatus[]> Follow(this ApiClient client, string document)
    {
        using var job = await client.Subscribe(document);
        return await job.Statuses(until: status => status.Done);
    }

    /// <returns>Every status that the subscription has had, once there is one that ends the wait.</returns>
    public static async Task<JobStatus[]> Statuses(this ApiSubscription job, Func<JobStatus, bool> until) =>
        Array.ConvertAll(await job.Until(value => until(Read(value))), Read);

    private static JobStatus Read(JsonElement value) => SchemaJson.Read<JobStatus>(value.GetRawText());
}
