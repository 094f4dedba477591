using System.Runtime.CompilerServices;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using static Tavrel.Server.Scenes.Styles;
using Kind = Tavrel.Domain.Scenes.Filters.SubstructureFilterType;
using LigandModel = Tavrel.GraphQLClient.LigandModel;

namespace Tavrel.Server.Scenes;

/// <summary>How an entry looks before anybody has styled it.</summary>
public sealed partial class DefaultComponents(ModelStore models, Guesses guesses)
{
    /// <summary>A shorter polymer has no fold for a cartoon to show.</summary>
    private const int MinCartoonResidues = 10;

    /// <summary>Smaller ligands are buffer and cryoprotectant: sulfate has 5 heavy atoms, glycerol 6.</summary>
    private const int MinSiteLigandAtoms = 8;

    private const int MaxSites = 4;

    /// <summary>
    /// By the model that a new entry shows, as the store hands it out while it keeps it. Each is worked out on the pool
    /// or by whoever needs it first, once.
    /// </summary>
    private readonly ConditionalWeakTable<Model, Lazy<SceneTransform>> _firstViews = new();

    /// <summary>
    /// By the same models: the components that the new entry gets by default, worked out likewise, for the entry and
    /// the ligands that the model was stored with.
    /// </summary>
    private readonly ConditionalWeakTable<Model, Foreseen> _firstComponents = new();

    /// <summary>In an assembly such as a ribosome, sites are lost to the eye and ions cost more than they tell.</summary>
    private const int MaxDetailedAtoms = 50_000;

    /// <summary>Whether the component of that kind starts hidden, so that a first view need not show it.</summary>
    /// <param name="kinds">All that the model holds.</param>
    internal static bool StartsHidden(SubstructureType kind, IReadOnlySet<SubstructureType> kinds, Model model) =>
        kind switch
        {
            SubstructureType.Ion => model.AtomCount > MaxDetailedAtoms,
            SubstructureType.Solvent => kinds.Count > 1,
            _ => false,
        };

    /// <summary>The kind of each atom, and the kinds that the model holds.</summary>
    internal static ReadOnlySpan<SubstructureType> KindsOf(Model model, out HashSet<SubstructureType> present)
    {
        var column = model.Substructure.Substructures;
        ReadOnlySpan<SubstructureType> kinds = column as SubstructureType[] ?? [.. column];
        present = [];
        // Kinds come in long runs, one for each chain or residue.
        for (var i = 0; i < kinds.Length; i++)
        {
            if (i == 0 || kinds[i] != kinds[i - 1])
                present.Add(kinds[i]);
        }

        return kinds;
    }

    /// <summary>Adds those that the scene lacks.</summary>
    public void Add(Transaction transaction, Scene scene, params IReadOnlyList<EntrySerial> entries)
    {
        FrameFirstContent(transaction, scene, entries);
        var held = scene.GetComponents().ToList();
        foreach (var entry in entries)
        {
            var stored = scene.ShownModel(transaction, entry);
            var (model, ligands) = (models.Read(transaction, stored), LigandStore.Of(transaction, stored));
            // Most often worked out already, while the entry's load committed.
            var foreseen = ForeseenFor(entry, model, ligands);
            foreseen?.IsTaken = true;
            var wanted = foreseen?.Components.Value ?? [.. For(entry, model, ligands)];
            var chainsBefore = ChainsBefore(transaction, scene, entry, model);
            foreach (var (name, filter, visualizations, hidden) in wanted)
            {
                if (!held.Exists(component => component.Filter.Equals(filter)))
                    scene.AddComponent(name, filter, Following(visualizations, entry, chainsBefore), hidden);
            }
            models.LetGoOfSaved(stored);
        }
    }

