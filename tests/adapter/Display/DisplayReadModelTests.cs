/*
 * Checks the read side that turns stored workspaces, scenes, models and ligands into display
 * models. DisplayRig acts as the store, provides the repository under test, and records the diffs,
 * frame queries and presentations that opening produces. Expected values come from the rig's own
 * models or from SmallFrame, so a mix-up of entry, chain or frame shows as a mismatch. Data set on
 * the rig must be in place before Open or the query that reads it.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Substructures;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class DisplayReadModelTests
{
    private static readonly EntrySerial First = new(1);
    private static readonly AtomSerialRange LigandAtoms = AtomSerialRange.Of(new(19), new(20));

    [Fact]
    public async Task EntriesGetTheirOwnModelsAndLigands()
    {
        var rig = new DisplayRig(SmallModel(), DisplayRig.LongTrajectory(50));
        // The ligand is stored for entry 2 only, so the expected counts 0 and 1 show that ligands
        // are matched by entry and not given to both.
        rig.Ligands = new Ligand[]
        {
            new(
                SampleWorkspaceId,
                new(2),
                ModelSerial.First,
                LigandAtoms,
                "LIG",
                default,
                new Dictionary<string, string>(),
                3
            ),
        };
        await rig.Open();

        var entries = rig.Diffs.Last().Workspace!.Entries;
        Assert.Equal(rig.Models.Select(model => model.Id), entries.Select(entry => entry.Models.Single().Id));
        Assert.Equal([0, 1], entries.Select(entry => entry.Ligands.Length));
        Assert.Equal(["A", "B", "L"], entries[0].Models[0].ChainNamesUnique.Select(chain => chain.Value));
        // Opening both entries records a single frame query, whose 50 matches the length passed to
        // LongTrajectory; the small model causes none.
        Assert.Equal([(0, 50)], rig.FrameQueries);
        // A clearing diff comes first, then the content, which is why the entries are read from
        // the last diff.
        Assert.Equal([true, false], rig.Diffs.Select(diff => diff.IsClear));
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);
    }

    [Fact]
    public async Task EveryKindOfAnnotationKeepsItsKindAndFields()
    {
        var at = new SceneAnchor(default);
        // Each stored annotation is paired with the exact display value expected. Two conversions
        // need care: the image's Visible: false becomes Hidden = true, and the sound's duration of
        // 2.0005 is expected as 2. Fields not set in an expected value must keep their defaults,
        // so the playback annotation's extra arguments must not show up.
        var kinds = new (IAnnotationModel Stored, AnnotationDisplayModel Shown)[]
        {
            (new AngleAnnotationModel(at, 1), new(1, EAnnotationType.Angle, at)),
            (new DihedralAngleAnnotationModel(at, 2), new(2, EAnnotationType.Dihedral, at)),
            (new DistanceAnnotationModel(at, 3), new(3, EAnnotationType.Distance, at)),
            (new PlaybackAnnotationModel(at, 4, 9, true, 1), new(4, EAnnotationType.Playback, at)),
            (
                new SoundAnnotationModel(at, 5, 2.0005f, "Note"),
                new(5, EAnnotationType.Sound, at) { Text = "Note", SoundDuration = 2 }
            ),
            (
                new ImageAnnotationModel(at, 6, new(8), "Gel", Visible: false),
                new(6, EAnnotationType.Image, at)
                {
                    Hidden = true,
                    TargetWidth = new(8),
                    Title = "Gel",
                }
            ),
            (
                new TextAnnotationModel(at, 7, "Hi", 2, HexColor.Red),
                new(7, EAnnotationType.Text, at)
                {
                    Text = "Hi",
                    Size = 2,
                    Color = HexColor.Red,
                }
            ),
            (
                new LigandAnnotationModel(at, 8, 2, HexColor.Red, ["pKi"], null!, true),
                new(8, EAnnotationType.Ligand, at)
                {
                    Size = 2,
                    Color = HexColor.Red,
                    ImportedChemicalPropertyKeys = ["pKi"],
                    ShowTag = true,
                }
            ),
            (
                new InteractionAnnotationModel(
                    at,
                    9,
                    "Key",
                    HexColor.Red,
                    HexColor.Blue,
                    2,
                    3,
                    4,
                    true,
                    Interaction.EInteractionType.Clash,
                    false
                ),
                new(9, EAnnotationType.Interaction, at)
                {
                    Text = "Key",
                    Color = HexColor.Red,
                    LineColor = HexColor.Blue,
                    BondScale = 2,
                    GapScale = 3,
                    Size = 4,
                    Hidden = true,
                    InteractionType = Interaction.EInteractionType.Clash,
                    VisibleLabel = false,
                }
            ),
        };
        // The scene is read straight from the repository, with no Open, and the annotations must
        // come back in stored order.
        var rig = new DisplayRig { Annotations = [.. kinds.Select(kind => kind.Stored)] };

        Assert.Equal(
            kinds.Select(kind => kind.Shown),
            (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow().Annotations
        );
    }

    [Fact]
    public async Task AlignmentAndPocketDataComeFromTheRightModelChainsAndFrame()
    {
        var rig = new DisplayRig(SmallModel(), DisplayRig.LongTrajectory(50));
        // Entry 2 is asked for frame 7 and the others for frame 0, so a query that ignored the
        // frame would return the wrong coordinates for the trajectory.
        Task<Result<EntryAlignmentModel>> Alignment(int entry, int model, params ChainName[] chains) =>
            rig.Repository.QueryAlignmentModel(SampleWorkspaceId, new(entry), new(model), chains, entry == 2 ? 7 : 0);

        var chainB = (await Alignment(2, 1, new ChainName("B"))).OrThrow();
        Assert.Equal((rig.Models[1].Id, 9), (chainB.Id, chainB.AtomNames.Length));
        // Chain B starts after the nine atoms of chain A, so its coordinates are positions 9 to 17
        // of the frame. The frame must be cut to the same atoms as the names.
        Assert.Equal(SmallFrame(7).Coordinates.Skip(9).Take(9), chainB.Frame.Coordinates);
        // Passing no chains applies no chain restriction and gives the model's 20 atoms.
        Assert.Equal(20, (await Alignment(1, 1)).OrThrow().Frame.Coordinates.Count);
        Assert.Equal("Entry not found", (await Alignment(3, 1)).Match(_ => "", error => error.Message));
        // Entry 1 exists but has no model 2, so the error must differ from that of a missing
        // entry.
        Assert.Equal("Model not found", (await Alignment(1, 2)).Match(_ => "", error => error.Message));
        // Serial 9 is not among the rig's two entries, and the answer is the identity transform,
        // not an error.
        Assert.Equal(MoleculeTransform.Identity, (await rig.Repository.QueryTransform(rig.Scene.Id, new(9))).OrThrow());

        // The rig fills both constructor arguments, so the models and pocket data come from the
        // same store as above.
        var substructures = new SubstructureQueryRepository(rig, rig);
        Assert.Equal(
            (rig.Models[0].Id, rig.Models[0].Substructure),
            await substructures.Get(SampleWorkspaceId, First, 0)
        );
        Assert.Equal(SmallFrame(0), (await substructures.GetPocketData(SampleWorkspaceId, First, 0, 0)).Pocket.Frame);
        // A missing entry is thrown here as an ArgumentException, while the alignment query
        // returns the same message inside a Result.
        Assert.Equal(
            "Entry not found",
            (await Assert.ThrowsAsync<ArgumentException>(() => substructures.Get(SampleWorkspaceId, new(3), 0))).Message
        );
    }
}
