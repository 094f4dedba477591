/*
 * Stands in for the surface and potential queries with answers a test can work out from the atom
 * indices alone. Surface jobs are recorded, held at a gate and then refused or answered, which
 * lets a test look at the state while a job is under way. Potential jobs are only counted and
 * answered at once. Chain builds the matching request data.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Common;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Testing;

/// <summary>Answers with a strip that has one vertex for each atom, at (atom, frame, atom²), whose potential is -atom.</summary>
public sealed class SurfaceServer : IMolecularSurfaceQuery, IElectrostaticMolecularSurfaceQuery
{
    /// <summary>
    /// A job is listed before it waits, so a test can see it, and its cancellation token, while the
    /// gate is still closed.
    /// </summary>
    public ConcurrentQueue<(int[] Atoms, CancellationToken Cancellation)> Jobs { get; } = [];

    public int PotentialJobs { get; private set; }

    /// <summary>Surface jobs end when this does.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    /// <summary>A surface around this atom is refused.</summary>
    public int? RefusedAtom { get; set; }

    public bool RefusesPotentials { get; set; }

    /// <summary>Atom n has n / 255 of red.</summary>
    public static SurfaceRenderData.ChainSurface Chain(int[] atoms, int[]? wholeChain = null)
    {
        // Red tells the atoms apart: atom 51 gets 0.2. Without a whole chain, that list is empty.
        return new(
            new(1),
            ModelSerial.First,
            new("A"),
            WorkspaceId.Empty,
            ElectrostaticMapId.Empty,
            Of(atoms),
            Of(wholeChain ?? []),
            Percentage.Full,
            atoms.Length,
            Wireframe: false,
            FrameIndex: 0,
            EspToColor: null
        );

        static SurfaceRenderData.Atom[] Of(int[] indices) =>
            Array.ConvertAll(indices, index => new SurfaceRenderData.Atom(default, 1, new(index / 255f, 0, 0), index));
    }

    public async Task<Result<MolecularSurfaceMesh>> GetMolecularSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        CancellationToken cancellationToken
    )
    {
        // Read before the job is listed, so a test that sees the job and then sets another gate
        // changes only later jobs.
        var gate = Gate;
        Jobs.Enqueue((atomIndices, cancellationToken));
        // Cancelling a job held here ends it with an OperationCanceledException, not with a failed
        // result.
        await gate.WaitAsync(cancellationToken);
        // Looked up after the gate, so the refusal can still be set while the job waits. With
        // null, no atom matches.
        if (atomIndices.Any(atom => atom == RefusedAtom))
            return Result<MolecularSurfaceMesh>.Fail(
                new InvalidOperationException($"No surface around atom {RefusedAtom}")
            );
        // Atoms 5, 6 and 7 in frame 2 give (5, 2, 25), (6, 2, 36) and (7, 2, 49). Each three
        // neighbours in the list form a triangle, so four atoms give the indices 0, 1, 2, 1, 2, 3.
        // Two atoms give no triangle, and fewer make Range throw.
        return new MolecularSurfaceMesh(
            Array.ConvertAll(atomIndices, atom => new Vector3(atom, frameIndex, atom * atom)),
            Array.ConvertAll(atomIndices, _ => Vector3.UnitY),
            [
                .. Enumerable
                    .Range(0, atomIndices.Length - 2)
                    .SelectMany(first => Enumerable.Range(first, 3))
                    .Select(index => (uint)index),
            ],
            atomIndices,
            Array.ConvertAll(atomIndices, atom => atom / 10f)
        );
    }

    public Task<Result<ElectrostaticMapDensities>> GetElectrostaticDensityForSurface(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        ElectrostaticMapId mapId,
        int[] atomIndices,
        int frameIndex,
        float probeRadius,
        float density,
        bool interpolateDensities,
        CancellationToken cancellationToken
    )
    {
        // Refused jobs count too, and the gate does not hold these.
        PotentialJobs++;
        return Task.FromResult(
            RefusesPotentials
                ? Result<ElectrostaticMapDensities>.Fail(new InvalidOperationException("No potentials"))
                : new ElectrostaticMapDensities(
                    Array.ConvertAll(atomIndices, atom => (float)-atom),
                    entrySerial,
                    modelSerial
                )
        );
    }
}
