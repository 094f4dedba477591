using System.Reflection;
using System.Text;
using Microsoft.Data.Sqlite;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Xunit.Abstractions;

namespace Tavrel.Server.Tests.Rights;

/// <summary>
/// Every argument of every operation that changes what the server holds, sent far more than a person sends: each is
/// refused in words of the request, or what is stored of it is bounded.
/// </summary>
public sealed class StoredArgumentsTests(StageServer server, ITestOutputHelper output) : IClassFixture<StageServer>
{
    private const int ManyItems = 100_000;

    /// <summary>A list may take this many more bytes of the database than it held before, and no more.</summary>
    private const long GrowthBytes = 256 << 10;

    private static readonly string Megabyte = new('q', 1 << 20);
    private static readonly string Nuls = new('\0', 10);
    private static readonly string Turned = string.Concat(Enumerable.Repeat("\u202E\u200B", 100));

    /// <summary>Words that a runtime or a framework says, and a request never does.</summary>
    private static readonly string[] CodeWords =
    [
        "Parameter '",
        "Exception",
        "Object reference",
        "Value cannot",
        "System.",
        "Index was outside",
        "Sequence contains",
        "Nullable object",
        "unexpected",
        "Specified argument",
    ];

    [Fact]
    public async Task Each_argument_sent_past_what_a_person_sends_is_refused_in_words_of_the_request_or_bounded()
    {
        var (faults, tried) = (new List<string>(), 0);
        foreach (var operation in Stage.Catalogue.Keys.Where(Stage.Changes).Order())
        {
            foreach (var (name, type) in Leaves(operation))
            {
                var stage = await server.SetStage(operation);
                stage.FillsLists = true;
                stage.Set("carbonsOnly", false);
                if (
                    operation.StartsWith("Edit", StringComparison.Ordinal)
                    && Stage.Catalogue.ContainsKey(operation.Replace("Edit", "Add"))
                )
                {
                    // An edit needs what it edits.
                    StoredBoundsTests.Sound(stage, operation.Replace("Edit", "Add"));
                    await Sound(stage, operation.Replace("Edit", "Add"));
                }

                StoredBoundsTests.Sound(stage, operation);
                var sound = await Sound(stage, operation);
                if (sound is not null)
                {
                    output.WriteLine($"{operation}.{name}: not tried, the sound call is refused: {sound}");
                    continue;
                }

                foreach (var (label, value, isStored) in Hostile(type, stage))
                {
                    var mark = stage.Mark();
                    stage.Set(name, value);
                    StoredBoundsTests.Sound(stage, operation, except: name);
                    if (!Reaches(((GqlOperation)stage.Request(operation)).Variables.Select(each => each.Value), value))
                    {
                        // A sound value of the whole argument is set, which the stage cannot take apart.
                        output.WriteLine($"{operation}.{name} {label}: not sent");
                        stage.Rewind(mark);
                        continue;
                    }

                    var before = Pages();
                    string? refusal;
                    try
                    {
                        refusal = (await stage.Attempt(Role.Editor, operation)).Refusal;
                    }
                    catch (HttpRequestException) when (value is Array)
                    {
                        // The server ends a request whose body passes its limit before it reads it.
                        output.WriteLine($"{operation}.{name} {label}: refused, the request is too large");
                        stage.Rewind(mark);
                        continue;
                    }

                    stage.Rewind(mark);
                    tried++;
                    var verdict = refusal is not null
                        ? CodeWords.FirstOrDefault(refusal.Contains) is { } word
                            ? $"refused in the code's words ({word}): {refusal}"
                            : null
                        : isStored()
                            ? "stored as sent"
                            : Pages() - before > GrowthBytes
                                ? $"stored {(Pages() - before) >> 10} KB more"
                                : null;
                    output.WriteLine($"{operation}.{name} {label}: {verdict ?? refusal ?? "bounded"}");
                    if (verdict is not null)
                        faults.Add($"{operation}.{name} {label}: {verdict}");
                }

                await stage.Clear();
                // What was taken still reads back, for every member.
                Assert.All(await stage.Prepare<SceneModel[]>("QueryScenes"), scene => SceneConverter.ToScene(scene));
            }
        }

        output.WriteLine($"{tried} values sent.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(server.Fixture.Errors.IsEmpty, string.Join('\n', server.Fixture.Errors.Distinct()));
        // The stage still reaches the members: a walk that sends nothing would hold nothing.
        Assert.InRange(tried, 200, int.MaxValue);
    }

    /// <summary>Whether the value is among the members that the request sends.</summary>
    private static bool Reaches(IEnumerable<object?> members, object value)
    {
        foreach (var member in members)
        {
            switch (member)
            {
                case null:
                    break;
                case var same when same == value || (value.GetType().IsPrimitive && value.Equals(same)):
                    return true;
                case Array list when list.Length > 0 && list.GetValue(0) is SchemaRecord:
                    // One element of a long list stands for the rest, which the stage makes alike.
                    if (Reaches([list.GetValue(0)], value))
                        return true;
                    break;
                case SchemaRecord record:
                    if (Reaches(record.GetType().GetProperties().Select(each => each.GetValue(record)), value))
                        return true;
                    break;
            }
        }

        return false;
    }

    /// <summary>Why the operation's sound call is refused, or null when it is taken.</summary>
    private static async Task<string?> Sound(Stage stage, string operation)
    {
        try
        {
            return (await stage.Attempt(Role.Editor, operation)).Refusal;
        }
        catch (MissingMethodException error)
        {
            return error.Message;
        }
    }

    /// <summary>The values past what a person sends, for a member of the type, and whether one was stored as it is.</summary>
    private IEnumerable<(string Label, object Value, Func<bool> IsStored)> Hostile(Type type, Stage stage)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
        {
            yield return ("1 MB", Megabyte, () => Holds(Encoding.UTF8.GetBytes(Megabyte[..4000]), inBinary: true));
            yield return ("NULs", Nuls, () => Holds([0, 0, 0, 0]) || Holds("\\u0000\\u0000"u8.ToArray()));
            yield return (
                "direction overrides",
                Turned,
                () => Holds(Encoding.UTF8.GetBytes("\u202E\u200B")) || Holds("\\u202E\\u200B"u8.ToArray())
            );
        }
        else if (type == typeof(double) || type == typeof(float))
            yield return ("1e38", type == typeof(double) ? 1e38 : 1e38f, () => Holds("E+38"u8.ToArray()));
        else if (type == typeof(int) || type == typeof(long) || type == typeof(short))
            yield return ("-1", Convert.ChangeType(-1, type), () => false);
        else if (type.IsArray)
        {
            var element = type.GetElementType()!;
            var many = Array.CreateInstance(element, ManyItems);
            if (element.GetConstructor(Type.EmptyTypes) is null && !element.IsValueType && element != typeof(string))
                yield break;
            var least = element == typeof(string) || element.IsPrimitive ? null : stage.Least(element);
            for (var i = 0; i < ManyItems; i++)
                many.SetValue(
                    element == typeof(string) ? $"N{i}"
                        : element == typeof(int) ? i + 1
                        : least,
                    i
                );
            yield return ($"{ManyItems} items", many, () => false);
        }
    }

