/*
 * Pins the cut-offs of the interaction detectors by running each one on a tiny model built for the
 * purpose. A table maps a limit's name to a value inside it, a value outside it and a function
 * that builds the model for a value and counts what is found. The theory receives the name, looks
 * up the entry and expects one interaction and then none. The builders below place atoms around
 * the origin and the x axis, with defaults well inside the other limits, so that one quantity
 * alone decides the outcome.
 */
using System.Numerics;
using Tavrel.Domain.Bonding;
using static Tavrel.Domain.Substructures.SubstructureType;

namespace Tavrel.Domain.Tests.Interactions;

/// <summary>Every distance and angle limit of the nine detectors, from just inside and from just outside.</summary>
public sealed class DetectorBoundaryTests
{
    /// <summary>
    /// Some rows use the limit itself and so fix on which side equality falls: a hydrophobic
    /// distance of exactly 4 or 0.5 is out, while a metal at exactly 3 or 0.5 is in. The van der
    /// Waals rows show that the tolerance is added in full, as 0.5 moves the limit from about 3.22
    /// to 3.72. In the salt bridge row each oxygen is 1 off the axis and so about 5.59 from the
    /// nitrogen when x is 5.5; the bridge is found because the distance is taken to their centre.
    /// </summary>
    private static readonly Dictionary<string, (float Inside, float Outside, Func<float, int> Count)> Bounds = new()
    {
        ["hydrogen bond: longest H···O"] = (2.69f, 2.71f, x => HydrogenBond(length: x)),
        ["hydrogen bond: shortest H···O"] = (1.61f, 1.59f, x => HydrogenBond(length: x)),
        ["hydrogen bond: longest H···S"] = (2.99f, 3.01f, x => HydrogenBond(length: x, acceptor: "S")),
        ["hydrogen bond: shortest H···S"] = (1.81f, 1.79f, x => HydrogenBond(length: x, acceptor: "S")),
        ["hydrogen bond: angle at the hydrogen"] = (101, 99, x => HydrogenBond(atHydrogen: x)),
        ["hydrogen bond: angle at the acceptor"] = (76, 74, x => HydrogenBond(atAcceptor: x)),
        ["hydrogen bond: N···O without a hydrogen"] = (
            3.89f,
            3.91f,
            x =>
                Run(Amide().Residue("LIG").Atom("O", X(x)).Atom("C", X(x + 1.2f)).Bond(type: BondType.Double))
                    .HydrogenBonds()
                    .HydrogenBonds.Count
        ),
        ["hydrogen bond: to a bare water"] = (
            3.5f,
            3.51f,
            x => Run(Amide().Residue("HOH", Solvent).Atom("O", X(x))).HydrogenBonds().HydrogenBonds.Count
        ),
        ["halogen bond: length"] = (3.5f, 3.51f, x => HalogenBond(length: x)),
        ["halogen bond: angle at the halogen"] = (151, 149, x => HalogenBond(atHalogen: x)),
        ["halogen bond: widest angle at the acceptor"] = (149, 151, x => HalogenBond(atAcceptor: x)),
        ["halogen bond: narrowest angle at the acceptor"] = (91, 89, x => HalogenBond(atAcceptor: x)),
        ["halogen-pi: farthest"] = (4.49f, 4.51f, x => HalogenPi(length: x)),
        ["halogen-pi: nearest"] = (3.51f, 3.49f, x => HalogenPi(length: x)),
        ["halogen-pi: angle at the halogen"] = (121, 119, x => HalogenPi(atHalogen: x)),
        ["halogen-pi: off the axis"] = (59, 61, x => HalogenPi(tilt: x)),
        ["hydrophobic: farthest"] = (
            3.99f,
            4,
            x => Run(new ModelSketch().Atom("C").Residue("LIG").Atom("C", X(x))).Hydrophobics().Count
        ),
        ["hydrophobic: nearest"] = (
            0.51f,
            0.5f,
            x => Run(new ModelSketch().Atom("C").Residue("LIG").Atom("C", X(x))).Hydrophobics().Count
        ),
        ["face to face: farthest"] = (5.49f, 5.51f, x => Stack(true, new(x, 0, 0))),
        ["face to face: nearest"] = (0.51f, 0.49f, x => Stack(true, new(x, 0, 0))),
        ["face to face: offset"] = (1.99f, 2.01f, x => Stack(true, new(3.8f, x, 0))),
        ["face to face: tilt"] = (29, 31, x => Stack(true, X(4), x)),
        ["edge to face: farthest"] = (6.49f, 6.51f, x => Stack(false, X(x), 90)),
        ["edge to face: tilt"] = (119, 121, x => Stack(false, X(5), x)),
        ["pi-cation: farthest"] = (5.99f, 6.01f, x => Lysine(X(x))),
        ["pi-cation: nearest"] = (0.51f, 0.49f, x => Lysine(X(x))),
        ["pi-cation: offset"] = (1.99f, 2.01f, x => Lysine(new(4, x, 0))),
        ["pi-cation: tilt of a tertiary amine"] = (29, 31, TertiaryAmine),
        ["van der Waals: C to O"] = (3.21f, 3.23f, x => Run(CarbonAndOxygen(x)).VanDerWaalsContacts().Count),
        ["van der Waals: with a tolerance"] = (
            3.71f,
            3.73f,
            x => Run(CarbonAndOxygen(x)).VanDerWaalsContacts(0.5f).Count
        ),
        ["metal: farthest"] = (3, 3.01f, ZincAndCysteine),
        ["metal: nearest"] = (0.5f, 0.49f, ZincAndCysteine),
        ["salt bridge: between the centres"] = (
            5.5f,
            5.51f,
            x =>
                Run(
                        new ModelSketch()
                            .Residue("LYS", Protein)
                            .Atom("NZ")
                            .Residue("ASP", Protein)
                            .Atom("OD1", new(x, 1, 0))
                            .Atom("OD2", new(x, -1, 0))
                    )
                    .SaltBridges()
                    .Count
        ),
    };

