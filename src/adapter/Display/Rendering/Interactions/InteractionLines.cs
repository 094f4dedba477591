using System.Numerics;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Domain.Scenes.Visualizations.Interaction;

namespace Tavrel.Adapter.Display.Rendering.Interactions;

/// <summary>Finds the interactions that a component asks for and cuts each into dashes.</summary>
internal sealed class InteractionLines
{
    /// <summary>How much lower an improbable hydrogen bond's colour is in HSV value.</summary>
    private const float ImprobableDarkening = 0.6f;

    private static readonly Interaction[] Presets =
    [
        HydrogenBond,
        HydrogenBondPolymerPolymer,
        PiStacking,
        Clash,
        Halogen,
        CationPi,
        Hydrophobic,
        SaltBridge,
        MetalCoordination,
        HalogenPi,
    ];

    private readonly InteractionAtoms _atoms;
    private readonly HashSet<(int, int)> _hydrogenBonded = [];

    private InteractionLines(InteractionAtoms atoms) => _atoms = atoms;

    /// <summary>Atoms of several entries show only what lies between the entries.</summary>
    public static InteractionRenderData Compute(InteractionAtoms atoms, Interaction[] visualizations)
    {
        var lines = new InteractionLines(atoms);
        var ligandOnly = visualizations
            .Where(kind => kind.LigandToPocketOnly)
            .Select(kind => kind.InteractionType)
            .ToHashSet();

        // The detectors only read the atoms, so they run side by side; their lines are then taken in order. The columns
        // that most of them read are gathered first, so that none waits for another to gather them.
        EInteractionType[] types = [.. visualizations.Select(kind => kind.InteractionType).Distinct()];
        atoms.Gather();
        var detected = new Line[types.Length][];
        // The hydrogen bonds take the longest, so this thread finds them while one thread of the pool takes the other
        // kinds in turn: a thread of their own each would wake as many threads, each with its caches to fill.
        List<Action> first = [];
        List<Action> others = [];
        for (var index = 0; index < types.Length; index++)
        {
            var (type, at) = (types[index], index);
            if (ligandOnly.Contains(type) && !lines.CanJoinLigand(type))
                detected[at] = [];
            else
                (IsHydrogenBond(type) ? first : others).Add(() => detected[at] = lines.Detect(type));
        }

        if (first.Count == 0 && others.Count > 0)
        {
            first.Add(others[0]);
            others.RemoveAt(0);
        }

        PoolWork.RunBeside(first, others);
        var byType = types.Index().ToDictionary(each => each.Item, each => detected[each.Index]);

        // In this order hydrogen bonds come before the hydrophobic contacts that give way to them.
        List<InteractionRenderData.InteractionPart> parts = [];
        foreach (var kind in visualizations.OrderBy(kind => kind.InteractionType))
        {
            var type = kind.InteractionType;
            foreach (var line in lines.Thinned(type, byType[type]))
            {
                if (
                    (atoms.EntryCount == 1 || lines.JoinsEntries(line))
                    && (!ligandOnly.Contains(type) || lines.JoinsLigandAndPocket(line))
                )
                    lines.Draw(line, kind, parts);
            }
        }

        return new(parts);
    }

    private static bool IsHydrogenBond(EInteractionType type) =>
        type is EInteractionType.HydrogenBonds or EInteractionType.HydrogenBondsPolymerPolymer;

    /// <returns>The centre of the circle in which the surfaces of two spheres meet; null when they do not.</returns>
    internal static Vector3? GetSphereContactPoint(Vector3 center1, float radius1, Vector3 center2, float radius2)
    {
        var between = center2 - center1;
        var (distance, squared) = (between.Length(), between.LengthSquared());
        return distance > 0 && distance <= radius1 + radius2 && distance >= MathF.Abs(radius1 - radius2)
            ? center1 + between * ((radius1 * radius1 - radius2 * radius2 + squared) / (2 * squared))
            : null;
    }

    /// <summary>A line has one colour, so any other colouring falls back on that of the kind's preset.</summary>
    private static Vector3 ColorOf(Interaction kind) =>
        kind.Coloring is Uniform uniform
            ? uniform.UniformHexColor.ToFloat3Color()
            : ColorOf(Presets.First(preset => preset.InteractionType == kind.InteractionType));

    private static Vector3 Darkened(Vector3 color)
    {
        var value = MathF.Max(color.X, MathF.Max(color.Y, color.Z));
        return (value > 0 ? color / value : Vector3.One) * (value - ImprobableDarkening);
    }

    /// <summary>Safe on any thread: it reads the atoms alone.</summary>
    private Line[] Detect(EInteractionType type) =>
        type switch
        {
            EInteractionType.HydrogenBonds => DetectHydrogenBonds(byChain: false),
            EInteractionType.HydrogenBondsPolymerPolymer => DetectHydrogenBonds(byChain: true),
            EInteractionType.PiStacking =>
            [
                .. _atoms.FindPiStackings().Select(found => new Line(found.Ring1, found.Ring2)),
            ],
            EInteractionType.Clash => [.. _atoms.FindClashes().Select(found => new Line([found.Atom1], [found.Atom2]))],
            EInteractionType.Halogen =>
            [
                .. _atoms.FindHalogenBonds().Select(found => new Line([found.Halogen], [found.Acceptor])),
            ],
            EInteractionType.PiCation =>
            [
                .. _atoms.FindPiCations().Select(found => new Line(found.CationGroup, found.Ring)),
            ],
            EInteractionType.Hydrophobic =>
            [
                .. _atoms.FindHydrophobicContacts().Select(found => new Line([found.Atom1], [found.Atom2])),
            ],
            EInteractionType.SaltBridges =>
            [
                .. _atoms.FindSaltBridges().Select(found => new Line(found.DonorGroup, found.AcceptorGroup)),
            ],
            EInteractionType.MetalCoordination =>
            [
                .. _atoms.FindMetalComplexes().Select(found => new Line([found.Metal], [found.InteractingAtom])),
            ],
            EInteractionType.HalogenPi =>
            [
                .. _atoms.FindHalogenPis().Select(found => new Line(found.HalogenGroup, found.Ring)),
            ],
            _ => [],
        };