    /// <summary>The members that an operation's arguments reach, by name and type, each once.</summary>
    private static List<(string Name, Type Type)> Leaves(string operation)
    {
        var found = new List<(string, Type)>();
        var seen = new HashSet<Type>();
        foreach (var parameter in Stage.Catalogue[operation].GetParameters())
            Walk(parameter.Name!, parameter.ParameterType);
        // As the stage and the schema name them.
        found = [.. found.Select(each => (char.ToLowerInvariant(each.Item1[0]) + each.Item1[1..], each.Item2))];
        return [.. found.DistinctBy(each => each.Item1.ToLowerInvariant())];

        void Walk(string name, Type type)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (type.IsArray)
            {
                found.Add((name, type));
                Walk(name, type.GetElementType()!);
            }
            else if (typeof(SchemaRecord).IsAssignableFrom(type))
            {
                if (!seen.Add(type))
                    return;
                foreach (var member in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
                    Walk(member.Name, member.PropertyType);
            }
            else if (type == typeof(string) || type.IsPrimitive)
                found.Add((name, type));
        }
    }

    /// <summary>The bytes that the database's two files hold, in pages that are in use.</summary>
    private long Pages() =>
        new[] { "tavrel.db", "tavrel.large.db" }.Sum(file =>
            Query(
                file,
                "SELECT ((SELECT page_count FROM pragma_page_count) - (SELECT freelist_count FROM pragma_freelist_count))"
                    + " * (SELECT page_size FROM pragma_page_size)"
            )
        );

    /// <summary>Whether any value of the database holds the bytes.</summary>
    /// <param name="inBinary">Whether binary records are searched too: they hold zeros and the like of their own.</param>
    private bool Holds(byte[] bytes, bool inBinary = false)
    {
        using var connection = Open();
        var tables = new List<(string Table, string Column)>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText =
                "SELECT m.name, c.name FROM sqlite_master m JOIN pragma_table_info(m.name) c WHERE m.type = 'table'";
            using var row = command.ExecuteReader();
            while (row.Read())
                tables.Add((row.GetString(0), row.GetString(1)));
        }

        foreach (var (table, column) in tables)
        {
            using var command = connection.CreateCommand();
            // Binary records hold zeros of their own; a text is what a name or a note is stored in.
            command.CommandText =
                $"SELECT EXISTS (SELECT 1 FROM \"{table}\" WHERE typeof(\"{column}\") IN ('text', $binary) AND instr(CAST(\"{column}\" AS BLOB), $bytes) > 0)";
            command.Parameters.AddWithValue("$bytes", bytes);
            command.Parameters.AddWithValue("$binary", inBinary ? "blob" : "text");
            if (Convert.ToInt64(command.ExecuteScalar()) != 0)
                return true;
        }

        return false;
    }

    private long Query(string file, string sql)
    {
        using var connection = Open(file);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar());
    }

    private SqliteConnection Open(string name = "tavrel.db")
    {
        var file = Directory.EnumerateFiles(server.Fixture.DataFolder, name, SearchOption.AllDirectories).First();
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return connection;
    }
}
