using System.Globalization;
using System.Text.RegularExpressions;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.LigandEditing;

/// <summary>
/// Writes the editable model back, as the next version of the entry that it came from or as a new entry placed in the
/// scene, shows the result and empties the slot. The slot keeps the model until every step has succeeded.
/// </summary>
public sealed partial class CommitEditableModel(
    IEditableModelRepository editableModelRepository,
    IWorkspaceRepository workspaceRepository,
    ISceneRepository sceneRepository,
    IModelRepository modelRepository,
    DisplayWorkspace displayWorkspace,
    IDisplayScene displayScene
)
{
    public const string BaseName = "New Ligand";

    /// <param name="Transform">Where a new entry stands in the scene.</param>
    /// <param name="IsNewEntry">A new entry even for a model taken from one.</param>
    public record struct Request(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        MoleculeTransform Transform,
        bool IsNewEntry
    );

    /// <summary>Reads the slot at once; writes on subscription.</summary>
    public Observable<Unit> Execute(Request request)
    {
        var read = editableModelRepository.Get();
        return UseCase.Run(async cancellation =>
        {
            if (!(await read).TryGetValue(out var model))
                throw new KeyNotFoundException();

            if (model.EntrySerial is null || request.IsNewEntry)
                await CommitToNewEntry(model, request, cancellation);
            else
                await CommitModelDiff(model, request, cancellation);
            (await editableModelRepository.Delete()).OrThrow();
        });
    }

    /// <summary>The server refuses a diff based on a version older than its latest.</summary>
    public async Task CommitModelDiff(EditableModel model, Request request, CancellationToken cancellation)
    {
        (
            await modelRepository.AddModelVersion(
                model.GenerateDiffWithOriginal(),
                request.WorkspaceId,
                model.EntrySerial!.Value,
                model.ModelSerial,
                model.AtomSerialRange
            )
        ).OrThrow();
        await displayWorkspace.ExecuteAsync(new(request.WorkspaceId), cancellation);
        await displayScene.Execute(new(request.SceneId)).WaitAsync(cancellation);
    }

    public async Task CommitToNewEntry(EditableModel model, Request request, CancellationToken cancellation)
    {
        if (!(await workspaceRepository.Get(request.WorkspaceId)).TryGetValue(out var workspace))
            throw new KeyNotFoundException();

        // The store holds the edit over its base; the entry gets what was edited.
        var entry = (
            await workspaceRepository.AddEntry(request.WorkspaceId, GetLigandName(workspace), model.ToEditedModel())
        ).OrThrow();
        // The display must know the entry before a scene names it.
        await displayWorkspace.ExecuteAsync(new(request.WorkspaceId), cancellation);
        (await sceneRepository.AddDefaultComponents(entry, request.SceneId)).OrThrow();
        var transforms = new Dictionary<EntrySerial, MoleculeTransform> { [entry] = request.Transform };
        (await sceneRepository.SetEntryTransforms(request.SceneId, transforms)).OrThrow();
        await displayScene.Execute(new(request.SceneId)).WaitAsync(cancellation);
    }

    /// <summary>"New Ligand", or the next number after the highest of the entries so named.</summary>
    public static string GetLigandName(Workspace workspace)
    {
        var numbers = workspace
            .Entries.Select(entry => entry.Name)
            .Where(name => name.StartsWith(BaseName, StringComparison.OrdinalIgnoreCase))
            .Select(GetSuffix)
            .ToList();
        return numbers.Count == 0
            ? BaseName
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}", BaseName, numbers.Max() + 1);
    }

    /// <summary>The number that ends a name; 1 for none, or one too long for an integer.</summary>
    public static int GetSuffix(string name) =>
        TrailingDigits().Match(name) is { Success: true } match
        && int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;

    [GeneratedRegex(@"(\d+)$")]
    private static partial Regex TrailingDigits();
}
