/*
 * Builds a workspace of four scenes, once for each user, from a bundled structure file.
 * QueueOnceFor reads the file before it opens the write transaction, and inside that one
 * transaction records the user, creates the workspace and its entry, fills the scenes and enqueues
 * the workspace. One Protease, made from the new entry's serial and the file's first model, gives
 * the Show methods their anchors and views. Each of them changes its scene in memory and then
 * calls Save, which names it, frames it and stores it.
 */
using Tavrel.Chemistry.Reading;
using Tavrel.Common;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Protocol;
using Tavrel.Server.Accounts;
using Tavrel.Server.Entries;
using Tavrel.Server.Media;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;
using Tavrel.Server.StructureBank;
using Tavrel.Server.Workspaces;
using static Tavrel.Server.Scenes.Styles;
using Kind = Tavrel.Domain.Scenes.Filters.SubstructureFilterType;

namespace Tavrel.Server.Sample;

/// <summary>What a new user sees first: a short tour of HIV protease with the drug amprenavir.</summary>
internal sealed class SampleWorkspace(
    Database database,
    StructureReader reader,
    WorkspaceFactory workspaces,
    EntryStore entries,
    SceneList scenes,
    DefaultComponents defaults,
    WorkspaceQueue queue
)
{
    private const string FileName = "1hpv.pdb.gz";
    private const string DrugName = "Amprenavir";

    /// <summary>Small, which leaves a card's margins wide. Viewers magnify it until it reads well.</summary>
    private const float NoteSize = 0.5f;

    /// <returns>False when the user has had it before, even if they deleted it since.</returns>
    public bool QueueOnceFor(User user)
    {
        // Asked before the file is read, so a user who has a row costs one query and no parsing.
        if (database.Read(transaction => transaction.Any($"SELECT 1 FROM sample_recipients WHERE user_id = {user.Id}")))
            return false;

        var file = reader.Read(
            File.ReadAllBytes(BundledStructures.FindPath(FileName) ?? throw new FileNotFoundException(null, FileName)),
            FileName
        );
        var content = NewEntry.From(file);
        // Single throws unless the file holds exactly one ligand, so another bundled structure
        // must keep to that. The name is set before the entry is added from this content.
        content.Ligands.Single().Name = DrugName;
        database.Write(transaction =>
        {
            // The row goes in with the workspace, so a failure in a later step leaves neither, and
            // the user can still get the sample.
            transaction.Execute($"INSERT INTO sample_recipients VALUES ({user.Id})");
            var workspace = workspaces.Create(transaction, user, "Sample: HIV protease").Id;
            var protease = new Protease(new(entries.Add(transaction, workspace, content).Serial), file.Models[0]);

            // A created workspace already has a scene, which becomes the first; the other three
            // are added.
            ShowOverview(transaction, SceneStore.List(transaction, workspace)[0], protease);
            ShowSite(transaction, scenes.Add(transaction, workspace), protease);
            ShowSurface(transaction, scenes.Add(transaction, workspace), protease);
            ShowFold(transaction, scenes.Add(transaction, workspace), protease);
            queue.Enqueue(transaction, user, workspace);
        });
        return true;
    }

    // Distances below are in Ångström, and heights start from the protein's centre.

    private void ShowOverview(Transaction transaction, Scene scene, Protease protease)
    {
        defaults.Add(transaction, scene, protease.Entry);
        Note(
            scene,
            protease.Overhead(24),
            "HIV-1 protease with amprenavir",
            "The drug (green) lies between two chains.\nThe next scenes take a closer look."
        );
        // The top lies 2 above the note's anchor at 24, which keeps the anchor inside the view.
        // Whoever raises a note must raise its scene's top too.
        Save(transaction, scene, "Overview", protease.View(top: 26));
    }

    private void ShowSite(Transaction transaction, Scene scene, Protease protease)
    {
        defaults.Add(transaction, scene, protease.Entry);

        // The whole pocket would wall the drug in.
        foreach (var component in scene.GetComponents().Where(each => each.Name is "Protein" or "Pocket"))
            component.Hidden = true;
        // The filter goes by residue number and names no chain, so 27 to 30 and 50 are shown in
        // both.
        scene.ShowComponent("Contacts", Numbered(Protease.HydrogenBonded), Residues);
        scene.ShowComponent("Asp 25", Numbered(Protease.CatalyticAspartate), Residues, ResidueLabel.Default);

        // The line joins the closest pair of a drug oxygen and a carboxyl oxygen of residue 25, in
        // whichever chain that is.
        scene.AddAnnotation(new DistanceAnnotation(0, protease.HydroxylToAspartate())).OrThrow();
        Note(
            scene,
            protease.Overhead(17.5f),
            "The binding site",
            "The drug's hydroxyl sits between the\ntwo aspartates that would cut a peptide."
        );
        Save(transaction, scene, "Binding site", protease.SiteView(top: 18));

        Filter Numbered(params int[] serials) =>
            Shown(protease.Entry, Kind.Protein)
                .ResidueSerialsFilter([.. serials.Select(each => new ResidueSerial(each))]);
    }

    private static void ShowSurface(Transaction transaction, Scene scene, Protease protease)
    {
        var solid = new MolecularSurface(
            visible: true,
            Coloring.ChainInstance,
            new Percentage(1f),
            subsurface: false,
            wireframe: false
        );
        scene.ShowComponent("Protein", Shown(protease.Entry, Kind.Protein), solid);
        scene.ShowComponent(
            "Ligand",
            Shown(protease.Entry, Kind.Ligand),
            Atomistic.Spacefill.Clone(BoundLigand.Coloring, BoundLigand.HydrogenRenderMode)
        );
        Note(scene, protease.Overhead(26), "A tunnel", "Two flaps close over the drug.");
        Save(transaction, scene, "Surface", protease.View(top: 28));
    }

    private static void ShowFold(Transaction transaction, Scene scene, Protease protease)
    {
        scene.ShowComponent(
            "Protein",
            Shown(protease.Entry, Kind.Protein),
            new Ribbon(visible: true, Coloring.SecondaryStructure, RibbonStyle.Cartoon)
        );

        // An annotation on an entry shows only while some of that entry is drawn as atoms.
        scene.ShowComponent(
            "Ligand",
            Shown(protease.Entry, Kind.Ligand),
            Atomistic.BallAndSticks.Clone(BoundLigand.Coloring, BoundLigand.HydrogenRenderMode)
        );
        // With the anchor at 31 and a size of 19, half the picture is 9.5, which the view's top of
        // 41 leaves room for.
        scene
            .AddAnnotation(
                new ImageAnnotation(0, protease.Overhead(31), new Angstrom(19), "Residue distances", visible: true)
            )
            .OrThrow();
        // The annotation was made with serial 0, so the picture takes the scene's last annotation
        // serial, read after the add. Another annotation added in between would tie the picture to
        // the wrong one. At 3 pixels a residue, 198 alpha carbons would give 594 pixels a side.
        var picture = DistanceMap.Draw(protease.AlphaCarbons, scene.LastSerials.Annotation);
        Save(transaction, scene, "Fold", protease.View(top: 41));
        MediaStore.Save(transaction, scene.Id, picture.AnnotationSerial, BinaryRecords.Encode(picture));
    }

    /// <summary>
    /// Title and text go into the markup unescaped, so they must hold no tags of their own.
    /// </summary>
    private static void Note(Scene scene, Anchor anchor, string title, string text) =>
        scene
            .AddAnnotation(
                new TextAnnotation(
                    0,
                    anchor,
                    $"<b>{title}</b>\n<color=#B4BCCA>{text}</color>",
                    NoteSize,
                    HexColor.White
                )
            )
            .OrThrow();

    private static void Save(Transaction transaction, Scene scene, string name, SceneTransform view)
    {
        scene.SetName(name);
        scene.SetTransform(view);
        SceneStore.SaveQuietly(transaction, scene);
    }
}
