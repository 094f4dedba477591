using Tavrel.Chemistry.Reading;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Entries;

/// <summary>The ligands of models. A ligand has no id: its model and its atoms name it. Callers check the rights.</summary>
public static class LigandStore
{
    /// <summary>Reading a document costs more than fetching it, so a docking run's thousands are read side by side.</summary>
    private const int DocumentsReadTogether = 512;

    /// <summary>By entry and model, and then in the order in which they were found.</summary>
    /// <param name="entrySerial">Null for the ligands of all entries.</param>
    public static List<LigandModel> List(Transaction transaction, Guid workspaceId, int? entrySerial = null)
    {
        var rows = transaction.Query(
            $"""
            SELECT document, entry_serial, serial FROM ligands JOIN models ON id = model_id
            WHERE workspace_id = {workspaceId} AND ({entrySerial} IS NULL OR entry_serial = {entrySerial})
            ORDER BY entry_serial, serial, ligands.rowid
            """,
            row => (Document: row.GetFieldValue<byte[]>(0), Entry: row.GetInt32(1), Model: row.GetInt32(2))
        );
        var ligands = new LigandModel[rows.Count];
        Concurrently.ForEachRange(
            rows.Count,
            DocumentsReadTogether,
            (from, to) =>
            {
                for (var i = from; i < to; i++)
                    ligands[i] = Placed(rows[i].Document, workspaceId, rows[i].Entry, rows[i].Model);
            }
        );
        return [.. ligands];
    }

    /// <summary>Changes with every write of the workspace's ligands; 0 while it never had any.</summary>
    public static long Revision(Transaction transaction, Guid workspaceId) =>
        transaction.Scalar<long>($"SELECT revision FROM ligand_revisions WHERE workspace_id = {workspaceId}");

    public static List<LigandModel> Of(Transaction transaction, StoredModel model) =>
        Read(DocumentsOf(transaction, model), model);

    /// <summary>The documents of <see cref="Of"/> as they are stored, which <see cref="Read"/> reads with no transaction.</summary>
    internal static List<byte[]> DocumentsOf(Transaction transaction, StoredModel model) =>
        transaction.Query(
            $"SELECT document FROM ligands WHERE model_id = {model.Id} ORDER BY rowid",
            row => row.GetFieldValue<byte[]>(0)
        );

    internal static List<LigandModel> Read(List<byte[]> documents, StoredModel model) =>
        documents.ConvertAll(document => Placed(document, model.WorkspaceId, model.EntrySerial, model.Serial));

    /// <exception cref="ApiError">None of the ligands has exactly these atoms.</exception>
    public static LigandModel WithAtoms(this List<LigandModel> ligands, AtomSerialRange atoms)
    {
        var wanted = atoms.ToDomain();
        return ligands.Find(ligand => ligand.Atoms() == wanted) ?? throw ApiError.NotFound("There is no such ligand.");
    }

    public static Domain.Atoms.AtomSerialRange Atoms(this LigandModel ligand) => ligand.AtomSerialRange!.ToDomain();

    internal static LigandModel ToRecord(this FoundLigand ligand) =>
        new()
        {
            ModelSerial = ligand.ModelSerial.Value,
            AtomSerialRange = ligand.AtomSerialRange.ToScalar(),
            Name = ligand.Name,
            ChemicalProperties = ToPairs(ligand.ChemicalProperties),
            Metadata = ToPairs(ligand.Metadata),
        };

    internal static KeyValuePairOfStringAndString[] ToPairs(IEnumerable<KeyValuePair<string, string>> values) =>
        [.. values.Select(pair => new KeyValuePairOfStringAndString { Key = pair.Key, Value = pair.Value })];

    /// <summary>Replaces all ligands of a model.</summary>
    internal static void Save(Transaction transaction, Guid modelId, IEnumerable<LigandModel> ligands)
    {
        transaction.Execute($"DELETE FROM ligands WHERE model_id = {modelId}");
        foreach (var ligand in ligands)
            transaction.Execute($"INSERT INTO ligands VALUES ({modelId}, {ligand.ToDocument()})");
    }

    /// <summary>Takes a tag that is being removed off every ligand of the workspace.</summary>
    internal static void ClearTag(Transaction transaction, Guid workspaceId, int tagKey)
    {
        var tagged = transaction
            .Query(
                $"""
                SELECT ligands.rowid, document FROM ligands JOIN models ON id = model_id
                WHERE workspace_id = {workspaceId}
                """,
                row => (Row: row.GetInt64(0), Ligand: SchemaJson.Read<LigandModel>(row.GetString(1)))
            )
            .FindAll(each => each.Ligand.TagKey == tagKey);
        foreach (var (row, ligand) in tagged)
        {
            ligand.TagKey = null;
            transaction.Execute($"UPDATE ligands SET document = {ligand.ToDocument()} WHERE rowid = {row}");
        }
    }

    /// <summary>Documents are copied between models as they are, so the place that one names does not count.</summary>
    /// <param name="document">As stored, in UTF-8: a workspace of many ligands reads them all at once.</param>
    private static LigandModel Placed(byte[] document, Guid workspaceId, int entrySerial, int modelSerial)
    {
        var ligand = SchemaJson.Read<LigandModel>(document);
        (ligand.WorkspaceId, ligand.EntrySerial, ligand.ModelSerial) = (workspaceId, entrySerial, modelSerial);
        return ligand;
    }
}