    /// <summary>
    /// Call it before adding components. A file's coordinates can lie anywhere, so a scene that has drawn nothing and has
    /// no point of view gets one on the entries that it is about to draw.
    /// </summary>
    public void FrameFirstContent(Transaction transaction, Scene scene, params IEnumerable<EntrySerial> entries)
    {
        if (scene.GetComponents().Count == 0 && PointOfView.IsUnset(scene.Transform))
        {
            var placed = entries.Select(Placed).ToList();
            var framed =
                placed is [var (model, placement)]
                && IsUnmoved(placement)
                && _firstViews.TryGetValue(model, out var view)
                    ? view.Value
                    : PointOfView.Framing(placed);
            scene.SetTransform(framed);
        }

        (Model, MoleculeTransform) Placed(EntrySerial entry) =>
            (models.Read(transaction, scene.ShownModel(transaction, entry)), scene.GetTransforms()[entry]);
    }

    /// <summary>
    /// Starts framing the model that a new entry shows first, as the entry is placed, so that its first view is ready
    /// by the time that its components are asked for: the commit that stores the model waits for the disk meanwhile.
    /// </summary>
    internal void Foresee(Transaction transaction, Guid workspaceId, int entrySerial)
    {
        if (
            ModelStore.List(transaction, workspaceId, entrySerial).Find(each => each.Serial == ModelSerial.First.Value)
            is not { } stored
        )
            return;

        var model = models.Read(transaction, stored);
        var view = new Lazy<SceneTransform>(() => PointOfView.Framing((model, MoleculeTransform.Identity)));
        _firstViews.AddOrUpdate(model, view);
        guesses.Make(first => _ = first.Value, view);

        // Their documents are read on the pool.
        var (entry, documents) = (new EntrySerial(entrySerial), LigandStore.DocumentsOf(transaction, stored));
        var ligands = new Lazy<List<LigandModel>>(() => LigandStore.Read(documents, stored));
        var components = new Foreseen(
            entry,
            new(() => AtomsOf(ligands.Value)),
            new(() => [.. For(entry, model, ligands.Value)])
        );
        components.Scenes = ForeseeScenes(transaction, workspaceId, components, model);
        _firstComponents.AddOrUpdate(model, components);
        guesses.Make(Foreseen.WorkOut, components);
        transaction.AfterCommit(() => components.MakeScenes(guesses));
    }

    /// <summary>Whether the entry lies as a new entry is placed, to the bit.</summary>
    private static bool IsUnmoved(MoleculeTransform placement) =>
        placement.Equals(MoleculeTransform.Identity)
        && BitConverter.SingleToInt32Bits(placement.Position.Value.X) == 0
        && BitConverter.SingleToInt32Bits(placement.Position.Value.Y) == 0
        && BitConverter.SingleToInt32Bits(placement.Position.Value.Z) == 0
        && BitConverter.SingleToInt32Bits(placement.Rotation.X) == 0
        && BitConverter.SingleToInt32Bits(placement.Rotation.Y) == 0
        && BitConverter.SingleToInt32Bits(placement.Rotation.Z) == 0;

    /// <summary>Makes sure that a ligand is drawn whenever its model is shown.</summary>
    public void ShowLigand(Transaction transaction, Scene scene, StoredModel stored, LigandModel ligand)
    {
        var (entry, model) = (new EntrySerial(stored.EntrySerial), models.Read(transaction, stored));
        var (builder, range) = (new AtomFilteringBuilder(), ligand.Atoms());
        model.AddTo(builder, entry, entryName: null);
        var ligandAtoms = new AtomFilteringVisitor(
            [.. builder.Build().Where(atom => range.IsInRange(atom.AtomSerial))],
            scene.GetTransforms(),
            new Dictionary<EntrySerial, ModelSerial> { [entry] = model.Serial },
            new GridSpatialSearchFactory()
        );
        var drawing = scene
            .GetComponents()
            .Where(component =>
                component.Visualizations.Any(each => each is Atomistic { Visible: true })
                && ligandAtoms.Evaluate(component.Filter).Count > 0
            )
            .ToList();

        if (drawing is [])
        {
            FrameFirstContent(transaction, scene, entry);
            var atoms = Filter
                .EntrySerial(entry)
                .ModelSerialsFilter(model.Serial, onlyWhenSceneModelMatches: true)
                .HighestAltLoc();
            scene.AddComponent(
                NameOf(ligand),
                InResiduesOf(atoms, model.GetData(range, 0).Data),
                [BoundLigand],
                hidden: false
            );
        }
        else if (drawing.TrueForAll(component => component.Hidden))
        {
            drawing[^1].Hidden = false;
        }
    }

