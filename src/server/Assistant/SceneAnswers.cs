/*
 * Turns a user's words about a scene into a spoken-style reply. Answer picks one of three paths: a
 * leading "protonate" goes to Protonate, a question about contents goes to Describe, and the rest
 * goes to CannotDo. Stores are read and written only inside the transactions that Access opens for
 * that user. Protonate reads in one transaction, computes outside it and saves in a second, while
 * Describe needs a single read.
 */
using System.Text;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Reading;
using Tavrel.Chemistry.Tools;
using Tavrel.Chemistry.Writing;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Accounts;
using Tavrel.Server.Entries;
using Tavrel.Server.Scenes;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Assistant;

/// <summary>
/// What the assistant says of a scene, read with the speaker's own rights; or, for "protonate" and an entry's name, the
/// protonated entry added beside it and drawn in the speaker's scene, when the speaker may edit.
/// </summary>
internal sealed class SceneAnswers(
    Access access,
    ModelStore models,
    EntryStore entries,
    StructureReader reader,
    StructureTools tools,
    OpenBabel openBabel,
    SceneStore scenes,
    DefaultComponents defaults
)
{
    /// <summary>
    /// Used both for the computation and in the reply, so the two agree on the pH.
    /// </summary>
    private const double DefaultPh = 7.4;

    /// <summary>What it can do, said whenever it is asked for something else.</summary>
    public const string AbilitiesText =
        "I can say what this scene holds (ask “which ligands are there?” or “what entries are in the scene?”) "
        + "and protonate an entry (say “protonate” and its name).";

    // A question about these is answered from the scene.
    private static readonly HashSet<string> ContentWords =
    [
        "scene",
        "scenes",
        "entry",
        "entries",
        "ligand",
        "ligands",
        "structure",
        "structures",
        "protein",
        "proteins",
        "molecule",
        "molecules",
        "content",
        "contents",
        "contain",
        "contains",
        "hold",
        "holds",
        "loaded",
    ];

    // Words asking to change what is drawn or to compute: no answer here does that, so listing the scene would mislead.
    private static readonly HashSet<string> ActionWords =
    [
        "show",
        "hide",
        "display",
        "draw",
        "render",
        "colour",
        "color",
        "make",
        "add",
        "remove",
        "delete",
        "compute",
        "calculate",
        "align",
        "measure",
        "select",
        "zoom",
        "rotate",
        "turn",
        "open",
        "load",
        "run",
        "highlight",
        "label",
        "save",
        "mutate",
        "minimize",
        "minimise",
        "dock",
        "build",
        "create",
        "move",
        "center",
        "centre",
        "focus",
        "set",
        "change",
        "superpose",
        "split",
        "merge",
        "export",
    ];

    /// <exception cref="Hosting.ApiError">The speaker may not see the workspace, or it has no such scene.</exception>
    public void Check(User user, Guid workspaceId, int sceneSerial) =>
        access.Read(user, workspaceId, transaction => SceneStore.Get(transaction, workspaceId, new(sceneSerial)));

    /// <summary>
    /// The protonate test comes first because "protonate ligand" holds a content word and no action
    /// word, so AsksAboutTheScene would accept it and the scene would be listed instead.
    /// </summary>
    public string Answer(User user, Guid workspaceId, int sceneSerial, string transcript)
    {
        var words = transcript.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The verb must be the whole first word, in either case; "please protonate x" does not
        // match. The remaining words are joined with single spaces, so "protonate  my   entry"
        // looks for "my entry".
        return words is [var verb, .. var named] && verb.Equals("protonate", StringComparison.OrdinalIgnoreCase)
                ? Protonate(user, workspaceId, sceneSerial, string.Join(' ', named))
            : AsksAboutTheScene(transcript) ? Describe(user, workspaceId, sceneSerial, transcript)
            : CannotDo(transcript);
    }

    /// <summary>Whether the words ask what the scene holds, rather than for a change or a figure.</summary>
    public static bool AsksAboutTheScene(string transcript)
    {
        // Everything but letters becomes a space, so punctuation and digits never stick to a word:
        // "What's in scene 2?" gives what, s, in, scene.
        var letters = transcript.Select(static each => char.IsLetter(each) ? char.ToLowerInvariant(each) : ' ');
        var words = new string([.. letters])
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .ToHashSet(StringComparer.Ordinal);
        // Whole words are compared. "Which ligands are there?" passes through "ligands", while
        // "show the ligands" fails because "show" is an action word.
        return words.Overlaps(ContentWords) && !words.Overlaps(ActionWords);
    }

    /// <summary>
    /// A blank transcript has its own reply, since there would be nothing to quote back.
    /// </summary>
    private static string CannotDo(string transcript) =>
        string.IsNullOrWhiteSpace(transcript)
            ? $"I heard nothing to do. {AbilitiesText}"
            : $"I can't do that: “{transcript.Trim()}”. {AbilitiesText}";

    private string Protonate(User user, Guid workspaceId, int sceneSerial, string named)
    {
        // Asked before any work, so that a user who may only read is refused before the structure
        // is read and protonated. The write below names the same level again.
        access.Require(user, workspaceId, PermissionLevel.Editor);
        // Only the name and the PDB bytes leave the transaction, so it is not held open while the
        // hydrogens are added.
        var (name, pdb) = access.Read(
            user,
            workspaceId,
            transaction =>
            {
                // An entry matches by its full name or without its extension, ignoring case:
                // "1HPV" finds "1hpv.pdb". If several match, the first in the workspace's order is
                // taken.
                var entry =
                    WorkspaceStore
                        .Get(transaction, workspaceId)
                        .Entries.FirstOrDefault(entry =>
                            entry.Name.Equals(named, StringComparison.OrdinalIgnoreCase)
                            || Path.GetFileNameWithoutExtension(entry.Name)
                                .Equals(named, StringComparison.OrdinalIgnoreCase)
                        )
                    ?? throw Hosting.ApiError.NotFound($"There is no entry named \"{named}\".");
                // The entry's first model stands for it, at frame 0; the index requires that the
                // entry has at least one.
                var model = ModelStore.List(transaction, workspaceId, entry.Serial)[0];
                var content = models.Read(transaction, model).GetData(null, frameIndex: 0);
                return (entry.Name, new StructureWriter(openBabel).Write(OutputFormat.Pdb, [(entry.Name, content)]));
            }
        );

        // A ChemistryException from protonating, parsing or saving becomes a bad request with its
        // own message. Other exceptions, ApiError among them, pass through unchanged.
        try
        {
            // The false drops the waters, and the run does not stop when the request is cancelled.
            var protonated = tools.Protonate(Encoding.UTF8.GetString(pdb), DefaultPh, false, CancellationToken.None);
            // "1hpv.pdb" becomes "1hpv protonated.pdb", and the reply quotes this name so that the
            // user can find the entry.
            var addedName = Path.GetFileNameWithoutExtension(name) + " protonated.pdb";
            var file = reader.Read(Encoding.UTF8.GetBytes(protonated), addedName);
            access.Write(
                user,
                workspaceId,
                PermissionLevel.Editor,
                transaction =>
                {
                    // The entry is added first because its serial is needed to put it in the
                    // scene; both changes share one transaction.
                    var added = entries.Add(transaction, workspaceId, NewEntry.From(file));
                    // Nobody loads it by hand, so it gets here what a load gets from the program that made it.
                    var scene = SceneStore.Get(transaction, workspaceId, new SceneSerial(sceneSerial));
                    // This changes the scene object in place, so Save must come after it.
                    defaults.Add(transaction, scene, new EntrySerial(added.Serial));
                    return scenes.Save(transaction, scene);
                }
            );
            return $"Protonated {name} for pH {DefaultPh}: the new entry is \"{addedName}\".";
        }
        catch (ChemistryException failure)
        {
            throw Hosting.ApiError.BadRequest(failure.Message);
        }
    }

    /// <summary>
    /// The scene gives its name, while the entries and ligands are listed by workspace. One
    /// transaction covers all three reads, and the sentences are built inside it.
    /// </summary>
    private string Describe(User user, Guid workspaceId, int sceneSerial, string transcript) =>
        access.Read(
            user,
            workspaceId,
            transaction =>
            {
                var scene = SceneStore.Get(transaction, workspaceId, new SceneSerial(sceneSerial));
                var entries = WorkspaceStore.Get(transaction, workspaceId).Entries.Select(entry => entry.Name).ToList();
                var ligands = LigandStore.List(transaction, workspaceId);
                var held = entries.Count switch
                {
                    0 => $"The scene \"{scene.Name}\" holds no entry.",
                    1 => $"The scene \"{scene.Name}\" holds one entry: {entries[0]}.",
                    var count => $"The scene \"{scene.Name}\" holds {count} entries: {string.Join(", ", entries)}.",
                };
                // Joined before the switch because a single name joins to itself, so the forms for
                // one and for many can share it.
                var ligandNames = string.Join(", ", ligands.Select(ligand => ligand.Name));
                var ofLigands = ligands.Count switch
                {
                    0 => "There are no ligands.",
                    1 => $"There is one ligand: {ligandNames}.",
                    var count => $"There are {count} ligands: {ligandNames}.",
                };
                // The part that was asked about comes first. The test is for a substring, so
                // "ligand" and "ligands" both put the ligands ahead of the entries.
                return transcript.Contains("ligand", StringComparison.OrdinalIgnoreCase)
                    ? $"{ofLigands} {held}"
                    : $"{held} {ofLigands}";
            }
        );
}
