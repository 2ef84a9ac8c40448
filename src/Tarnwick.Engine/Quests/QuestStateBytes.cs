/*
 * Turns saved quest state into a flat run of bytes and back, with no tags or lengths between the
 * values. A reader must therefore ask for the same types in the same order as they were written. A
 * read that finds too few bytes gives zero and moves nothing, and AtEnd tells whether any bytes
 * are left over.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Tarnwick.Engine.Quests;

/// <summary>Writes the saved state of a quest, little-endian.</summary>
internal sealed class StateWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new(64);

    public void Byte(byte value)
    {
        // GetSpan only lends room; ToArray sees the byte once Advance has counted it.
        _buffer.GetSpan(1)[0] = value;
        _buffer.Advance(1);
    }

    public void Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(_buffer.GetSpan(4), value);
        _buffer.Advance(4);
    }

    public void UInt(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(_buffer.GetSpan(4), value);
        _buffer.Advance(4);
    }

    public byte[] ToArray() => _buffer.WrittenSpan.ToArray();
}

/// <summary>Reads what <see cref="StateWriter"/> wrote; every read says whether the bytes held it.</summary>
internal ref struct StateReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> _rest = bytes;

    public readonly bool AtEnd => _rest.IsEmpty;

    public bool Byte(out byte value)
    {
        if (_rest.IsEmpty)
        {
            value = 0;
            return false;
        }

        value = _rest[0];
        _rest = _rest[1..];
        return true;
    }

    public bool Int(out int value)
    {
        // With three bytes left this fails, and the three stay unread.
        if (!BinaryPrimitives.TryReadInt32LittleEndian(_rest, out value))
            return false;

        _rest = _rest[4..];
        return true;
    }

    public bool UInt(out uint value)
    {
        if (!BinaryPrimitives.TryReadUInt32LittleEndian(_rest, out value))
            return false;

        _rest = _rest[4..];
        return true;
    }
}
