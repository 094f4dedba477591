using Tavrel.GraphQLClient;

namespace Tavrel.Server.Storage;

/// <summary>Rows that keep a schema record as JSON. Each query selects that column first.</summary>
public static class Documents
{
    public static string ToDocument(this SchemaRecord record) => SchemaJson.ToText(record);

    public static T? Document<T>(this Transaction transaction, Sql sql)
        where T : SchemaRecord, new() => transaction.First(sql, row => SchemaJson.Read<T>(row.GetString(0)));

    public static List<T> AllDocuments<T>(this Transaction transaction, Sql sql)
        where T : SchemaRecord, new() => transaction.Query(sql, row => SchemaJson.Read<T>(row.GetString(0)));

    /// <summary>A deep copy, as any type with fields of the same names: an input as its model, for one.</summary>
    public static T CopyAs<T>(this SchemaRecord record)
        where T : SchemaRecord, new() => SchemaJson.Read<T>(SchemaJson.ToUtf8(record).Span);
}