    public static TheoryData<string> Limits => [.. Bounds.Keys];

    [Theory]
    [MemberData(nameof(Limits))]
    public void One_interaction_is_found_inside_the_limit_and_none_outside(string limit)
    {
        var (inside, outside, count) = Bounds[limit];
        // Exactly one is asked for, so an interaction that is reported twice fails as well.
        // Comparing both counts as a tuple shows the two in one failure message.
        Assert.Equal((1, 0), (count(inside), count(outside)));
    }

    /// <summary>
    /// Atoms 0, 1 and 2 are the donor, the hydrogen and the acceptor. The pattern counts only a
    /// bond with these atoms in these roles, so that another pairing in the model cannot stand in
    /// for it.
    /// </summary>
    private static int HydrogenBond(
        float length = 2,
        float atHydrogen = 180,
        float atAcceptor = 150,
        string acceptor = "O"
    ) =>
        Run(Bridge("N", "H", acceptor, 1, length, atHydrogen, atAcceptor))
            .HydrogenBonds()
            .HydrogenBonds.Count(bond => bond is (0, 1, 2));

    /// <summary>
    /// The default of 120 at the acceptor lies between both of its limits, about 90 and 150, so the
    /// length and the halogen's angle can be varied alone.
    /// </summary>
    private static int HalogenBond(float length = 3.2f, float atHalogen = 180, float atAcceptor = 120) =>
        Run(Bridge("C", "Cl", "O", 1.75f, length, atHalogen, atAcceptor)).HalogenBonds().Count;

    /// <summary>
    /// The chlorine is at the origin and the ring's centre on the x axis, so the tilt of the ring
    /// is also the angle between its axis and the line to the halogen.
    /// </summary>
    private static int HalogenPi(float length = 4, float atHalogen = 180, float tilt = 0) =>
        Run(
                Benzene(
                    new ModelSketch()
                        .Atom("Cl", element: "Cl")
                        .Atom("C", Coordinate.Zero + Polar(1.75f, atHalogen))
                        .Bond(),
                    X(length),
                    tilt
                )
            )
            .HalogenPis()
            .Count;

    /// <summary>
    /// The kind is part of the count, since a pair past one kind's tilt could still be reported as
    /// the other. The edge to face tilts of 119 and 121 leave 61 and 59 degrees between the ring
    /// planes, which tries the limit from beyond the perpendicular.
    /// </summary>
    private static int Stack(bool faceToFace, Coordinate center, float tilt = 0) =>
        Run(Benzene(Benzene(new ModelSketch()), center, tilt))
            .PiStackings()
            .Count(stacking => stacking.FaceToFace == faceToFace);

