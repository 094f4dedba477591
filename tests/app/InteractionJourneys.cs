/*
 * Checks the lines drawn for interactions between atoms, from the toggle in the menu to the render
 * data, the pixels, a guest's program and a restarted one, and the pinning of a clash as an
 * annotation. The structures are written by the tests themselves, so that the distances, and with
 * them the interactions, are known. DrawnKinds tells what the render data holds, Picture what
 * reaches the screen, and Pins what the scene has stored. Pictures are compared for equality, so
 * the molecule has to be at rest before the first is taken and the view must not move afterwards.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Desktop.Windowing;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using static System.FormattableString;
using static Tavrel.Domain.Scenes.Visualizations.Interaction;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

public sealed class InteractionJourneys
{
    /// <summary>
    /// The name of the row that the range 1-99 creates, so it changes together with the range
    /// filled in below. The file's residues are numbered 1 to 14 and all fall within it.
    /// </summary>
    private const string Everything = "Residues 1-99";

    /// <summary>In Ångström: farther than any interaction reaches.</summary>
    private const float PairSpacing = 8;

    /// <summary>
    /// Clash is left out, as it takes two entries and has its own tests. A kind added here also
    /// needs a pair in PairsOfEveryKind that makes it; eight kinds already come from seven pairs,
    /// so one pair can make several.
    /// </summary>
    private static readonly (string Toggle, EInteractionType Kind)[] Kinds =
    [
        ("hydrogen-bonds-toggle", EInteractionType.HydrogenBonds),
        ("halogen-toggle", EInteractionType.Halogen),
        ("pi-stacking-toggle", EInteractionType.PiStacking),
        ("salt-bridges-toggle", EInteractionType.SaltBridges),
        ("cation-toggle", EInteractionType.PiCation),
        ("hydrophobic-toggle", EInteractionType.Hydrophobic),
        ("metallic-toggle", EInteractionType.MetalCoordination),
        ("halogen-pi-toggle", EInteractionType.HalogenPi),
    ];

    [Fact]
    public void Every_kind_comes_into_the_picture_and_goes_again_reaches_a_guest_and_outlasts_a_restart()
    {
        using var host = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true });
        host.UntilWorkspaceIsOpen();
        var workspace = host.CreateWorkspace();
        host.Load(host.WriteFile("pairs.pdb", PairsOfEveryKind()));
        // The first click ends with every row shown and the second with every row hidden, whatever
        // the load had left visible. Only the component made next is then in the picture.
        host.Click("show-all-button");
        host.Until(() => !host.Listed.AllComponents.Any(row => row.Hidden));
        host.Click("show-all-button");
        host.Until(() => host.Listed.AllComponents.All(row => row.Hidden));
        host.ChooseInRow("pairs", "structure-actions-button", "Create component", "Residue numbers");
        host.Fill("residue-ranges", "1-99");
        host.Click("create-residue-range");
        host.DismissPopups();
        host.ClickInRow(Everything, "representations-button");
        host.Click("wire-toggle");
        host.UntilMoleculeIsAtRest();
        host.Click("interactions-button");
        // The reference for every comparison below, taken with no interaction on.
        var plain = Picture(host);

        // The lines reach the render data before the picture, and each wait names the one that never came.
        foreach (var (toggle, kind) in Kinds)
        {
            host.Click(toggle);
            host.Until(() => DrawnKinds(host).SetEquals([kind]), $"{kind} is in the render data");
            host.Until(() => Picture(host) != plain, $"{kind} is drawn");
            // Switched off before the next kind's turn, since the check above allows one kind
            // alone in the render data.
            host.Click(toggle);
            host.Until(() => DrawnKinds(host).Count == 0, $"{kind} has left the render data");
            host.Until(() => Picture(host) == plain, $"{kind} is gone");
        }

        // The toggles now stay on, so the guest's set grows from one kind to eight and is asked
        // only whether it contains the newest. The guest is gone before the restart, which would
        // stop the server under it.
        using (var guest = host.InviteGuest(workspace, PermissionLevel.Viewer))
        {
            foreach (var (toggle, kind) in Kinds)
            {
                host.Click(toggle);
                guest.Until(() => DrawnKinds(guest).Contains(kind), $"the guest sees {kind}");
            }
        }

        host.Screenshot("interactions-every-kind");
        host.Restart();
        // Nothing is toggled after the restart: the eight kinds left on above have to come back
        // from what was saved.
        host.Until(() => DrawnKinds(host).Count == Kinds.Length);
    }

    [Fact]
    public void Clashes_are_between_entries_and_come_and_go_likewise()
    {
        // Each file is a single oxygen, so the only possible contact is the one across the
        // entries. At 2 Å they are well inside twice oxygen's radius of about 1.5 Å.
        using var journey = TwoEntriesInOneComponent("1\n\nO 0 0 0\n", "1\n\nO 2 0 0\n", Atomistic.Wire);
        journey.ClickInRow("Both", "representations-button");
        journey.Click("interactions-button");

        journey.Click("vdw-toggle");
        journey.Until(() => DrawnKinds(journey).SetEquals([EInteractionType.Clash]));
        journey.Click("vdw-toggle");
        journey.Until(() => DrawnKinds(journey).Count == 0);
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void A_clash_between_two_entries_is_pinned_as_a_white_line_named_by_its_two_atoms(string rig)
    {
        // Hydroxyl and amine 2.5 Å apart: only the oxygen and the nitrogen come closer than their two radii.
        using var journey = TwoEntriesInOneComponent(
            $"--rig={rig}",
            "2\n\nO 0 0 0\nH -0.96 0 0\n",
            "2\n\nN 2.5 0 0\nH 3.5 0 0\n",
            Atomistic.BallAndSticks,
            Interaction.Clash
        );
        journey.Until(() => DrawnKinds(journey).SetEquals([EInteractionType.Clash]));
        journey.UntilMoleculeIsAtRest();

        // Subscribed before the pin is made and replaced with each new list, so the last wait of
        // the test sees the newest state.
        IReadOnlyList<RenderingViewModel.AnnotationsRenderData.InteractionAnnotationRenderData> drawn = [];
        using var watching = journey
            .Get<RenderingViewModel>()
            .Annotations.InteractionAnnotationRenderingsObservable.Subscribe(pinned => drawn = pinned);

        journey.Click("ToolInteractionsButton");
        // Single also checks that no hydrogen clashes: the nearest of those contacts is 3.46 Å,
        // from the hydroxyl's hydrogen to the nitrogen, against radii that add up to less than 3
        // Å.
        var clash = journey.Get<RenderingViewModel>().GetInteractionInfos().Single();
        var (oxygen, nitrogen) = (clash.AtomGroups[0][0], clash.AtomGroups[1][0]);
        // On the oxygen, a little towards the nitrogen: the pointer rests on the atom, beside the line between them.
        var pixel = journey.HoverBetween(oxygen, nitrogen, 0.1f);
        journey.Until(
            () => journey.Get<InteractionToolViewModel>().ClosestInteraction.Value is not null,
            "the clash is hovered"
        );
        // The same pixel that was hovered, once the tool has settled on the clash there.
        journey.Click(pixel);

        journey.Until(() => Pins(journey).Any(), "the clash is pinned");
        var pin = Pins(journey).Single();
        Assert.Equal(
            (EInteractionType.Clash, HexColor.White, 0.5f, 0.1f),
            (pin.InteractionType, pin.LineColor, pin.BondScale, pin.GapScale)
        );
        // An XYZ file holds only elements and positions, so chain A, residue LIG 1 and the atom
        // names are those that the program gives on loading.
        Assert.Equal("Clash\n<b>A</b>'LIG'<b>1</b>:O1 — <b>A</b>'LIG'<b>1</b>:N1", pin.Text);
        // The tip follows the answer to the pin's write, which may come after the scene's news of the pin.
        journey.Until(
            () => journey.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text == "Pinned: Clash",
            "the tip says that the clash is pinned"
        );
        // The pattern asks for one annotation with at least one part, because All is true of an
        // empty list and would pass before anything is drawn.
        journey.Until(
            () =>
                drawn is [{ InteractionAnnotationParts: [_, ..] parts }]
                && parts.All(part => part.Color == Vector3.One),
            "the pinned clash is drawn white"
        );
        // The annotation draws the clash now, in place of its disc.
        journey.Until(() => !journey.Get<RenderingViewModel>().GetInteractionInfos().Single().Visible);
    }

    /// <summary>Two files of the XYZ format, each an entry of a new workspace, and one component over both.</summary>
    private static Journey TwoEntriesInOneComponent(string left, string right, params Visualization[] drawn) =>
        TwoEntriesInOneComponent("--rig=headset", left, right, drawn);

    /// <summary>
    /// Returns once the component is added, not once it is drawn, so callers wait for the render
    /// data themselves.
    /// </summary>
    private static Journey TwoEntriesInOneComponent(
        string rigOption,
        string left,
        string right,
        params Visualization[] drawn
    )
    {
        var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, rigOption);
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        journey.Load(journey.WriteFile("left.xyz", left));
        journey.Load(journey.WriteFile("right.xyz", right));
        // Serials 1 and 2 are the left and the right file, which holds only in a new workspace
        // loaded in this order.
        var both = Filter.EntrySerial(new(1)).UnionFilter(Filter.EntrySerial(new(2)));
        var scene = journey.Get<SceneListPresenter.ViewModel>().CurrentScene.CurrentValue;
        journey.Await(journey.Get<AddComponents>().Execute(new(scene, [new("Both", both, drawn)])).LastAsync());
        return journey;
    }

    private static IEnumerable<AnnotationDisplayModel> Pins(Journey journey) =>
        journey.Pointer.Annotations.Where(annotation =>
            annotation.AnnotationType == Annotation.EAnnotationType.Interaction
        );

    /// <summary>
    /// Many lines of one kind count once, and the set is empty when none is drawn.
    /// </summary>
    private static HashSet<EInteractionType> DrawnKinds(Journey journey) =>
        [
            .. journey
                .Get<RenderingViewModel>()
                .Entries.Values.SelectMany(entry => entry.GetInteractionRenderings())
                .SelectMany(drawn => drawn.Data.Interactions)
                .Select(line => line.InteractionType),
        ];

    /// <summary>A digest of the view to the right of the menu and its popups.</summary>
    private static int Picture(Journey journey)
    {
        // Right of the menu and of the popup of toggles beside it, whose hovered and pressed looks are no molecule's.
        const int Left = 600;
        using var picture = journey.World.Capture(journey.World.MainCamera!.View, 1600, 900);
        var digest = new HashCode();
        // The span is cut to the 1000 pixels from column 600 to the row's end.
        for (var row = 0; row < picture.Height; row++)
            digest.AddBytes(picture.GetPixelSpan(Left, row)[..((picture.Width - Left) * picture.BytesPerPixel)]);
        // HashCode is seeded anew in each process, so digests compare only within one run and
        // cannot be stored.
        return digest.ToHashCode();
    }

    /// <summary>Pairs of small residues, one above the other, which between them make every kind of interaction.</summary>
    private static string PairsOfEveryKind()
    {
        (Residue Left, Residue Right)[] pairs =
        [
            (Benzene(0), Benzene(3.6f)),
            (Benzene(0), new("CLM", ("CL", new(3.8f, 0, 0)), ("C", new(5.6f, 0, 0)))),
            (Benzene(0), Ammonium(4)),
            (new("OH", ("O1-", default)), Ammonium(3)),
            (Water(0), new("ZN", ("ZN", new(2.1f, 0, 0)))),
            (
                new("CLM", ("C", new(-1.8f, 0, 0)), ("CL", default)),
                new("FOR", ("O", new(3, 0, 0)), ("C", new(3.6f, 0, 1.04f)))
            ),
            (Water(0), Water(2.7f)),
        ];
        // Residues are numbered from 0 across the pairs, and the integer division gives both
        // partners the same height: 2 and 3 make pair 1, at 8 Å. A symbol's letters are the
        // element and the rest its charge, so "O1-" splits into "O" and "1-". Widths and spaces
        // are the fixed columns of the PDB format, and Invariant keeps the decimal point in every
        // culture.
        var atoms =
            from residue in pairs.SelectMany(pair => new[] { pair.Left, pair.Right }).Index()
            from atom in residue.Item.Atoms.Index()
            let element = string.Concat(atom.Item.Symbol.TakeWhile(char.IsLetter))
            let at = atom.Item.Position + residue.Index / 2 * PairSpacing * Vector3.UnitZ
            select Invariant(
                $"{$"{element, 2}{atom.Index + 1}", -4} {residue.Item.Name, 3} A{residue.Index + 1, 4}    {at.X, 8:F3}{at.Y, 8:F3}{at.Z, 8:F3}  1.00  0.00          {element, 2}{atom.Item.Symbol[element.Length..]}"
            );
        // Atom serials run on through all the residues, from 1 to 37, while the number in an
        // atom's name starts again in each residue.
        return string.Concat(atoms.Select((columns, index) => $"HETATM{index + 1, 5} {columns}\n"));

        // The oxygen alone, so the difference in x is the distance between partners: 2.7 Å for the
        // two waters.
        static Residue Water(float x) => new("HOH", ("O", new(x, 0, 0)));

        static Residue Ammonium(float x) => new("NH4", ("N1+", new(x, 0, 0)));

        // A ring of carbons across the x axis and centred on it, so a partner on the axis faces
        // its middle and two rings lie face to face. Corners are 60 degrees apart, which makes
        // each bond as long as the radius, 1.39 Å; corner 0 is at y 0 and z 1.39.
        static Residue Benzene(float x) =>
            new(
                "BNZ",
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(corner => MathF.SinCos(corner * MathF.Tau / 6))
                        .Select(turn => ("C", new Vector3(x, 1.39f * turn.Sin, 1.39f * turn.Cos))),
                ]
            );
    }

    /// <param name="Atoms">Each an element, and a charge if it has one.</param>
    private sealed record Residue(string Name, params (string Symbol, Vector3 Position)[] Atoms);
}
