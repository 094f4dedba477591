/*
 * Gives a participant a colour by position in a fixed table, so a number yields the same colour at
 * each call.
 */
using Tavrel.Adapter.Networking;

namespace Tavrel.Infrastructure.Networking;

/// <summary>The colours of participants, by actor number.</summary>
public static class UserColors
{
    /// <summary>
    /// The order is part of the mapping: moving or inserting an entry recolours participants, and
    /// another count moves the point where numbers wrap. Actor 21 takes index 20, the last, and
    /// actor 22 takes (22 - 1) % 21 = 0, the same colour as actor 1. An empty table would make the
    /// modulo in ForActor divide by zero.
    /// </summary>
    public static IReadOnlyList<UserColor> Colors { get; } =
    [
        new(0.991718f, 0.758837f, 0.000000f, 1),
        new(0.000000f, 0.445172f, 0.727522f, 1),
        new(0.951924f, 0.320076f, 0.526737f, 1),
        new(0.463853f, 0.915971f, 0.404756f, 1),
        new(0.317128f, 0.290418f, 0.818053f, 1),
        new(0.928227f, 0.413422f, 0.000000f, 1),
        new(0.000000f, 0.943682f, 0.932489f, 1),
        new(0.614891f, 0.137839f, 0.594452f, 1),
        new(0.647372f, 0.604971f, 0.000000f, 1),
        new(0.151919f, 0.833155f, 1.000000f, 1),
        new(0.730702f, 0.011464f, 0.167728f, 1),
        new(0.000000f, 0.720091f, 0.392646f, 1),
        new(0.843239f, 0.670974f, 1.000000f, 1),
        new(0.640485f, 0.267034f, 0.000000f, 1),
        new(0.000000f, 0.696573f, 0.847005f, 1),
        new(1.000000f, 0.556096f, 0.890944f, 1),
        new(0.297121f, 0.448940f, 0.000000f, 1),
        new(0.290225f, 0.559262f, 1.000000f, 1),
        new(1.000000f, 0.582563f, 0.376807f, 1),
        new(0.000000f, 0.514865f, 0.369222f, 1),
        new(0.748535f, 0.408805f, 0.921193f, 1),
    ];

    /// <summary>Actor number n, from 1, takes entry (n - 1) mod 21; a number below 1 takes the first.</summary>
    public static UserColor ForActor(int actorNumber) => Colors[Math.Max(0, actorNumber - 1) % Colors.Count];
}
