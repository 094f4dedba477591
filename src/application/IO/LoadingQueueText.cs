namespace Tavrel.Application.IO;

/// <summary>What the window says of a load that waits for the server's room to read it.</summary>
public static class LoadingQueueText
{
    /// <param name="place">1 goes next.</param>
    public static string Of(int place) =>
        $"Waiting for room to read it: {(place <= 1 ? "next" : Ordinal(place))} in line.";

    private static string Ordinal(int number) =>
        (number % 100) switch
        {
            11 or 12 or 13 => $"{number}th",
            _ => (number % 10) switch
            {
                1 => $"{number}st",
                2 => $"{number}nd",
                3 => $"{number}rd",
                _ => $"{number}th",
            },
        };
}
