/*
 * Compares the JSON of the server's answers with the same content written as anonymous types.
 * Answers lists pairs of an answer and its expected shape, and the test serializes the first with
 * the server's options and the second with ByReflection. Because the texts must be equal, the
 * order of members, their names, the escaping and the nulls count as well as the values. The test
 * then asks ServerJson for a description of the answer's type and of the type of what it carries,
 * which the comparison alone would not prove to exist.
 */
using System.Text.Json;
using Tavrel.Server.Accounts;
using Tavrel.Server.Assistant;
using Tavrel.Server.Hosting;
using Tavrel.Server.Routing;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>
/// The answers are written from types that the serializer describes ahead of time; each must come out byte for byte as
/// the same members written by reflection, as the server wrote them before, with the same options.
/// </summary>
public class AnswerJsonTests
{
    /// <summary>
    /// The naming policy turns Name into name and WorkspaceId into workspace_id, and leaves a name
    /// such as unique as it is. This is why the expected shapes below can mix both ways of writing.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static readonly Guid Workspace = Guid.Parse("5d2c6f0e-8a39-4c1b-9d41-0f6a2b7c3e15");
    /// <summary>
    /// Has milliseconds and is in UTC, so both the fraction and the closing Z are compared:
    /// 2031-05-06T07:08:09.123Z.
    /// </summary>
    private static readonly DateTime Expiry = new(2031, 5, 6, 7, 8, 9, 123, DateTimeKind.Utc);

    /// <summary>
    /// Each row holds a name for messages, the server's answer and its expected shape. The members
    /// of a shape must stand in the order in which the answer writes its own. The casts to object
    /// make the serializer go by the type of the value it finds there.
    /// </summary>
    public static TheoryData<string, object, object> Answers =>
        new()
        {
            {
                "login",
                new RequestBodies.Envelope(
                    true,
                    new LoginEndpoints.Login(new(new(new())), new("tök\"en<"), new("Ada L.", "ada@example.org", "u-1"))
                ),
                new
                {
                    success = true,
                    results = (object)
                        new
                        {
                            // The innermost object has no members and must still be written, as an
                            // empty pair of braces. The token after it has a letter beyond ASCII,
                            // a quotation mark and an angle bracket, which the default encoder
                            // escapes, so a server with another encoder would differ here.
                            license = new { data = new { config = new { } } },
                            token = new { value = "tök\"en<" },
                            user = new
                            {
                                Name = "Ada L.",
                                Email = "ada@example.org",
                                unique = "u-1",
                            },
                        },
                }
            },
            {
                "empty results",
                new RequestBodies.Envelope(true, null),
                new { success = true, results = (object?)null }
            },
            {
                "refusal",
                new ApiErrors.Refusal(false, new("NOT_FOUND", "That user is not online.")),
                new { success = false, error = new { Code = "NOT_FOUND", Message = "That user is not online." } }
            },
            {
                "members",
                new RequestBodies.Envelope(
                    true,
                    new CollaborationEndpoints.Member[]
                    {
                        new("u-2", "Bo", "bo@example.org", [new(Workspace, "Editor")]),
                        new("u-3", "Cy", "cy@example.org", []),
                    }
                ),
                new
                {
                    success = true,
                    results = (object)
                        new[]
                        {
                            new
                            {
                                // Both elements of the array must have one anonymous type. This
                                // list is therefore typed as a plain sequence, and the second
                                // member's empty one is made by a Select over nothing, whose
                                // lambda never runs but gives the sequence the same element type.
                                Id = "u-2",
                                Name = "Bo",
                                Email = "bo@example.org",
                                workspaces = new[] { new { id = Workspace, permission = "Editor" } }.AsEnumerable(),
                            },
                            new
                            {
                                Id = "u-3",
                                Name = "Cy",
                                Email = "cy@example.org",
                                workspaces = Enumerable
                                    .Empty<object>()
                                    .Select(_ => new { id = Workspace, permission = "" }),
                            },
                        },
                }
            },
            {
                "users by workspace",
                new RequestBodies.Envelope(
                    true,
                    new Dictionary<string, List<User>> { [Workspace.ToString()] = [new("u-4", "Di", "di@example.org")] }
                ),
                new
                {
                    success = true,
                    results = (object)
                        new Dictionary<string, List<User>>
                        {
                            // The naming policy is for members and does not touch the keys of a
                            // dictionary, so the id is written as it stands. The users keep their
                            // own type here, and it is the options that have reflection describe
                            // it.
                            [Workspace.ToString()] = [new("u-4", "Di", "di@example.org")],
                        },
                }
            },
            {
                "routes",
                new RequestBodies.Envelope(
                    true,
                    new RouterEndpoints.Routes("http://h:1", "http://h:1", "http://h:1", "http://h:1")
                ),
                new
                {
                    success = true,
                    results = (object)
                        new
                        {
                            // These names are in snake case already and pass the policy unchanged;
                            // the server's members must arrive at the same four.
                            photon_url = "http://h:1",
                            accounts_url = "http://h:1",
                            workspace_url = "http://h:1",
                            zund_url = "http://h:1",
                        },
                }
            },
            { "voice info", new VoiceEndpoints.VoiceInfo(true), new { voice_enabled = true } },
            { "tool refusal", new ToolEndpoints.ToolRefusal("No such tool."), new { detail = "No such tool." } },
            { "signal", new Signal("ORG_UPDATED"), new { type = "ORG_UPDATED" } },
            {
                "transcript",
                new Notice("transcript.delta", " wör"),
                new { type = "transcript.delta", data = (object)" wör" }
            },
            {
                "device code",
                new Notice("CODE", new DeviceCodeEndpoints.DeviceCode("AB12CD", Expiry)),
                new { type = "CODE", data = (object)new { code = "AB12CD", expired_time = Expiry } }
            },
            {
                "invitation",
                new Notice(
                    "WORKSPACE_INVITE",
                    new CollaborationEndpoints.Invitation("u-5", "Ed", "ed@example.org", "QW12ER34")
                ),
                new
                {
                    type = "WORKSPACE_INVITE",
                    data = (object)
                        new
                        {
                            // The carried object has members of several words, so each name shows
                            // where the policy puts its underscores.
                            inviter_id = "u-5",
                            inviter_name = "Ed",
                            inviter_email = "ed@example.org",
                            workspace_code = "QW12ER34",
                        },
                }
            },
            {
                "acceptance",
                new Notice(
                    "WORKSPACE_JOIN_ACCEPTED",
                    new CollaborationEndpoints.Acceptance(Workspace, null, "Fy", "u-6")
                ),
                new
                {
                    type = "WORKSPACE_JOIN_ACCEPTED",
                    data = (object)
                        new
                        {
                            // A null member is written as null and not left out, since the options
                            // set no rule for ignoring it. The cast gives the anonymous member its
                            // type, which a bare null does not have.
                            WorkspaceId = Workspace,
                            WorkspaceName = (string?)null,
                            acceptor_name = "Fy",
                            acceptor_id = "u-6",
                        },
                }
            },
            {
                "denial",
                new Notice("WORKSPACE_JOIN_DENIED", new CollaborationEndpoints.Denial("u-7", "Gu")),
                new { type = "WORKSPACE_JOIN_DENIED", data = (object)new { denier_id = "u-7", denier_name = "Gu" } }
            },
            {
                "join request",
                new Notice("WORKSPACE_JOIN_REQUEST", new OnlineMembers.JoinRequest("u-8", "Ha", "ha@example.org")),
                new
                {
                    type = "WORKSPACE_JOIN_REQUEST",
                    data = (object)
                        new
                        {
                            // Here too the carried object is one level down, in data, and its type
                            // has to be described in its own right.
                            requestor_id = "u-8",
                            requestor_name = "Ha",
                            requestor_email = "ha@example.org",
                        },
                }
            },
        };

