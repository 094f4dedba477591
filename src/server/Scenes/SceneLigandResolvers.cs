/*
 * Answers the ligand table's mutations by changing a scene. SceneEdits opens the transaction,
 * checks that the caller may edit, runs the handler registered here and then saves, so handlers
 * alter the scene they are given and do not save it. Requests about property cards give atoms but
 * no model and go through Named, which finds the ligands they mean. The changes themselves are
 * made by LigandSelection, PropertyCards and DefaultComponents.
 */
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

/// <summary>What the ligand table changes in a scene.</summary>
internal sealed class SceneLigandResolvers(SceneEdits edits, DefaultComponents defaults) : IResolvers
{
    public void Map(Resolvers api)
    {
        edits.Map<AddLigandRepresentationInput>(api, "addLigandRepresentation", Represent);
        edits.Map<AddMultiSelectedLigandInput>(api, "addMultiSelectedLigand", Select);
        edits.Map<RemoveMultiSelectedLigandInput>(
            api,
            "removeMultiSelectedLigand",
            (scene, input) => LigandSelection.Remove(scene, scene.Entry(input.EntrySerial), new(input.ModelSerial))
        );
        edits.Map<ClearMultiSelectedLigandsInput>(
            api,
            "clearMultiSelectedLigands",
            (scene, _) => LigandSelection.Clear(scene)
        );
        edits.Map<SetPropertyAnnotationsInput>(api, "setPropertyAnnotations", SetCards);
        edits.Map<RemovePropertyAnnotationsInput>(api, "removePropertyAnnotations", RemoveCards);
    }

    /// <summary>
    /// The model is sought in the scene's own workspace, and the ligand by its atom range among
    /// those of that model.
    /// </summary>
    private void Represent(Transaction transaction, Scene scene, AddLigandRepresentationInput input)
    {
        var model = ModelStore.Get(transaction, scene.WorkspaceId, input.EntrySerial, input.ModelSerial);
        defaults.ShowLigand(
            transaction,
            scene,
            model,
            LigandStore.Of(transaction, model).WithAtoms(input.AtomSerialRange)
        );
    }

    /// <summary>
    /// Takes the serials from the stored model rather than from the input, so the lookup comes
    /// before the selection changes.
    /// </summary>
    private static void Select(Transaction transaction, Scene scene, AddMultiSelectedLigandInput input)
    {
        var model = ModelStore.Get(transaction, scene.WorkspaceId, input.EntrySerial, input.ModelSerial);
        LigandSelection.Add(scene, new(model.EntrySerial), new(model.Serial));
    }

    /// <summary>
    /// One request can set several cards: if the same atoms form a ligand in models 1 and 3, each
    /// of the two gets its own card, anchored in its own model.
    /// </summary>
    private static void SetCards(Transaction transaction, Scene scene, SetPropertyAnnotationsInput input)
    {
        foreach (var ligand in Named(transaction, scene, input.EntrySerial, input.AtomSerialRange))
        {
            var anchor = PropertyCards.AnchorOn(
                new(ligand.EntrySerial),
                new(ligand.ModelSerial),
                ligand.Atoms(),
                input.Offset.ToModel().ToDomain()
            );
            // The bounds are checked while the argument is evaluated, which is before Set removes
            // the card that the ligand has.
            PropertyCards.Set(
                scene,
                AnnotationBounds.Checked(
                    new LigandAnnotation(
                        0,
                        anchor,
                        (float)input.Size,
                        new(input.Color),
                        input.ImportedKeys,
                        input.ComputedKeys,
                        input.ShowTag
                    )
                )
            );
        }
    }

    private static void RemoveCards(Transaction transaction, Scene scene, RemovePropertyAnnotationsInput input)
    {
        // Named finishes its list before the loop starts, so atoms that match no ligand are
        // refused before any card is touched.
        foreach (var ligand in Named(transaction, scene, input.EntrySerial, input.AtomSerialRange))
            PropertyCards.Remove(scene, new(ligand.EntrySerial), new(ligand.ModelSerial), ligand.Atoms());
    }

    /// <summary>These requests name no model, so they mean the ligand with these atoms in every model that has one.</summary>
    private static List<LigandModel> Named(Transaction transaction, Scene scene, int entrySerial, AtomSerialRange range)
    {
        var atoms = range.ToDomain();
        // The ranges must be equal: one that merely overlaps a ligand does not find it. An empty
        // result becomes a not-found error, so callers can count on at least one ligand.
        return
            LigandStore.List(transaction, scene.WorkspaceId, entrySerial).FindAll(ligand => ligand.Atoms() == atoms)
                is [_, ..] ligands
            ? ligands
            : throw ApiError.NotFound("There is no such ligand.");
    }
}
