namespace Frolvane.Platform;

/// <summary>What a message carries: an integer, a text or nothing.</summary>
public abstract record Payload
{
    private protected Payload()
    {
    }

    public static EmptyPayload Empty { get; } = new();
}

public sealed record EmptyPayload : Payload;

public sealed record IntegerPayload(int Value) : Payload;

public sealed record TextPayload(string Value) : Payload
{
    /// <summary>In UTF-8. A longer text is sent cut at the last whole character that fits.</summary>
    public const int MaxBytes = 256;
}
