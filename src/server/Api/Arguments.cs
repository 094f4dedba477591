using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using GraphQLParser.AST;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>Puts a field's arguments and the request's variables together, and checks the outcome against the schema.</summary>
internal static class Arguments
{
    /// <summary>The program gives a large input whole, as one variable, which is read where the body holds it.</summary>
    private const int MaxWrittenVariableBytes = ApiEndpoints.LargeRequestBytes;

    /// <summary>
    /// Refuses, before any is copied, variables that stand for more at all the places that use them together than the
    /// request itself sends, in bytes of their text, or than <see cref="ApiEndpoints.LargeRequestBytes" /> for a shorter
    /// request: so a short document that names one variable in many places costs no more than a request that gave
    /// each place its own value, and one that could cost as much as a large request has taken a large request's turn.
    /// </summary>
    /// <param name="requestBytes">The length of the request's body, or of its operation's field in a form.</param>
    public static void CheckPlaces(Operation operation, JsonElement variables, long requestBytes)
    {
        var allowed = Math.Max(requestBytes, ApiEndpoints.LargeRequestBytes);
        long placed = 0;
        foreach (var field in operation.Fields)
        {
            foreach (var argument in field.Node.Arguments?.Items ?? [])
                Count(argument.Value);
        }

        void Count(GraphQLValue? value)
        {
            switch (value)
            {
                case GraphQLVariable variable when Given(variables, variable.Name) is { } given:
                    placed += JsonMarshal.GetRawUtf8Value(given).Length;
                    if (placed > allowed)
                        throw ApiError.BadRequest(
                            "A request's variables, counted at every place that uses them, may come to at most the "
                                + $"request's own length, or {ApiEndpoints.LargeRequestBytes >> 20} MB for a shorter request."
                        );
                    break;
                case GraphQLObjectValue record:
                    record.Fields?.ForEach(member => Count(member.Value));
                    break;
                case GraphQLListValue list:
                    list.Values?.ForEach(Count);
                    break;
            }
        }
    }

    /// <returns>
    /// A member for each argument given. An argument that is a variable is the variable's value where the request's body
    /// holds it, as a change's whole input may run to megabytes; others are written out on their own.
    /// </returns>
    public static IReadOnlyDictionary<string, JsonElement> Of(
        SelectedField field,
        Operation operation,
        JsonElement variables
    )
    {
        var arguments = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var argument in field.Node.Arguments?.Items ?? [])
        {
            var name = argument.Name.StringValue;
            if (arguments.ContainsKey(name))
                throw ApiError.BadRequest($"{field.Name} is given {name} twice.");
            arguments[name] =
                argument.Value is GraphQLVariable variable
                && Declared(variable.Name) is not null
                && Given(variables, variable.Name) is { } given
                    ? given
                    : Written(argument.Value);
        }

        CheckObject(arguments, field.Definition!.Arguments?.Items ?? [], field.Name);
        return arguments;

