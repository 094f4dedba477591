using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Server.Sample;

/// <summary>The landmarks of the sample's structure, seen the textbook way: flaps up, along the active site's tunnel.</summary>
internal sealed class Protease
{
    public const int CatalyticAspartate = 25;
    private const int FlapTip = 50;

    /// <summary>The residues beside the aspartates that hold the drug, in either chain.</summary>
    public static readonly int[] HydrogenBonded = [27, 28, 29, 30, FlapTip];

    private readonly Model _model;

    public Protease(EntrySerial entry, Model model)
    {
        (Entry, _model) = (entry, model);
        Centre = CentreOf(Rows(IsProtein));
        Up = Vector3.Normalize(CentreOf(Rows(row => IsInResidue(row, FlapTip))).Value - Centre.Value);

        // The two chains lie on either side of the twofold axis, and the farthest atom tells the long way across.
        var across = Rows(IsProtein)
            .Select(row => Vector3.Cross(Up, At(row).Value - Centre.Value))
            .MaxBy(each => each.Length());
        Right = Vector3.Normalize(Vector3.Cross(across, Up));
    }

    public EntrySerial Entry { get; }
    private Coordinate Centre { get; }
    private Vector3 Up { get; }
    private Vector3 Right { get; }

    public Coordinate[] AlphaCarbons => [.. Rows(row => IsProtein(row) && NameOf(row) == "CA").Select(At)];

    /// <summary>Shows the whole protein, and room above it up to that height.</summary>
    public SceneTransform View(float top) => ViewFraming.Of([.. Rows(IsProtein).Select(At), Above(top)], Right, Up);

    /// <summary>Shows the drug and the residues that hold it, and room above them up to that height.</summary>
    public SceneTransform SiteView(float top)
    {
        var site = HydrogenBonded
            .Append(CatalyticAspartate)
            .SelectMany(serial => Rows(row => IsInResidue(row, serial)));
        return ViewFraming.Of([.. site.Select(At), Above(top)], Right, Up);
    }

    /// <summary>An entry anchor starts from the centre of all atoms, water included.</summary>
    public EntryAnchor Overhead(float height) => new(new(Above(height).Value - CentreOf(Rows(_ => true)).Value), Entry);

    public AtomsAnchor HydroxylToAspartate()
    {
        var (hydroxyl, carboxyl) = (
            from drug in Rows(row => IsDrug(row) && NameOf(row).StartsWith('O'))
            from enzyme in Rows(row => IsInResidue(row, CatalyticAspartate) && NameOf(row).StartsWith("OD"))
            select (drug, enzyme)
        ).MinBy(pair => Coordinate.Distance(At(pair.drug), At(pair.enzyme)).Value);

        var serials = _model.Data.AtomSerials;
        return new(
            Coordinate.Zero,
            [Entry, Entry],
            [serials[hydroxyl], serials[carboxyl]],
            [_model.Serial, _model.Serial]
        );
    }

    private Coordinate Above(float height) => new(Centre.Value + height * Up);

    private IEnumerable<int> Rows(Func<int, bool> which) => Enumerable.Range(0, _model.AtomCount).Where(which);

    private Coordinate CentreOf(IEnumerable<int> rows) => Coordinate.Centroid(rows.Select(At));

    private Coordinate At(int row) => _model.Trajectory.Frames[0].Coordinates[row];

    private string NameOf(int row) => _model.Data.AtomNames[row].Value;

    private bool IsProtein(int row) => _model.Substructure.Substructures[row].IsProtein();

    private bool IsDrug(int row) => _model.Substructure.Substructures[row].IsLigand();

    private bool IsInResidue(int row, int serial) => IsProtein(row) && _model.Data.ResidueSerials[row].Value == serial;
}
