namespace Tavrel.PrecompileProfile;

/// <summary>
/// A type as the runtime's compiler names it: a full name with nested types after '+', then its type arguments (all
/// of them, the enclosing types' first) in brackets, then "[]" per array dimension. Reference types in shared code
/// are "System.__Canon"; primitives go by their short names ("int", "ubyte"). A name that several assemblies define
/// (the types that the compiler generates into each assembly, and internal copies of the base library's own) may be
/// preceded by its assembly's simple name in braces: "{Tavrel.Server}&lt;&gt;z__ReadOnlySingleElementList`1".
/// </summary>
internal sealed record TypeName(string Name, IReadOnlyList<TypeName> Arguments, int ArrayRanks)
{
    /// <summary>The simple name of the assembly that defines the type, where the name alone does not tell.</summary>
    public string? Assembly { get; init; }

    public override string ToString() =>
        (Assembly is null ? "" : $"{{{Assembly}}}")
        + Name
        + (Arguments.Count == 0 ? "" : $"[{string.Join(",", Arguments)}]")
        + string.Concat(Enumerable.Repeat("[]", ArrayRanks));
}

/// <summary>
/// A method as the runtime's compiler lists it: <c>Owner[args]:Name[method args](parameters)</c>. A parameter passed by
/// reference or pointer is only "byref" or "ptr", so the parameters tell overloads apart but cannot rebuild a
/// signature; the definition's own signature is used for that.
/// </summary>
internal sealed record CompiledName(
    TypeName Owner,
    string Name,
    IReadOnlyList<TypeName> Arguments,
    IReadOnlyList<string> Parameters
)
{
    /// <summary>Reads one name, or null where it is not of a method that metadata defines (stubs, dynamic methods).</summary>
    public static CompiledName? Parse(string text)
    {
        text = text.Trim();
        if (text.Length == 0 || text.StartsWith('(') || text.StartsWith('#'))
            return null;
        try
        {
            var reader = new Reader(text);
            var owner = reader.Type();
            reader.Expect(':');
            var name = reader.Until('[', '(');
            IReadOnlyList<TypeName> arguments = reader.Peek('[') ? reader.Arguments() : [];
            reader.Expect('(');
            var parameters = reader.Parameters();
            reader.Expect(')');
            // A return type may follow; it is not needed to find the method.
            return name.Length == 0 ? null : new CompiledName(owner, name, arguments, parameters);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public override string ToString() =>
        $"{Owner}:{Name}{(Arguments.Count == 0 ? "" : $"[{string.Join(",", Arguments)}]")}({string.Join(",", Parameters)})";

    private sealed class Reader(string text)
    {
        private int _at;

        public bool Peek(char c) => _at < text.Length && text[_at] == c;

        public void Expect(char c)
        {
            if (!Peek(c))
                throw new FormatException($"'{c}' expected at {_at} in {text}");
            _at++;
        }

        public string Until(params char[] ends)
        {
            var start = _at;
            while (_at < text.Length && Array.IndexOf(ends, text[_at]) < 0)
                _at++;
            return text[start.._at];
        }

        public TypeName Type()
        {
            string? assembly = null;
            if (Peek('{'))
            {
                _at++;
                assembly = Until('}');
                Expect('}');
                if (assembly.Length == 0)
                    throw new FormatException($"An assembly's name expected before {_at} in {text}");
            }
            var name = Until('[', ']', ',', '(', ')', ':');
            if (name.Length == 0)
                throw new FormatException($"A type expected at {_at} in {text}");
            IReadOnlyList<TypeName> arguments = [];
            if (Peek('[') && !IsArraySuffix())
                arguments = Arguments();
            var ranks = 0;
            while (Peek('[') && IsArraySuffix())
            {
                _at += 2;
                ranks++;
            }
            if (Peek('['))
                throw new FormatException($"Only single-dimensional arrays are read, at {_at} in {text}");
            return new TypeName(name, arguments, ranks) { Assembly = assembly };
        }

        public IReadOnlyList<TypeName> Arguments()
        {
            Expect('[');
            var arguments = new List<TypeName> { Type() };
            while (Peek(','))
            {
                _at++;
                arguments.Add(Type());
            }
            Expect(']');
            return arguments;
        }

        /// <summary>Each parameter as written, brackets and all.</summary>
        public IReadOnlyList<string> Parameters()
        {
            var parameters = new List<string>();
            if (Peek(')'))
                return parameters;
            while (true)
            {
                var start = _at;
                Type();
                parameters.Add(text[start.._at]);
                if (!Peek(','))
                    return parameters;
                _at++;
            }
        }

        private bool IsArraySuffix() => _at + 1 < text.Length && text[_at + 1] == ']';
    }
}
