/*
 * Walks once through a byte array from front to back and turns it into the numbers, flags, dates
 * and texts of a save. The read methods get their bytes from Take, which checks the length and
 * moves the shared position, so calls must follow the order in which the values were written.
 * Malformed input ends in a SaveFormatException made by Fault, which names the position reached.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Qova.Game;

/// <summary>The byte forms of MS-NRBF, each checked against the bytes that are really there.</summary>
internal sealed class ByteReader(byte[] bytes)
{
    private int _position;

    public int Length => bytes.Length;

    public SaveFormatException Fault(string reason) => new($"{reason} (byte {_position} of {bytes.Length})");

    public byte ReadByte() => Take(1)[0];

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public object ReadPrimitive(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Int32 => ReadInt32(),
        PrimitiveKind.Boolean => ReadBoolean(),
        PrimitiveKind.DateTime => ReadDateTime(),
        _ => throw Fault($"primitive kind {kind} has no place in a save"),
    };

    public string ReadString()
    {
        var text = Take(ReadStringLength());
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : throw Fault("a text is not UTF-8");
    }

    private bool ReadBoolean() => ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw Fault("a flag is neither 0 nor 1"),
    };

    private DateTime ReadDateTime()
    {
        var bits = BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));
        var ticks = bits & ((1L << StreamTypes.DateKindShift) - 1);
        // The unsigned shift matters: with a signed one, a set top bit would give a negative kind,
        // which passes the check against Local.
        var kind = (DateTimeKind)(bits >>> StreamTypes.DateKindShift);
        return ticks <= DateTime.MaxValue.Ticks && kind <= DateTimeKind.Local
            ? new DateTime(ticks, kind)
            : throw Fault("a date is out of range");
    }

    /// <summary>Seven bits a byte, low bits first; the top bit says that more follow.</summary>
    private long ReadStringLength()
    {
        // The bytes 0xAC 0x02 give 44 + (2 << 7) = 300. A fifth byte that still has its top bit
        // set is refused.
        long length = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var part = ReadByte();
            length |= (long)(part & 0x7F) << shift;
            if (part < 0x80)
                return length;
        }

        throw Fault("a text's length never ends");
    }

    private ReadOnlySpan<byte> Take(long count)
    {
        // Compared as long, because five length bytes can exceed an int; past this check the cast
        // cannot overflow.
        if (count > bytes.Length - _position)
            throw Fault("it ends too early");
        var taken = bytes.AsSpan(_position, (int)count);
        _position += taken.Length;
        return taken;
    }
}
