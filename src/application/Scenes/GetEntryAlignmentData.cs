/*
 * Gathers per-atom data for several entries and indexes it by entry serial. Execute starts one
 * Read for each requested entry, waits for them all, and passes the models to
 * AlignmentData.FromModel, which builds the dictionary.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Scenes;

/// <summary>Reads the atoms that a structural alignment works on, all entries at once on the thread pool.</summary>
public sealed class GetEntryAlignmentData(ISceneDisplayQueryRepository sceneDisplayQueryRepository)
{
    /// <param name="ChainPerEntry">An entry that is not listed takes part with all its chains.</param>
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        IReadOnlyDictionary<EntrySerial, ModelSerial> ModelSerials,
        IReadOnlyDictionary<EntrySerial, List<ChainName>> ChainPerEntry,
        int FrameIndex
    );

    /// <summary>Starts on subscription. One failed read fails the whole.</summary>
    public Observable<AlignmentData> Execute(Request request) =>
        UseCase.Run(async cancellation =>
        {
            // Without this check an empty request would succeed with no data. Thrown inside the
            // async lambda, it faults the task instead of escaping from Execute.
            ArgumentOutOfRangeException.ThrowIfZero(request.ModelSerials.Count);
            // Select is lazy; WhenAll enumerates it once, and that starts the reads. The token
            // given to Task.Run can stop a read that has not started, but it is not passed on to
            // the query.
            var reads = request.ModelSerials.Select(shown =>
                Task.Run(() => Read(request, shown.Key, shown.Value), cancellation)
            );
            return AlignmentData.FromModel(await Task.WhenAll(reads));
        });

    private async Task<EntryAlignmentModel> Read(Request request, EntrySerial entry, ModelSerial model)
    {
        // Null stands for all chains. With entries 1 and 2 requested and only 2 listed with chain
        // A, entry 1 gets null and entry 2 gets [A]. A listed empty list is passed on as empty,
        // not null.
        var chains = request.ChainPerEntry.GetValueOrDefault(entry);
        // OrThrow turns a failed result into an exception, which then fails WhenAll.
        return (
            await sceneDisplayQueryRepository.QueryAlignmentModel(
                request.WorkspaceId,
                entry,
                model,
                chains,
                request.FrameIndex
            )
        ).OrThrow();
    }

    public sealed class AlignmentData
    {
        /// <summary>One element for each atom, in the model's order.</summary>
        public readonly record struct EntryData(
            Frame Frame,
            SubstructureType[] SubstructureTypes,
            AtomName[] AtomNames,
            AltLoc[] AltLocs,
            ChainName[] ChainNames,
            ResidueSerial[] ResidueSerials,
            Occupancy[] Occupancies,
            InsertionCode[] InsertionCodes
        );

        public Dictionary<EntrySerial, EntryData> Data { get; } = [];

        public static AlignmentData FromModel(IEnumerable<EntryAlignmentModel> models)
        {
            var alignment = new AlignmentData();
            foreach (var model in models)
            {
                // The indexer overwrites, so if two models had the same entry serial the later one
                // would win.
                alignment.Data[model.EntrySerial] = new EntryData(
                    model.Frame,
                    model.Substructures,
                    model.AtomNames,
                    model.AltLocs,
                    model.ChainNames,
                    model.ResidueSerials,
                    model.Occupancies,
                    model.InsertionCodes
                );
            }

            return alignment;
        }
    }
}