    private static IEnumerable<Wanted> For(EntrySerial entry, Model model, List<LigandModel> ligands)
    {
        _ = KindsOf(model, out var kinds);
        var (hasPolymer, isDetailed) = (kinds.Any(kind => kind.IsPolymer()), model.AtomCount <= MaxDetailedAtoms);

        if (kinds.Any(kind => kind.IsProtein()))
            yield return new(
                "Protein",
                Shown(entry, Kind.Protein),
                [PolymerStyle(model, Substructures.IsProtein)],
                false
            );
        if (kinds.Any(kind => kind.IsNucleic()))
            yield return new(
                "Nucleic acids",
                Shown(entry, Kind.Nucleic),
                [PolymerStyle(model, Substructures.IsNucleic)],
                false
            );
        if (kinds.Contains(SubstructureType.Ligand))
            yield return new(
                ligands.Count > 1 ? "Ligands" : "Ligand",
                Shown(entry, Kind.Ligand),
                [hasPolymer ? BoundLigand : SmallMolecule],
                false
            );
        if (kinds.Contains(SubstructureType.Sugar))
            yield return new("Sugars", Shown(entry, Kind.Saccharide), [hasPolymer ? Residues : SmallMolecule], false);
        if (kinds.Contains(SubstructureType.Ion))
            yield return new("Ions", Shown(entry, Kind.Ion), [Ions], StartsHidden(SubstructureType.Ion, kinds, model));
        if (kinds.Contains(SubstructureType.Solvent))
            yield return new(
                "Water",
                Shown(entry, Kind.Solvent),
                [SmallMolecule],
                StartsHidden(SubstructureType.Solvent, kinds, model)
            );
        if (kinds.Contains(SubstructureType.Unknown))
            yield return new("Other atoms", Unclassified(entry), [SmallMolecule], false);
        if (!hasPolymer || !isDetailed)
            yield break;

        // The menu groups components under a ligand's site when their filters name that ligand's chain and residue.
        foreach (var atoms in WithSites(model, ligands))
        {
            var dry = Shown(entry).ExceptFilter(Shown(entry, Kind.Solvent));
            yield return new(
                "Pocket",
                Shown(entry, Kind.Polymer).Facing(InResiduesOf(Shown(entry), atoms)),
                [Residues],
                false
            );
            yield return new("Interactions", dry.Meeting(InResiduesOf(Shown(entry), atoms)), LigandInteractions, false);
        }
    }

    private static IEnumerable<ModelData> WithSites(Model model, List<LigandModel> ligands) =>
        ligands
            .Select(ligand => model.GetData(ligand.Atoms(), 0).Data)
            .Select(atoms => (Atoms: atoms, Size: HeavyAtomsIn(atoms)))
            .Where(each => each.Size >= MinSiteLigandAtoms)
            .OrderByDescending(each => each.Size)
            .Take(MaxSites)
            .Select(each => each.Atoms);

    /// <summary>Counts each atom once, however many alternate locations it has.</summary>
    private static int HeavyAtomsIn(ModelData atoms) =>
        Enumerable
            .Range(0, atoms.Count)
            .Where(i => atoms.AtomicNumbers[i].Value > 1)
            .DistinctBy(i => atoms.AltLocs[i].IsEmpty() ? (i, default) : (-1, atoms.AtomNames[i]))
            .Count();

