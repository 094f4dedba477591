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
}