    /// <summary>
    /// No charge is set: the residue and the atom name are enough to make this nitrogen a cation.
    /// </summary>
    private static int Lysine(Coordinate position) =>
        Run(Benzene(new ModelSketch()).Residue("LYS", Protein).Atom("NZ", position)).PiCations().Count;

    /// <summary>
    /// The three carbons surround the nitrogen in a plane that is parallel to the ring at tilt 0,
    /// so the tilt is the angle between the amine's plane and the ring's.
    /// </summary>
    private static int TertiaryAmine(float tilt)
    {
        var sketch = Benzene(new ModelSketch()).Residue("AMI").Atom("N", X(4), charge: 1);
        // Bond counts back from the last atom: the three carbons reach the nitrogen 1, 2 and 3
        // places before them.
        for (var i = 0; i < 3; i++)
            sketch.Atom("C", X(4) + InPlane(120 * i, tilt)).Bond(i + 1);
        return Run(sketch).PiCations().Count;
    }

    private static int ZincAndCysteine(float distance) =>
        Run(
                new ModelSketch()
                    .Residue("ZN", Ion)
                    .Atom("ZN", element: "Zn")
                    .Residue("CYS", Protein)
                    .Atom("SG", X(distance))
            )
            .MetalComplexes()
            .Count;

    private static ModelSketch CarbonAndOxygen(float distance) =>
        new ModelSketch().Atom("C").Residue("LIG", chain: "B").Atom("O", X(distance));

    /// <summary>
    /// No hydrogen is drawn, so the distance has to be taken from the nitrogen itself, and the
    /// limits that apply are the longer ones of the rows without a hydrogen.
    /// </summary>
    private static ModelSketch Amide() => new ModelSketch().Residue("ALA", Protein).Atom("N");

    /// <summary>Donor–middle···acceptor=C, with the middle atom at the origin and the acceptor on the x axis.</summary>
    private static ModelSketch Bridge(
        string donor,
        string middle,
        string acceptor,
        float bond,
        float length,
        float atMiddle,
        float atAcceptor
    ) =>
        new ModelSketch()
            .Atom(donor, Coordinate.Zero + Polar(bond, atMiddle))
            .Atom(middle, element: middle)
            .Bond()
            .Residue("ACC")
            .Atom(acceptor, X(length))
            .Atom("C", X(length) + Polar(1.2f, 180 - atAcceptor))
            .Bond(type: BondType.Double);

    /// <summary>Adds a ring whose axis is x, turned about z by the tilt.</summary>
    private static ModelSketch Benzene(ModelSketch sketch, Coordinate center = default, float tilt = 0)
    {
        sketch.Residue("BNZ").Atom("C", center + InPlane(0, tilt));
        // The calls change the sketch in place, which is why their results can be dropped here.
        // Steps of 60 degrees on a radius of 1.4 also make the ring's bonds 1.4 long.
        for (var i = 1; i < 6; i++)
            sketch.Atom("C", center + InPlane(60 * i, tilt)).Bond(aromatic: true);
        // The sixth carbon goes back five places to the first, which closes the ring.
        return sketch.Bond(5, aromatic: true);
    }

    /// <summary>
    /// Gives a point on a circle of radius 1.4 about the origin, in a plane whose normal is the x
    /// axis turned about z by the tilt.
    /// </summary>
    private static AngstromVector InPlane(float degrees, float tilt)
    {
        var flat = Polar(1.4f, degrees).Value;
        // The circle's first coordinate runs along 90 + tilt degrees in the xy plane and its
        // second along z. At tilt 0 that is the yz plane; at tilt 90 the point for 0 degrees is
        // (-1.4, 0, 0).
        return Polar(flat.X, 90 + tilt) + new AngstromVector(0, 0, flat.Y);
    }

    /// <summary>
    /// CosPi and SinPi take half turns, hence the division by 180, and give exact zeros and ones at
    /// right angles, so atoms meant for an axis lie on it.
    /// </summary>
    private static AngstromVector Polar(float length, float degrees) =>
        new(length * new Vector3(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0));

    private static Coordinate X(float x) => new(x, 0, 0);

    private static Detectors Run(ModelSketch sketch) => new(sketch.ToModel());
}
