/*
 * Pins down when two anchors or two annotations count as the same, and which arguments their
 * constructors refuse. The sameness tests build one list of mutually different items twice and
 * match the two lists by position, so an item added to a list has to differ from its neighbours
 * there. On builds the atom anchors for these tests and also for the scene tests, which import it
 * statically. The tests share no mutable state, so they can run in any order.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class AnnotationTests
{
    private static readonly SceneAnchor InScene = new(Coordinate.Zero);

    /// <summary>
    /// Repeats the entry once per atom, because the anchor demands entry and atom arrays of equal
    /// length, and passes null for the models. On(1, 5, 6) gives entries [1, 1] and atoms [5, 6].
    /// On(1) gives two empty arrays, which AtomsAnchor accepts but AtomGroupsAnchor refuses as a
    /// group.
    /// </summary>
    internal static AtomsAnchor On(int entry, params int[] atoms) =>
        new(
            Coordinate.Zero,
            [.. atoms.Select(_ => new EntrySerial(entry))],
            [.. atoms.Select(atom => new AtomSerial(atom))],
            null
        );

    [Fact]
    public void AnchorsCompareByContentAndInOrder()
    {
        // Each call builds new instances, so reference equality cannot make the test pass. Atom
        // order and group order both count, and an explicit ModelSerial.First is not the same as
        // the null models that On passes.
        static Anchor[] Distinct() =>
            [
                new SceneAnchor(Coordinate.Zero),
                new SceneAnchor(Coordinate.One),
                new EntryAnchor(Coordinate.Zero, new(1)),
                new EntryAnchor(Coordinate.Zero, new(2)),
                On(1, 5),
                On(2, 5),
                On(1, 5, 6),
                On(1, 6, 5),
                On(1, 5) with
                {
                    Offset = Coordinate.One,
                },
                new AtomsAnchor(Coordinate.Zero, [new(1)], [new(5)], [ModelSerial.First]),
                new AtomGroupsAnchor(Coordinate.Zero, [On(1, 5), On(1, 6)]),
                new AtomGroupsAnchor(Coordinate.Zero, [On(1, 6), On(1, 5)]),
            ];

        Equality.HoldsOnlyPairwise(Distinct(), Distinct());
    }

    [Fact]
    public void SamenessIgnoresSerialsAndStyling()
    {
        // The parameters feed what sameness must overlook. Serials 1 and 2 pad "site" with one or
        // two leading spaces, which still match, while "Site" differs by case. A jitter of 0.005
        // on 3 is overlooked but 3.03 is another sound. Image sizes 500 and 1000 match each other,
        // as do -1 and -2, yet a positive size never matches a negative one here.
        static Annotation[] Distinct(int serial, HexColor color, float jitter) =>
            [
                new DistanceAnnotation(serial, On(1, 1, 2)),
                new DistanceAnnotation(serial, On(1, 1, 3)),
                new AngleAnnotation(serial, On(1, 1, 2, 3, 4)),
                new DihedralAngleAnnotation(serial, On(1, 1, 2, 3, 4)),
                new TextAnnotation(serial, InScene, "site".PadLeft(4 + serial), serial, color),
                new TextAnnotation(serial, InScene, "Site", serial, color),
                new LigandAnnotation(serial, On(1, 1), serial, color, null, ["MW"], true),
                new LigandAnnotation(serial, On(1, 1), serial, color, [], ["MW"], true),
                new InteractionAnnotation(
                    serial,
                    new AtomGroupsAnchor(Coordinate.Zero, [On(1, 1), On(2, 1)]),
                    "",
                    color,
                    color,
                    1,
                    1,
                    serial,
                    serial > 1,
                    default,
                    true
                ),
                new SoundAnnotation(serial, InScene, 3 + jitter, "Intro"),
                new SoundAnnotation(serial, InScene, 3.03f, "Intro"),
                new ImageAnnotation(serial, InScene, new Angstrom(500 * serial), null, true),
                new ImageAnnotation(serial, InScene, new Angstrom(-serial), null, true),
                new PlaybackAnnotation(serial, new SceneAnchor(new Coordinate(serial, 0, 0)), serial, true, serial),
            ];

        var others = Distinct(2, HexColor.Blue, 0.005f);
        // Duplicate(9) brings in a number neither list uses, so a match cannot come from equal
        // serials. Single demands exactly one partner, and Same that it stands at the same
        // position.
        foreach (var (i, annotation) in Distinct(1, HexColor.Red, 0).Index())
            Assert.Same(others[i], Assert.Single(others, annotation.Duplicate(9).Is));
    }

    /// <summary>
    /// Each build breaks one rule and names the message it must give. An empty model array is
    /// refused even beside empty atoms, so null is the way to leave models out. On(1, 5, 5) has the
    /// right count for a distance and fails only because its atoms coincide.
    /// </summary>
    [Fact]
    public void AnchorsThatDoNotSuitAreRefused()
    {
        (Func<object> Build, string Message)[] cases =
        [
            (
                () => new AtomsAnchor(default, [new(1)], [], null),
                "EntrySerial and AtomSerial arrays must have the same length"
            ),
            (() => new AtomsAnchor(default, [], [], []), "ModelSerial and AtomSerial arrays must have the same length"),
            (() => new AtomGroupsAnchor(default, [On(1, 1)]), "AtomGroupsAnchor requires at least 2 groups"),
            (() => new AtomGroupsAnchor(default, [On(1, 1), On(1)]), "Each group must contain at least one atom"),
            (() => new AngleAnnotation(1, InScene), "Anchor must be AtomsAnchor"),
            (() => new AngleAnnotation(1, On(1, 1, 2)), "At least 3 or more atoms"),
            (() => new DihedralAngleAnnotation(1, On(1, 1, 2, 3)), "At least 4 or more atoms"),
            (() => new DistanceAnnotation(1, On(1, 1, 2, 3)), "Exactly 2 atoms"),
            (() => new DistanceAnnotation(1, On(1, 5, 5)), "Anchor atoms cannot be same atom"),
            (() => new LigandAnnotation(1, InScene, 1, default, null, null, false), "Anchor must be an AtomsAnchor"),
            (() => new PlaybackAnnotation(1, On(1, 1), 1, false, 0), "PlaybackAnnotation must use a SceneAnchor"),
        ];
        // StartsWith is used because ArgumentException appends the parameter name to Message when
        // it has one. Throws accepts that exact type only, so a derived exception fails the test.
        Assert.All(
            cases,
            test => Assert.StartsWith(test.Message, Assert.Throws<ArgumentException>(test.Build).Message)
        );
    }

    [Fact]
    public void AnAnchorIsOnALigandWhenItHoldsExactlyItsAtoms()
    {
        var ligand = new Ligand(
            default,
            new EntrySerial(1),
            ModelSerial.First,
            AtomSerialRange.Of(new AtomSerial(5), new AtomSerial(6)),
            "ATP",
            default,
            new Dictionary<string, string>(),
            default
        );

        // Order does not matter, and an anchor without models still fits the ligand.
        Assert.True(On(1, 6, 5).IsOnLigand(ligand));
        Assert.False(On(1, 5).IsOnLigand(ligand));
        Assert.False(On(2, 5, 6).IsOnLigand(ligand));
        // The atoms and entry are right here; only model 2 keeps the anchor off the ligand.
        Assert.False(new AtomsAnchor(default, [new(1), new(1)], [new(5), new(6)], [new(2), new(2)]).IsOnLigand(ligand));
    }
}
