/*
 * Turns messages into bytes for MessageLink to send, and received bytes back into messages. Write
 * fills the caller's buffer and returns the used slice of it, so the buffer must stay untouched
 * until the bytes are sent. Read answers bad input with null, which the link logs and drops.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Frolvane.Platform;

/// <summary>A message on the wire: a little-endian 16-bit id, one byte for the payload's kind, the payload.</summary>
internal static class MessageFormat
{
    public const int MaxBytes = HeaderBytes + TextPayload.MaxBytes;

    private const int HeaderBytes = 3;
    private const byte EmptyKind = 0, IntegerKind = 1, TextKind = 2;

    public static ReadOnlySpan<byte> Write(short id, Payload? payload, Span<byte> buffer)
    {
        BinaryPrimitives.WriteInt16LittleEndian(buffer, id);
        // The slice throws if the buffer is shorter than MaxBytes, even for an empty payload.
        var body = buffer[HeaderBytes..MaxBytes];
        switch (payload)
        {
            case IntegerPayload integer:
                buffer[2] = IntegerKind;
                BinaryPrimitives.WriteInt32LittleEndian(body, integer.Value);
                return buffer[..(HeaderBytes + sizeof(int))];
            case TextPayload text:
                buffer[2] = TextKind;
                // A full body is no failure here, so the status is discarded: written counts just
                // the bytes of the characters that fitted.
                Utf8.FromUtf16(text.Value, body, out _, out int written);
                return buffer[..(HeaderBytes + written)];
            default:
                buffer[2] = EmptyKind;
                return buffer[..HeaderBytes];
        }
    }

    /// <summary>Null for anything malformed, and for the notifications, which only this end may raise.</summary>
    public static Message? Read(ReadOnlySpan<byte> bytes, Connection sender)
    {
        // Checked first, since the id and kind are read without further tests.
        if (bytes.Length is < HeaderBytes or > MaxBytes)
            return null;
        short id = BinaryPrimitives.ReadInt16LittleEndian(bytes);
        if (id is Message.Connected or Message.Disconnected or Message.Error)
            return null;
        var body = bytes[HeaderBytes..];
        // The body must match its kind exactly: an integer message is 3 + 4 = 7 bytes, and one of
        // 8 yields null.
        Payload? payload = bytes[2] switch
        {
            EmptyKind when body.IsEmpty => Payload.Empty,
            IntegerKind when body.Length == sizeof(int) => new IntegerPayload(BinaryPrimitives.ReadInt32LittleEndian(body)),
            TextKind when Utf8.IsValid(body) => new TextPayload(Encoding.UTF8.GetString(body)),
            _ => null,
        };
        return payload is null ? null : new Message(id, payload, sender);
    }
}
