namespace Tavrel.Application.Tests.Fakes;

/// <summary>The two ways in which a use case may end.</summary>
internal static class Outcomes
{
    public static async Task<T> Value<T>(this Observable<T> stream) =>
        Assert.Single(await stream.ToListAsync().WaitAsync(Wait.Limit));

    /// <summary>Holds that the stream yields nothing and ends in a way that leaves a controller's pipeline subscribed.</summary>
    public static async Task<Exception> Failure<T>(this Observable<T> stream)
    {
        var notifications = await stream.Materialize().ToListAsync().WaitAsync(Wait.Limit);
        Assert.Equal(
            [NotificationKind.OnErrorResume, NotificationKind.OnCompleted],
            notifications.Select(notification => notification.Kind)
        );
        Assert.True(notifications[1].Result.IsSuccess);
        return notifications[0].Error;
    }
}
