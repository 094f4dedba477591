/*
 * Builds what is drawn for a model under editing: the balls and sticks in one layout, and the
 * marking shells in a separate set of highlights. The constructor does the drawing work: it turns
 * the model into a single selection, lays it out, then applies the builder's targets, the torsion,
 * the strains and the guides in that order. The tool state names most atoms by serial while the
 * layout goes by index, so the steps translate through the selection, where a negative result
 * means not found. Pick lists and charge labels are worked out from the same selection when they
 * are read.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>What the editing tools point at, read once for one drawing of the editable model.</summary>
internal sealed record EditingState
{
    /// <summary>An atom or a guide.</summary>
    public AtomSerial? PointedAtom { get; init; }
    /// <summary>
    /// The guides are joined to this atom, so none are drawn unless it is found in the model.
    /// </summary>
    public AtomSerial? SelectedAtom { get; init; }
    public LigandBuilderViewModel.BondInfo? PointedBond { get; init; }

    /// <summary>The builder would delete what it points at, or refuses to act on it.</summary>
    public bool IsWarning { get; init; }
    public Coordinate[] Guides { get; init; } = [];
    public TorsionToolViewModel.BondInfo? TorsionBond { get; init; }
    /// <summary>
    /// Serials, unlike the strains below, which go by atom index.
    /// </summary>
    public IReadOnlySet<AtomSerial>? RotatingAtoms { get; init; }
    /// <summary>
    /// The indexes hold only for the model that was measured, so they are checked against the range
    /// before use.
    /// </summary>
    public (int AtomIndex, float Strain)[]? Strains { get; init; }
    /// <summary>
    /// The carbons of this residue take the marked colour in place of their usual one; when null,
    /// no atom is recoloured.
    /// </summary>
    public RibbonSequenceId? RotamerResidue { get; init; }
}

/// <summary>Draws the model under editing as balls and sticks, with the marks of the tool that edits it.</summary>
internal sealed class EditableModelPass
{
    private static readonly Atomistic Style = Atomistic.BallAndSticks;

    private readonly ModelSelection _selection;
    private readonly EditingState _state;
    private readonly AtomicRadius _atomicRadius;

    /// <param name="model">It has at least one atom.</param>
    public EditableModelPass(
        ModelDisplayModel model,
        EditingState state,
        AtomicRadius atomicRadius,
        AtomColoring coloring
    )
    {
        var builder = new AtomFilteringBuilder();
        model.AddTo(builder, default, entryName: null);
        (_selection, _state, _atomicRadius) = (ModelSelection.Split([.. builder.Build()])[0], state, atomicRadius);

        // Model reads the selection, so this has to follow the assignment above.
        var byElement = coloring.ByElement(Model);
        Layout = new(
            [_selection],
            Style,
            atomicRadius,
            _ => (atom, rank) => IsRotamerCarbon(atom) ? ColorMarked : byElement(atom, rank)
        );
        // Strains are coloured before guides are added: the stick to a guide copies the selected
        // atom's colour, strain included, and the colours then cover the model's atoms alone, so
        // an outdated index cannot reach a guide.
        HighlightBuilderTargets();
        HighlightTorsion();
        ColorStrains();
        AddGuides();
    }

    /// <summary>Its spheres are the model's atoms by index, then the guides.</summary>
    public AtomisticLayout Layout { get; }
    /// <summary>
    /// Filled by the constructor's steps and kept apart from the layout, whose spheres must stay in
    /// atom order.
    /// </summary>
    public AtomisticRenderData Highlights { get; } = new([], []);

    /// <summary>What can be picked: the atoms, then the guides.</summary>
    public List<(AtomSerial Serial, Coordinate Coordinate)> Atoms =>
        [.. Model.AtomSerials.Zip(_selection.Positions.Coordinates), .. Guides];
    /// <summary>
    /// Each pair follows the order of the bond's own ends and is not sorted by serial.
    /// </summary>
    public HashSet<(AtomSerial Atom1, AtomSerial Atom2)> Bonds =>
        [.. Model.Bonds.Select(bond => (Model.AtomSerials[bond.Atom1], Model.AtomSerials[bond.Atom2]))];

    /// <summary>By the atom's index in the model.</summary>
    public List<(int Atom, Vector3 Position, string Text)> FormalChargeLabels =>
        [
            .. from atom in _selection.Atoms
            let charge = FormalCharge.ToNumber(Model.FormalCharges[atom]) ?? 0
            where charge != 0
            select (
                atom,
                _selection.Positions[atom],
                AtomLabels.ChargedElementLabel(Model.AtomicNumbers[atom], charge)
            ),
        ];

    private ModelAtoms Model => _selection.Model;

    /// <summary>Guides take the serials after the model's highest.</summary>
    private (AtomSerial Serial, Coordinate Coordinate)[] Guides =>
        field ??= [.. _state.Guides.Select((guide, index) => (Model.AtomSerials.Max() + 1 + index, guide))];

    private bool IsRotamerCarbon(int atom) =>
        Model.AtomicNumbers[atom] == AtomicNumber.Carbon && RibbonResidue.KeyOf(Model, atom) == _state.RotamerResidue;

    private float RadiusOf(AtomicNumber element) => _atomicRadius[element].Value * Style.Size.Scale;

    private float RadiusOf(int atom) => RadiusOf(Model.AtomicNumbers[atom]);

    /// <summary>
    /// Negative when the two atoms have no bond in the selection, which callers must test before
    /// they use the index.
    /// </summary>
    private int BondBetween(AtomSerial atom1, AtomSerial atom2) =>
        _selection.Bonds.Between(_selection.Find(atom1), _selection.Find(atom2));

    private void HighlightAtom(int atom, Vector3 color, string? label = null) =>
        Highlights.Atoms.Add(new(color, RadiusOf(atom) + HighlightThickness, _selection.Positions[atom], label));

    private void HighlightBuilderTargets()
    {
        // In the warning state the pointed and the selected atom look alike; otherwise each has
        // its own colour.
        var (pointed, selected) = _state.IsWarning ? (ColorDelete, ColorDelete) : (ColorHighlighted, ColorMarked);
        foreach (var (atom, serial) in Model.AtomSerials.Index())
        {
            // An atom that is both pointed at and selected gets one shell, in the pointed colour.
            // A pointed guide matches nothing here, as its serial is above the model's highest;
            // its shell is added with the guides.
            if (serial == _state.PointedAtom || serial == _state.SelectedAtom)
                HighlightAtom(
                    atom,
                    serial == _state.PointedAtom ? pointed : selected,
                    AtomLabels.AtomToLabel(new(Model, atom), displayEntryName: false)
                );
        }

        // The bond is looked up by its two serials, and nothing is drawn if the model has no such
        // bond.
        if (_state.PointedBond is var (atom1, atom2) && BondBetween(atom1, atom2) is >= 0 and var index)
            BondLayout
                .Shell(_selection.Bonds, index, Style.BondScale, RadiusOf, thickness: 1)
                .AddTo(Highlights.Bonds, _selection.Positions, pointed, pointed);
    }

    /// <summary>The atoms that would turn, and the half of the bond that is on their side.</summary>
    private void HighlightTorsion()
    {
        if (_state is not { TorsionBond: { } torsion, RotatingAtoms: { } rotating })
            return;

        // The atoms are marked even when the bond itself is not found below.
        foreach (var atom in _selection.Atoms.Where(atom => rotating.Contains(Model.AtomSerials[atom])))
            HighlightAtom(atom, ColorHighlighted);
        if (BondBetween(torsion.Atom1, torsion.Atom2) is not (>= 0 and var index))
            return;

        var bond = Model.Bonds[index];
        var (start, end) = (_selection.Positions[bond.Atom1], _selection.Positions[bond.Atom2]);
        var middle = (start + end) / 2;
        (start, end) = rotating.Contains(Model.AtomSerials[bond.Atom1]) ? (start, middle) : (middle, end);
        // Drawn as one thick stick whatever the bond's real order, so that it encloses the half as
        // a whole.
        Highlights.Bonds.Add(
            new(start, end, ColorHighlighted, ColorHighlighted, Style.BondScale + HighlightThickness, BondType.Single)
        );
    }

    private void ColorStrains()
    {
        // The reading may be of the model before its last edit.
        var colors = Layout.Data.Atoms.Colors;
        foreach (var (atom, strain) in _state.Strains ?? [])
        {
            if (atom >= 0 && atom < colors.Length)
                colors[atom] = StrainToColor(strain);
        }
    }

    private void AddGuides()
    {
        if (_state.SelectedAtom is not { } serial || _selection.Find(serial) is not (>= 0 and var index))
            return;

        var (spheres, cylinders) = Layout.Data;
        // The sphere is read after the strains were applied, so its colour is the one on screen.
        // Guides are sized as carbons.
        var (selected, radius) = (spheres[index], RadiusOf(AtomicNumber.Carbon));
        // With 40 as the model's highest serial, two guides are 41 and 42. They are appended in
        // that order, which keeps the spheres in step with the pick list.
        foreach (var (guide, coordinate) in Guides)
        {
            var position = coordinate.ToSceneVector3();
            spheres.Add(new(ColorGuide, radius, position));
            cylinders.Add(
                new(selected.Position, position, selected.Color, ColorGuide, Style.BondScale, BondType.Single)
            );
            if (guide == _state.PointedAtom)
                Highlights.Atoms.Add(new(ColorHighlighted, radius + HighlightThickness, position));
        }
    }
}
