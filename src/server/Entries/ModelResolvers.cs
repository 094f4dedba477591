/*
 * Answers the API's queries about stored models (the models themselves, their revisions, frames,
 * coordinate bounds and total size) and takes the mutation that adds a model version. Map ties the
 * names to handlers, which read through ModelStore inside a read transaction. Both forms of the
 * "models" query first wait in TakeTurn, then run Selected again in a transaction of their own, so
 * rights and filters are applied to what is stored by then. The mutation goes to ModelEditor,
 * which does its own checks.
 */
using Tavrel.Common;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;
using Vector3 = System.Numerics.Vector3;

namespace Tavrel.Server.Entries;

internal sealed class ModelResolvers(
    Database database,
    Access access,
    ModelStore models,
    ModelEditor editor,
    AnswerTurns turns
) : IResolvers
{
    public void Map(Resolvers api)
    {
        api.Query("models", call => Models(call));
        api.BinaryQuery(
            "models",
            async (call, data) =>
            {
                await TakeTurn(call);
                // The answer is written inside the transaction because WriteRecords copies stored
                // bytes to the output as it reads them.
                database.Read(transaction =>
                {
                    models.WriteRecords(transaction, Selected(transaction, call), data);
                    return true;
                });
            }
        );
        api.Query(
            "modelRevisions",
            call =>
                access.Read(
                    call.User,
                    call.Id("workspaceId"),
                    transaction =>
                        ModelStore
                            .List(transaction, call.Id("workspaceId"))
                            .ConvertAll(model => new ModelRevisionModel { Id = model.Id, Revision = model.Revision })
                )
        );
        // The call names only a model, not a workspace, so the rights are checked in Frames,
        // through ModelStore.Visible.
        api.Query("frames", call => database.Read(transaction => Frames(transaction, call)));
        api.Query(
            "moleculeBounds",
            call => access.Read(call.User, call.Id("workspaceId"), transaction => Bounds(transaction, call))
        );
        api.Query(
            "workspaceLoadEstimate",
            call =>
                access.Read(
                    call.User,
                    call.Id("workspaceId"),
                    transaction => ModelStore.SizeOf(transaction, call.Id("workspaceId"))
                )
        );
        api.Mutation<AddModelVersionInput>("addModelVersion", AddVersion);
    }

    private async Task<object?> Models(ApiCall call)
    {
        await TakeTurn(call);
        return database.Read(transaction =>
            Selected(transaction, call).Select(model => ModelStore.Record(transaction, model).ToModel()).ToArray()
        );
    }

    /// <summary>A large answer waits for its turn before any of it is read, and holds it until it has been sent.</summary>
    private Task TakeTurn(ApiCall call) =>
        turns.Take(
            call,
            database.Read(transaction =>
            {
                var selected = Selected(transaction, call);
                // Selected keeps to one workspace, so the first model's workspace gives the sizes
                // for all of them. An empty selection weighs 0.
                var sizes = selected is [var first, ..] ? ModelStore.SizesOf(transaction, first.WorkspaceId) : [];
                return selected.Sum(model => sizes.GetValueOrDefault(model.Id));
            })
        );

    /// <summary>Each argument that is given narrows the answer.</summary>
    private static List<StoredModel> Selected(Transaction transaction, ApiCall call)
    {
        var (id, serial) = (call.OptionalId("modelId"), call.OptionalInt("modelSerial"));
        var ids = call.Has("modelIds") ? call.Ids("modelIds").ToHashSet() : null;
        // A given workspace wins, and a modelId from elsewhere then matches nothing. Without one,
        // modelId must lead to it; modelIds or modelSerial alone are refused.
        var workspaceId =
            call.OptionalId("workspaceId")
            ?? ModelStore
                .Visible(transaction, call.User, id ?? throw ApiError.BadRequest("Name a workspace or a model."))
                .WorkspaceId;
        Access.Require(transaction, call.User, workspaceId, PermissionLevel.Viewer);
        // An absent filter lets every model through: id and serial fall back to the model's own,
        // and a null set yields null, which is not false. A modelIds list that is given but empty
        // selects nothing.
        return ModelStore
            .List(transaction, workspaceId, call.OptionalInt("entrySerial"))
            .FindAll(model =>
                (id ?? model.Id) == model.Id
                && (serial ?? model.Serial) == model.Serial
                && ids?.Contains(model.Id) != false
            );
    }

    private static FrameModel[] Frames(Transaction transaction, ApiCall call)
    {
        var model = ModelStore.Visible(transaction, call.User, call.Id("modelId"));
        var (skip, take) = (call.Int("skip"), call.Int("take"));
        if (skip < 0 || take < 0)
            throw ApiError.BadRequest("Neither skip nor take may be negative.");
        // Frames carry their index in the whole trajectory: skip 10 and take 3 give 10, 11 and 12,
        // or fewer at the end.
        return [.. ModelStore.Frames(transaction, model, skip, take).Select((frame, i) => frame.ToModel(skip + i))];
    }

    private MoleculeBoundsModel Bounds(Transaction transaction, ApiCall call)
    {
        var atoms = call.Has("atomSerialRange") ? new AtomSerialRange(call.Text("atomSerialRange")) : null;
        // Read returns a model whose only frame is the requested one, so its coordinates lie at
        // index 0 whatever frameIndex was.
        var points = models
            .Read(transaction, ModelStore.Get(transaction, call), call.Int("frameIndex"))
            .GetCoordinates(frameIndex: 0, atoms?.ToDomain())
            .OrThrow()
            .Select(point => point.Value)
            .ToList();
        // Average and the unseeded Aggregate below throw on an empty list.
        if (points.Count == 0)
            throw ApiError.BadRequest("The range holds no atom of the model.");

        // Average is the mean of the atoms, not the middle of the box: x values 0, 0 and 9 give 3,
        // not 4.5.
        return new MoleculeBoundsModel
        {
            Average = new()
            {
                X = points.Average(point => point.X),
                Y = points.Average(point => point.Y),
                Z = points.Average(point => point.Z),
            },
            Minimum = points.Aggregate(Vector3.Min).ToModel(),
            Maximum = points.Aggregate(Vector3.Max).ToModel(),
        };
    }

    private ModelModel AddVersion(ApiCall call, AddModelVersionInput input) =>
        editor
            .Apply(
                call.User,
                input.WorkspaceId,
                input.EntrySerial,
                input.Input.Serial,
                input.Input.ToDomain,
                input.AtomRange?.ToDomain()
            )
            .ToModel();
}