    /// <summary>
    /// Runs once for each row of Answers. The name of the answer appears in the messages, since the
    /// type alone may be shared by several rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_has_the_bytes_that_reflection_wrote(string answer, object written, object byReflection)
    {
        // The parameter is declared as object, so its actual type is passed along for the
        // serializer to look up. The bytes are decoded before the comparison, which lets a failure
        // show the two texts.
        var bytes = JsonSerializer.SerializeToUtf8Bytes(written, written.GetType(), RequestBodies.Json);

        Assert.Equal(
            JsonSerializer.Serialize(byReflection, byReflection.GetType(), ByReflection),
            System.Text.Encoding.UTF8.GetString(bytes)
        );
        // Described ahead of time, what it carries too, and not left to reflection.
        Assert.True(ServerJson.Default.GetTypeInfo(written.GetType()) is not null, answer);
        // GetTypeInfo returns null for a type that the context does not describe. A carried value
        // needs its own check, because the description of the wrapper does not show which types
        // may lie inside it.
        foreach (var carried in Carried(written))
            Assert.True(
                ServerJson.Default.GetTypeInfo(carried.GetType()) is not null,
                $"{answer}: {carried.GetType()}"
            );
    }

    /// <summary>
    /// Gives the value inside an envelope or a notice. An envelope with null results does not match
    /// the first pattern and, like an answer that wraps nothing, gives an empty sequence, so the
    /// caller has no type to check.
    /// </summary>
    private static IEnumerable<object> Carried(object answer) =>
        answer switch
        {
            RequestBodies.Envelope { Results: { } results } => [results],
            Notice notice => [notice.Data],
            _ => [],
        };
}
