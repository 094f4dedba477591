using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Tools;

/// <summary>Four atoms joined by right angles. In the scene they lie at (0, 0, 4), the origin, (4, 0, 0) and (4, 4, 0).</summary>
internal static class Square
{
    public static ModelModel Model(int serial = 1, string last = "O") =>
        ModelModel.From(
            new ModelSketch()
                .Residue("ALA", SubstructureType.Protein, 12, "A")
                .Atom("N", new(0, 4, 0))
                .Atom("CA", new(0, 0, 0))
                .Atom("C", new(4, 0, 0))
                .Atom(last, new(4, 0, 4))
                .ToModel()
        ) with
        {
            ModelSerial = new(serial),
        };

    /// <summary>Atoms of entry 1; without a model, of whichever is shown.</summary>
    public static AtomsAnchor On(int[] atoms, int? model = 1) =>
        new(
            Coordinate.Zero,
            [.. atoms.Select(_ => EntrySerial.First)],
            [.. atoms.Select(atom => new AtomSerial(atom))],
            model is { } serial ? [.. atoms.Select(_ => new ModelSerial(serial))] : null
        );

    /// <summary>A distance, an angle or a dihedral, by the number of atoms.</summary>
    public static AnnotationDisplayModel Measurement(int serial, AtomsAnchor anchor) =>
        new(
            serial,
            anchor.Count switch
            {
                2 => Annotation.EAnnotationType.Distance,
                3 => Annotation.EAnnotationType.Angle,
                _ => Annotation.EAnnotationType.Dihedral,
            },
            anchor
        );
}
