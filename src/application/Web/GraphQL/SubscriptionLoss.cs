namespace Tavrel.Application.Web.GraphQL;

/// <summary>A subscription's connection that was lost, or could not be made, and when it is tried again.</summary>
public sealed record SubscriptionLoss(SubscriptionLoss.Cause Why, DateTimeOffset NextAttemptAt)
{
    public enum Cause
    {
        /// <summary>No connection could be made: nothing answers at the address, or its name is unknown.</summary>
        Unreachable,

        /// <summary>The server sent nothing for longer than it may, or took too long to take the connection.</summary>
        Silent,

        /// <summary>The server closed or broke a connection that was made.</summary>
        Closed,

        /// <summary>The server refused the subscription, or answered what this client cannot read.</summary>
        Refused,
    }
}
