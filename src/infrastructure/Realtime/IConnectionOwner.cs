namespace Tavrel.Infrastructure.Realtime;

/// <summary>What a <see cref="RealtimeConnection"/> asks and tells the one it connects for.</summary>
internal interface IConnectionOwner
{
    /// <summary>The user is away: no connection is opened until they are back. Main thread.</summary>
    bool Away { get; }

    /// <summary>The relay refused the workspace: no connection is opened until another is wanted. Main thread.</summary>
    bool Refused { get; }

    /// <summary>Counts the workspace server's answers after it was lost: a wait between attempts ends at one. Any thread.</summary>
    long ServerReturns { get; }

    /// <summary>The socket is open and takes messages. Main thread.</summary>
    void Opened();

    /// <summary>A whole message from the relay, in the order sent. The receive thread.</summary>
    void Received(byte[] frame);

    /// <summary>Nothing more goes out on the connection that ends. Any thread.</summary>
    void Closing();

    /// <summary>The connection has ended. Main thread.</summary>
    void Closed();
}
