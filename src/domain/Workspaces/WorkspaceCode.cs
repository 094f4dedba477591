namespace Tavrel.Domain.Workspaces;

/// <summary>The join code of a workspace: eight letters or digits, held in upper case.</summary>
public readonly record struct WorkspaceCode
{
    public const int AcceptedLength = 8;

    private const int GroupLength = 4;

    public WorkspaceCode(string value)
    {
        if (value is not { Length: AcceptedLength })
            throw new ArgumentException($"Value must be {AcceptedLength} characters long.", nameof(value));
        if (!value.All(char.IsLetterOrDigit))
            throw new ArgumentException("Value cannot contain whitespace.", nameof(value));
        Value = value.ToUpperInvariant();
    }

    public string Value { get; }

    /// <summary>As people read it out: "ABCD-EFGH".</summary>
    public string Grouped => Group(Value);

    /// <inheritdoc cref="Grouped"/>
    public static string Group(string code) => code.Insert(Math.Min(GroupLength, code.Length), "-");

    public static implicit operator string(WorkspaceCode code) => code.Value;

    public static explicit operator WorkspaceCode(string value) => new(value);

    public override string ToString() => $"WorkspaceCode({Value})";
}