    private static Visualization PolymerStyle(Model model, Func<SubstructureType, bool> isOfKind)
    {
        var kinds = KindsOf(model, out _);
        var (chains, serials) = (model.Data.ChainNames, model.Data.ResidueSerials);
        var residues = new HashSet<(ChainName, ResidueSerial)>();
        for (var i = 0; i < model.AtomCount; i++)
        {
            if (isOfKind(kinds[i]) && residues.Add((chains[i], serials[i])) && residues.Count >= MinCartoonResidues)
                return Ribbon.Cartoon;
        }

        return SmallMolecule;
    }

    /// <summary>By residue and not by atom serial, so that atoms built onto the ligand later belong to it.</summary>
    private static Filter InResiduesOf(Filter atoms, ModelData ligand) =>
        atoms
            .Substructure(Kind.Ligand)
            .ChainNameFilter(ligand.ChainNames)
            .ResiduesFilter(ligand.ResidueSerials.Zip(ligand.InsertCodes));

    private static Filter Unclassified(EntrySerial entry) =>
        new[] { Kind.Polymer, Kind.Ligand, Kind.Saccharide, Kind.Ion, Kind.Solvent }.Aggregate(
            Shown(entry),
            (rest, kind) => rest.ExceptFilter(Shown(entry, kind))
        );

    /// <returns>Null unless they were foreseen for this entry of the model, and its ligands are still those.</returns>
    private Foreseen? ForeseenFor(EntrySerial entry, Model model, List<LigandModel> ligands)
    {
        if (!_firstComponents.TryGetValue(model, out var foreseen) || foreseen.Entry != entry)
            return null;
        var (atoms, foreseenAtoms) = (AtomsOf(ligands), foreseen.Ligands.Value);
        if (atoms.Length != foreseenAtoms.Length)
            return null;
        for (var i = 0; i < atoms.Length; i++)
        {
            if (atoms[i] != foreseenAtoms[i])
                return null;
        }

        return foreseen;
    }

    /// <remarks>
    /// In plain loops: the base library's sequences over these values are compiled at run time, at the start whose
    /// sample foresees them.
    /// </remarks>
    private static AtomSerialRange[] AtomsOf(List<LigandModel> ligands)
    {
        var atoms = new AtomSerialRange[ligands.Count];
        for (var i = 0; i < atoms.Length; i++)
            atoms[i] = ligands[i].Atoms();
        return atoms;
    }

    /// <summary>A component that a new entry gets by default. Filters are never changed, so a scene can take one as it is.</summary>
    private readonly record struct Wanted(string Name, Filter Filter, Visualization[] Visualizations, bool Hidden);

    /// <param name="Ligands">The atoms of each ligand that the components were worked out for, in the store's order.</param>
    private sealed record Foreseen(EntrySerial Entry, Lazy<AtomSerialRange[]> Ligands, Lazy<List<Wanted>> Components)
    {
        /// <summary>The first scenes of the entry's workspace, each as its edit of these components leaves it.</summary>
        public ForeseenScene[] Scenes { get; set; } = [];

        /// <summary>
        /// Whether the components were added in the change that stored the entry, as the sample's and a workspace
        /// file's are: its scenes are then not made ahead.
        /// </summary>
        public bool IsTaken
        {
            get => Volatile.Read(ref _isTaken);
            set => Volatile.Write(ref _isTaken, value);
        }

        private bool _isTaken;

        /// <summary>
        /// On the pool. A failure is kept by the components, and the edit that takes them fails with it as it would
        /// have failed working them out itself.
        /// </summary>
        public static void WorkOut(Foreseen foreseen)
        {
            _ = foreseen.Ligands.Value;
            _ = foreseen.Components.Value;
        }

        /// <summary>Once the entry is stored, on the pool, unless its components have been added.</summary>
        public void MakeScenes(Guesses guesses)
        {
            if (!IsTaken && Scenes.Length > 0)
                guesses.Make(MakeEach, this);
        }

