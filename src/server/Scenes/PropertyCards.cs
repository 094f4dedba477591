/*
 * Builds, finds, replaces and removes property cards among a scene's annotations. A card is not
 * looked up by its serial: AnchorOn turns a ligand into an anchor, and IsCardOn compares that with
 * the anchor of a held annotation. Set, Remove and Move find a ligand's cards this way.
 */
using Tavrel.Common;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Server.Scenes;

/// <summary>The annotations that show a ligand's properties. A card belongs to the ligand whose atoms its anchor lists.</summary>
internal static class PropertyCards
{
    /// <summary>
    /// The three lists run in parallel, one element per atom: a ligand of three atoms in entry 1,
    /// model 2 gives entries 1, 1, 1 and models 2, 2, 2.
    /// </summary>
    public static AtomsAnchor AnchorOn(EntrySerial entry, ModelSerial model, AtomSerialRange ligand, Coordinate offset)
    {
        AtomSerial[] atoms = [.. ligand.GetAtomSerials()];
        return new(
            offset,
            [.. Enumerable.Repeat(entry, atoms.Length)],
            atoms,
            [.. Enumerable.Repeat(model, atoms.Length)]
        );
    }

    /// <summary>Takes the place of any card that the ligand has.</summary>
    public static void Set(Scene scene, LigandAnnotation card)
    {
        // Comes before the adding, since the new card would match its own anchor too.
        scene.RemoveAnnotations(held => IsCardOn(held, (AtomsAnchor)card.Anchor));
        scene.AddAnnotation(card).OrThrow();
    }

    public static void Remove(Scene scene, EntrySerial entry, ModelSerial model, AtomSerialRange ligand)
    {
        // The offset is a filler, as IsCardOn does not compare offsets.
        var anchor = AnchorOn(entry, model, ligand, Coordinate.Zero);
        scene.RemoveAnnotations(held => IsCardOn(held, anchor));
    }

    /// <summary>Keeps a ligand's cards on it when an edit changes its atoms.</summary>
    public static void Move(
        Scene scene,
        EntrySerial entry,
        ModelSerial model,
        AtomSerialRange before,
        AtomSerialRange after
    )
    {
        var old = AnchorOn(entry, model, before, Coordinate.Zero);
        // Listed before the loop, which replaces annotations of the same scene.
        foreach (
            var card in scene.GetAnnotations().Where(held => IsCardOn(held, old)).Cast<LigandAnnotation>().ToList()
        )
        {
            var anchor = AnchorOn(entry, model, after, card.Anchor.Offset);
            scene
                .ReplaceAnnotation(
                    new LigandAnnotation(
                        card.Serial,
                        anchor,
                        card.Size,
                        card.Color,
                        card.ImportedKeys,
                        card.ComputedKeys,
                        card.ShowTag
                    )
                )
                .OrThrow();
        }
    }

    /// <summary>
    /// The first entry and model stand for the whole anchor, and atoms compare as sets, so their
    /// order does not matter. An annotation whose anchor lists no entry or model never matches; the
    /// anchor passed in must have at least one atom.
    /// </summary>
    private static bool IsCardOn(Annotation annotation, AtomsAnchor ligand) =>
        annotation
            is LigandAnnotation
            {
                Anchor: AtomsAnchor { EntrySerials: [var entry, ..], ModelSerials: [var model, ..] } anchor
            }
        && (entry, model) == (ligand.EntrySerials[0], ligand.ModelSerials![0])
        && anchor.AtomSerials.ToHashSet().SetEquals(ligand.AtomSerials);
}
