/*
 * Puts one model before the sequence viewer by giving its view model first a workspace and then a
 * scene that shows the model.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Testing;

/// <summary>What the sequence viewer is given to show.</summary>
internal static class SequenceViews
{
    /// <summary>A workspace of its own whose first scene shows the model as entry 1.</summary>
    public static void Show(SequenceMenuViewModel viewModel, ModelDisplayModel model, string entryName)
    {
        // A new workspace id on each call makes a repeated call a change of workspace, even though
        // the entry serial remains 1.
        viewModel.UpdateWorkspace(
            new WorkspaceDisplayModel
            {
                Id = WorkspaceId.NewId(),
                Entries =
                [
                    new EntryDisplayModel
                    {
                        Serial = new(1),
                        Name = entryName,
                        Models = [model],
                    },
                ],
            }
        );
        // The scene picks the model to show by entry serial, so the key here must equal the
        // entry's serial above, and the value comes from the model itself.
        viewModel.UpdateScene(
            new SceneDisplayModel(
                SceneId.NewId(),
                new SceneSerial(1),
                "Scene",
                [],
                [],
                new Dictionary<EntrySerial, MoleculeTransform>(),
                new Dictionary<EntrySerial, ModelSerial> { [new(1)] = model.ModelSerial },
                SceneTransform.InitialTransform
            )
        );
    }
}