    private Line[] DetectHydrogenBonds(bool byChain)
    {
        var bonds = HydrogenBonds.ToDraw(_atoms, byChain);
        var lines = new Line[bonds.Count];
        for (var i = 0; i < lines.Length; i++)
        {
            var (bond, isProbable) = bonds[i];
            int[] from = [bond.Hydrogen ?? bond.Donor];
            lines[i] = new(from, [bond.Acceptor], isProbable, HydrogenBonds.Pair(bond.Donor, bond.Acceptor));
        }

        return lines;
    }

    /// <summary>On the thread that draws: a hydrophobic contact gives way to a hydrogen bond taken before it.</summary>
    private IEnumerable<Line> Thinned(EInteractionType type, Line[] detected)
    {
        foreach (var line in detected)
        {
            if (line.HydrogenBonded is { } pair)
                _hydrogenBonded.Add(pair);
            else if (
                type == EInteractionType.Hydrophobic
                && _hydrogenBonded.Contains(HydrogenBonds.Pair(line.From[0], line.To[0]))
            )
                continue;
            yield return line;
        }
    }

    /// <summary>
    /// Whether a kind can find a line with a ligand's atom at one end, where only those are drawn. A salt bridge's groups
    /// hold a small molecule's atoms only around a charged ion or ligand atom: without one, every bridge that the
    /// detector finds lies between polymers.
    /// </summary>
    private bool CanJoinLigand(EInteractionType type)
    {
        if (type != EInteractionType.SaltBridges)
            return true;
        var (substructures, charges) = (_atoms.Substructures, _atoms.FormalCharges);
        for (var atom = 0; atom < substructures.Count; atom++)
        {
            if (
                substructures[atom] is SubstructureType.Ion or SubstructureType.Ligand
                && charges[atom].TryGetValue(out var charge)
                && charge.Value != 0
            )
                return true;
        }

        return false;
    }

    private bool JoinsEntries(Line line) =>
        !AllAlike(line, (first, atom) => _atoms.EntrySerials[atom] == _atoms.EntrySerials[first]);

    private bool JoinsLigandAndPocket(Line line) =>
        !AllAlike(
            line,
            (first, atom) => _atoms.Substructures[atom].IsLigand() == _atoms.Substructures[first].IsLigand()
        );

    private static bool AllAlike(Line line, Func<int, int, bool> alike)
    {
        var first = line.From[0];
        foreach (var atom in line.From)
        {
            if (!alike(first, atom))
                return false;
        }

        foreach (var atom in line.To)
        {
            if (!alike(first, atom))
                return false;
        }

        return true;
    }

    private void Draw(Line line, Interaction kind, List<InteractionRenderData.InteractionPart> parts)
    {
        var (start, end) = (Centroid(line.From), Centroid(line.To));
        var color = line.IsProbable ? ColorOf(kind) : Darkened(ColorOf(kind));
        UniqueAtom[][] groups = [Identify(line.From), Identify(line.To)];
        var dashes =
            kind.InteractionType == EInteractionType.Clash
                ? ClashMarker(line, start, end, kind.BondScale)
                : Dashes.CalculateSymmetricDashedLineSegments(start, end, kind.BondScale, kind.GapScale);
        foreach (var (from, to) in dashes)
            parts.Add(new(from, to, color, kind.Size.Scale, true, kind.InteractionType, start, end, groups));
    }

    /// <summary>The mean of the atoms' positions, summed in their order.</summary>
    private Vector3 Centroid(IReadOnlyList<int> atoms)
    {
        var sum = Vector3.Zero;
        foreach (var atom in atoms)
            sum += _atoms.Positions[atom].Value;
        return sum / atoms.Count;
    }

    /// <summary>A disc where the two van der Waals spheres meet.</summary>
    private List<(Vector3 Start, Vector3 End)> ClashMarker(Line line, Vector3 start, Vector3 end, float thickness)
    {
        var half = (end - start).Direction() * (thickness / 2);
        return GetSphereContactPoint(start, RadiusOf(line.From[0]), end, RadiusOf(line.To[0])) is { } center
            ? [(center - half, center + half)]
            : [];

        float RadiusOf(int atom) => AtomicRadius.VanderWaals[_atoms.AtomicNumbers[atom]].Value;
    }

    private UniqueAtom[] Identify(IReadOnlyList<int> atoms)
    {
        var (identities, identified) = (_atoms.Identities, new UniqueAtom[atoms.Count]);
        for (var i = 0; i < identified.Length; i++)
            identified[i] = identities[atoms[i]];
        return identified;
    }

    /// <summary>From the centre of one group of atoms to that of another.</summary>
    /// <param name="HydrogenBonded">Of a hydrogen bond, its donor and acceptor.</param>
    private readonly record struct Line(
        IReadOnlyList<int> From,
        IReadOnlyList<int> To,
        bool IsProbable = true,
        (int, int)? HydrogenBonded = null
    );
}
