using Tavrel.Server.Hosting;

namespace Tavrel.Server.Scenes;

/// <summary>The ranges that stored numbers are checked against, each refused in a sentence that names the value.</summary>
internal static class StoredRanges
{
    /// <summary>Red, green and blue of a byte each.</summary>
    public const int MaxColour = 0xFFFFFF;

    /// <param name="what">What the value is, as a refusal begins: "A note's colour".</param>
    /// <exception cref="ApiError">It is no colour.</exception>
    public static void Colour(int value, string what)
    {
        if (value is < 0 or > MaxColour)
            throw ApiError.BadRequest($"{what} must be a colour from 0x000000 to 0x{MaxColour:X6}.");
    }

    /// <summary>A value from the minimum to the maximum, or above the minimum where it may not be the minimum.</summary>
    /// <exception cref="ApiError">It is not.</exception>
    public static void Within(
        double value,
        double min,
        double max,
        string what,
        string unit = "",
        bool aboveMin = false
    )
    {
        if (aboveMin ? value > min && value <= max : value >= min && value <= max)
            return;
        throw ApiError.BadRequest(
            aboveMin
                ? $"{what} must be more than {min} and at most {max}{unit}."
                : $"{what} must be from {min} to {max}{unit}."
        );
    }
}
