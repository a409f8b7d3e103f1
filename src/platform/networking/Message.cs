namespace Frolvane.Platform;

/// <summary>Something the other end sent, or one of the three notifications about a connection.</summary>
public sealed record Message(short Id, Payload Payload, Connection Connection)
{
    public const short Connected = 32;
    public const short Disconnected = 33;

    /// <summary>Carries the reason as a <see cref="TextPayload"/>.</summary>
    public const short Error = 34;

    /// <summary>Null when the payload is of another kind.</summary>
    public T? Read<T>() where T : Payload => Payload as T;
}

/// <summary>The other end of a link. Ids count up from 1 and are never reused.</summary>
public sealed record Connection(int Id, string Address)
{
    /// <summary>For an error that belongs to no established connection.</summary>
    public static Connection None { get; } = new(0, "");
}
