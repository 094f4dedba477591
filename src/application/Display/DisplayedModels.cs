using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>
/// The models of the last display, by revision, so that a display reads again only the models that changed: a large
/// model is many megabytes to fetch and decode. It holds the last display's models only, and lets the others go. Any
/// thread.
/// </summary>
public sealed class DisplayedModels(IModelQuery modelQuery)
{
    private readonly Lock _lock = new();
    private Dictionary<ModelId, Held> _held = [];

    /// <summary>The workspace's models in the order of <paramref name="revisions"/>; those that have gone meanwhile are left out.</summary>
    public async Task<List<ModelModel>> Read(WorkspaceId workspaceId, IReadOnlyList<ModelRevision> revisions)
    {
        Dictionary<ModelId, Held> held;
        lock (_lock)
            held = _held;

        List<ModelId> changed = [.. revisions.Where(each => !IsHeld(held, each)).Select(each => each.Id)];
        var read = changed.Count == 0 ? [] : await modelQuery.Query(workspaceId, changed);
        var readById = read.ToDictionary(model => model.Id);

        // A model read after its revision may be newer than it: then the next display reads it once more.
        var next = new Dictionary<ModelId, Held>(revisions.Count);
        var models = new List<ModelModel>(revisions.Count);
        foreach (var (id, revision) in revisions)
        {
            if (!readById.TryGetValue(id, out var model))
            {
                if (!IsHeld(held, new(id, revision)))
                    continue;
                model = held[id].Model;
            }

            next[id] = new Held(revision, model);
            models.Add(model);
        }

        lock (_lock)
            _held = next;
        return models;
    }

    private static bool IsHeld(Dictionary<ModelId, Held> held, ModelRevision model) =>
        held.TryGetValue(model.Id, out var known) && known.Revision == model.Revision;

    private readonly record struct Held(Guid Revision, ModelModel Model);
}