        /// <summary>A scene that fails is made by its edit, which then fails as it does.</summary>
        private static void MakeEach(Foreseen foreseen)
        {
            foreach (var scene in foreseen.Scenes)
            {
                if (foreseen.IsTaken)
                    return;
                try
                {
                    _ = scene.Made.Value;
                }
                catch (Exception)
                {
                    // Told to the edit that asks for it.
                }
            }
        }
    }

    /// <param name="Stored">The scene as it was stored when the entry was placed in it.</param>
    /// <param name="Made">What the scene is stored as once its edit has added the entry's components to it.</param>
    private sealed record ForeseenScene(Guid SceneId, StoredScene Stored, Lazy<MadeScene> Made);

    private static string NameOf(LigandModel ligand) => string.IsNullOrWhiteSpace(ligand.Name) ? "Ligand" : ligand.Name;

    /// <summary>
    /// The scene as the edit that adds the default components of those entries leaves it, if it was worked out while
    /// the entry's load committed, for the scene as it is stored now and for the entry's model and ligands as they
    /// are now: the same change of the same text, made once. Otherwise null, and the edit makes the change.
    /// </summary>
    /// <param name="stored">The scene's text as the edit read it, in its transaction.</param>
    internal MadeScene? MadeAhead(
        Transaction transaction,
        Scene scene,
        StoredScene stored,
        IReadOnlyList<EntrySerial> entries
    )
    {
        if (entries is not [var entry])
            return null;
        var shown = scene.ShownModel(transaction, entry);
        var model = models.Read(transaction, shown);
        if (
            ForeseenFor(entry, model, LigandStore.Of(transaction, shown)) is not { } foreseen
            || Array.Find(foreseen.Scenes, each => each.SceneId == scene.Id && each.Stored == stored) is not { } made
        )
            return null;
        try
        {
            var change = made.Made.Value;
            models.LetGoOfSaved(shown);
            return change;
        }
        catch (Exception)
        {
            // The edit makes the change itself, and fails as it fails.
            return null;
        }
    }

    /// <summary>A new workspace has one scene; a user who loads into a larger one mostly shows one of its first.</summary>
    private const int MaxForeseenScenes = 4;

    private ForeseenScene[] ForeseeScenes(Transaction transaction, Guid workspaceId, Foreseen components, Model model)
    {
        var scenes = SceneStore.Stored(transaction, workspaceId, MaxForeseenScenes);
        var foreseen = new ForeseenScene[scenes.Count];
        for (var i = 0; i < foreseen.Length; i++)
        {
            var (id, stored) = scenes[i];
            var chainsBefore = ChainsBefore(transaction, SceneStore.ToScene(stored), components.Entry, model);
            foreseen[i] = new(id, stored, new(() => Change(stored, components, model, chainsBefore)));
        }

        return foreseen;
    }

    /// <summary>What <see cref="Add"/> makes of the scene as it is stored, for one entry, with its model and ligands.</summary>
    /// <param name="chainsBefore">As <see cref="ChainsBefore"/> counts them in the scene as it is stored.</param>
    private MadeScene Change(StoredScene stored, Foreseen components, Model model, int? chainsBefore)
    {
        var scene = SceneStore.ToScene(stored);
        var entry = components.Entry;
        if (scene.GetComponents().Count == 0 && PointOfView.IsUnset(scene.Transform))
        {
            var placement = scene.GetTransforms()[entry];
            scene.SetTransform(
                IsUnmoved(placement) && _firstViews.TryGetValue(model, out var view)
                    ? view.Value
                    : PointOfView.Framing([(model, placement)])
            );
        }

        var held = scene.GetComponents().ToList();
        foreach (var (name, filter, visualizations, hidden) in components.Components.Value)
        {
            if (!held.Exists(component => component.Filter.Equals(filter)))
                scene.AddComponent(name, filter, Following(visualizations, entry, chainsBefore), hidden);
        }

        return SceneStore.Made(scene);
    }
}
