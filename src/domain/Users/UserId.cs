namespace Tavrel.Domain.Users;

/// <summary>The identity of an account, exactly as the account service spells it.</summary>
public readonly record struct UserId(string? Value)
{
    public static UserId Empty => default;
    public static UserId Anonymous => new("anonymous");

    public static implicit operator string?(UserId id) => id.Value;

    public static explicit operator UserId(string? value) => new(value);

    public override string ToString() => $"TavrelUserId({Value})";
}
