/*
 * Turns the page's sequence commands into calls on sequencesMenuController, and the viewer's
 * strips and marks into records that the page can read. A set, create or update command parses its
 * JSON argument, has Residues look up the named positions in _latestSequences, and passes the
 * residues found on with the current scene. The page therefore has to send indices that belong to
 * the strips held at that moment. In the other direction, SequencesStateOf and
 * SequenceSelectionStateOf flatten serials and enums into plain values.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Infrastructure.WebGlAPI;

// The sequence viewer's strips: residue indices of the page are positions in the strips last sent with "sequences".
public sealed partial class WebGlAPI
{
    // Written by the viewer's thread, read by the page's commands on the main thread: replaced whole.
    private volatile SequenceRenderData[] _latestSequences = [];

    private void SetSequenceSelection(string argument)
    {
        // Parse throws on malformed JSON and on a JSON null, so the controller is not reached
        // then; Execute catches the exception and logs it.
        var (selected, partial) = Residues(Parse(argument, PageJson.Default.SequenceSelectionPayload).Entries);
        sequencesMenuController.UpdateSelection(new(CurrentSceneOrEmpty, selected, partial));
    }

    private void ClearSequenceSelection()
    {
        sequencesMenuController.ClearComponent();
        // Empty dictionaries, not null, stand for "nothing selected", the same shape that Residues
        // returns when no index matches.
        sequencesMenuController.UpdateSelection(
            new(
                CurrentSceneOrEmpty,
                new Dictionary<(EntrySerial, ModelSerial), List<Residue>>(),
                new Dictionary<(EntrySerial, ModelSerial), List<Residue>>()
            )
        );
    }

    private void CreateComponentFromSequence(string argument)
    {
        var payload = Parse(argument, PageJson.Default.CreateComponentFromSequencePayload);
        var (selected, partial) = Residues(payload.Entries);
        // A payload without a name is passed on with empty text, so the controller never gets null
        // here.
        sequencesMenuController.CreateComponent(new(CurrentSceneOrEmpty, payload.Name ?? "", selected, partial));
    }

    private void UpdateComponentFromSequence(string argument)
    {
        var payload = Parse(argument, PageJson.Default.UpdateComponentFromSequencePayload);
        var (selected, partial) = Residues(payload.Entries);
        sequencesMenuController.UpdateComponent(new(CurrentSceneOrEmpty, selected, partial, payload.ComponentSerial));
    }

    /// <summary>The residues that the indices name, by strip; an index outside its strip is passed over.</summary>
    private (
        Dictionary<(EntrySerial, ModelSerial), List<Residue>> Selected,
        Dictionary<(EntrySerial, ModelSerial), List<Residue>> Partial
    ) Residues(List<SequenceEntrySelectionPayload>? entries)
    {
        var (selected, partial) = (
            new Dictionary<(EntrySerial, ModelSerial), List<Residue>>(),
            new Dictionary<(EntrySerial, ModelSerial), List<Residue>>()
        );
        // The field is read once, so all entries of a command are resolved against the same array
        // even if the viewer's thread replaces it meanwhile.
        var sequences = _latestSequences;
        foreach (var entry in entries ?? [])
        {
            var strip = Array.Find(
                sequences,
                each => each.EntrySerial.Value == entry.EntrySerial && each.ModelSerial.Value == entry.ModelSerial
            );
            // Passes over an entry whose strip is not found, as well as a strip whose residues are
            // null or empty.
            if (strip is not { Residues: [_, ..] residues })
                continue;
            Take(entry.Selected, selected);
            Take(entry.PartiallySelected, partial);

            void Take(List<int>? indices, Dictionary<(EntrySerial, ModelSerial), List<Residue>> into)
            {
                // Null or empty indices add no key, while a list with only outside indices adds a
                // key with an empty list. Order and duplicates are kept: with three residues, [2,
                // 5, 0, 2] gives residues 2, 0 and 2. If a later entry names the same strip, its
                // list replaces the earlier one and is not merged with it.
                if (indices is [_, ..])
                    into[(strip.EntrySerial, strip.ModelSerial)] =
                    [
                        .. indices
                            .Where(index => index >= 0 && index < residues.Length)
                            .Select(index => residues[index]),
                    ];
            }
        }
        return (selected, partial);
    }

    private static SequencesState SequencesStateOf(SequenceRenderData[] sequences) =>
        new([
            .. sequences.Select(strip => new SequenceEntryState(
                strip.EntrySerial.Value,
                strip.ModelSerial.Value,
                strip.EntryName,
                [
                    .. strip.ResidueViews.Select(view => new SequenceResidueState(
                        view.Index,
                        view.Code,
                        view.ResidueName,
                        view.Chain,
                        view.ResidueSerial,
                        view.InsertionCode,
                        view.IsMissing,
                        CategoryName(view.Category),
                        view.IsChainStart,
                        view.SerialLabel
                    )),
                ]
            )),
        ]);

    /// <summary>
    /// These names are part of what the page reads. A category without an arm of its own goes out
    /// as "standard", so a new one needs an arm here to be told apart.
    /// </summary>
    private static string CategoryName(SequenceResidueCategory category) =>
        category switch
        {
            SequenceResidueCategory.NonStandard => "nonStandard",
            SequenceResidueCategory.Water => "water",
            SequenceResidueCategory.Ligand => "ligand",
            SequenceResidueCategory.Missing => "missing",
            _ => "standard",
        };

    /// <summary>
    /// No mark is filtered out: one without residues still yields an entry with two empty lists.
    /// </summary>
    private static SequenceSelectionState SequenceSelectionStateOf(PreSelectionRenderData[] marks) =>
        new([
            .. marks.Select(mark => new SequenceEntrySelectionState(
                mark.EntrySerial.Value,
                mark.ModelSerial.Value,
                [.. mark.PreSelectedResidues],
                [.. mark.PartiallySelectedResidues]
            )),
        ]);
}