        JsonElement Written(GraphQLValue value)
        {
            var buffer = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(buffer))
                Write(json, value);
            return JsonMembers.ParseOwned(buffer.WrittenMemory);
        }

        void WriteObject(Utf8JsonWriter json, IEnumerable<(GraphQLName Name, GraphQLValue Value)> members)
        {
            json.WriteStartObject();
            foreach (var (name, value) in members)
            {
                json.WritePropertyName(name.Value.Span);
                Write(json, value);
            }

            json.WriteEndObject();
        }

        void Write(Utf8JsonWriter json, GraphQLValue? value)
        {
            switch (value)
            {
                case GraphQLVariable variable:
                    WriteVariable(json, variable.Name);
                    break;
                case GraphQLObjectValue record:
                    WriteObject(json, (record.Fields ?? []).Select(member => (member.Name, member.Value)));
                    break;
                case GraphQLListValue list:
                    json.WriteStartArray();
                    list.Values?.ForEach(element => Write(json, element));
                    json.WriteEndArray();
                    break;
                case GraphQLStringValue text:
                    json.WriteStringValue(text.Value.Span);
                    break;
                case GraphQLEnumValue member:
                    json.WriteStringValue(member.Name.Value.Span);
                    break;
                default:
                    json.WriteRawValue(value is IHasValueNode literal ? literal.Value.Span : "null");
                    break;
            }
        }

        void WriteVariable(Utf8JsonWriter json, GraphQLName name)
        {
            var declared = Declared(name);
            if (Given(variables, name) is { } given)
            {
                // Written out, a value is indexed again, which for a list of small numbers is six times its text.
                if (JsonMarshal.GetRawUtf8Value(given).Length > MaxWrittenVariableBytes)
                    throw ApiError.BadRequest(
                        $"A variable inside an argument's value may stand for at most {MaxWrittenVariableBytes >> 20} MB: "
                            + "give the whole argument as a variable."
                    );
                json.WriteRawValue(JsonMarshal.GetRawUtf8Value(given), skipInputValidation: true);
            }
            else
                Write(json, declared.DefaultValue);
        }

        GraphQLVariableDefinition Declared(GraphQLName name) =>
            operation.Variables.FirstOrDefault(each => each.Variable.Name == name)
            ?? throw ApiError.BadRequest($"The variable ${name} is not declared.");
    }

    private static JsonElement? Given(JsonElement variables, GraphQLName name) =>
        variables.ValueKind == JsonValueKind.Object && variables.TryGetProperty(name.Value.Span, out var given)
            ? given
            : null;

    private static void CheckObject(
        IReadOnlyDictionary<string, JsonElement> arguments,
        List<GraphQLInputValueDefinition> members,
        string owner
    )
    {
        foreach (var (name, value) in arguments)
        {
            var member =
                members.Find(each => each.Name.StringValue == name)
                ?? throw ApiError.BadRequest($"{owner} takes no {name}.");
            Check(value, member.Type, name);
        }

        if (
            members.Find(each => each.Type is GraphQLNonNullType && !arguments.ContainsKey(each.Name.StringValue)) is
            { } missing
        )
            throw ApiError.BadRequest($"{owner} needs {missing.Name}.");
    }

    private static void CheckObject(JsonElement value, List<GraphQLInputValueDefinition> members, string owner)
    {
        foreach (var given in value.EnumerateObject())
        {
            var member =
                members.Find(each => given.NameEquals(each.Name.Value.Span))
                ?? throw ApiError.BadRequest($"{owner} takes no {given.Name}.");
            Check(given.Value, member.Type, member.Name.StringValue);
        }

        if (
            members.Find(each =>
                each.Type is GraphQLNonNullType && !value.TryGetProperty(each.Name.Value.Span, out _)
            ) is
            { } missing
        )
            throw ApiError.BadRequest($"{owner} needs {missing.Name}.");
    }

    private static void Check(JsonElement value, GraphQLType type, string name)
    {
        // A file is null among the variables: it travels beside them.
        if (value.ValueKind == JsonValueKind.Null)
        {
            if (type is GraphQLNonNullType && ApiSchema.NameOf(type) != "Upload")
                throw ApiError.BadRequest($"{name} may not be null.");
            return;
        }

        switch ((type as GraphQLNonNullType)?.Type ?? type, value.ValueKind)
        {
            case (GraphQLListType list, JsonValueKind.Array):
                foreach (var element in value.EnumerateArray())
                    Check(element, list.Type, name);
                break;
            case (GraphQLNamedType named, JsonValueKind.Object)
                when ApiSchema.Find(named.Name.StringValue) is GraphQLInputObjectTypeDefinition input:
                CheckObject(value, input.Fields!.Items, named.Name.StringValue);
                break;
            case (GraphQLNamedType named, _) when IsScalar(value, named.Name.StringValue):
                break;
            default:
                throw ApiError.BadRequest(
                    $"{name} is not a valid {(value.ValueKind == JsonValueKind.Array ? "list" : "value")} of {ApiSchema.NameOf(type)}."
                );
        }
    }

    private static bool IsScalar(JsonElement value, string type) =>
        (value.ValueKind, type) switch
        {
            (JsonValueKind.Number, "Int") => value.TryGetInt32(out _),
            // Every number ends up in a 32-bit float, where infinity would poison a stored scene.
            (JsonValueKind.Number, "Float") => value.TryGetDouble(out var number) && float.IsFinite((float)number),
            (JsonValueKind.Number, "Byte") => value.TryGetByte(out _),
            (JsonValueKind.Number, "Short") => value.TryGetInt16(out _),
            (JsonValueKind.Number, "Long") => value.TryGetInt64(out _),
            (JsonValueKind.True or JsonValueKind.False, "Boolean") => true,
            (JsonValueKind.String, "String") => true,
            (JsonValueKind.String, "AtomSerialRange") => Reads(DomainJson.AtomSerialRangeConverter, value),
            (JsonValueKind.String, "MoleculeTransform") => Reads(DomainJson.MoleculeTransformConverter, value),
            (JsonValueKind.String, "UUID") => value.TryGetGuid(out _),
            (JsonValueKind.String, "DateTime") => value.TryGetDateTimeOffset(out _),
            (JsonValueKind.String, _) => IsMember(value, type),
            _ => false,
        };

    /// <summary>Apart, as a lambda that took the value would be made for every scalar of every list.</summary>
    private static bool IsMember(JsonElement value, string type)
    {
        if (ApiSchema.Find(type) is not GraphQLEnumTypeDefinition members)
            return false;
        foreach (var member in members.Values!.Items)
        {
            if (value.ValueEquals(member.Name.Value.Span))
                return true;
        }

        return false;
    }

    /// <summary>For a scalar whose text is JSON in turn.</summary>
    private static bool Reads<T>(JsonForm<T> form, JsonElement text)
    {
        try
        {
            form.Read(text.GetString()!);
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            return false;
        }
    }
}
