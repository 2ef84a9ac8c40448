using System.Buffers.Binary;
using System.Text;

namespace Tarnwick.Engine.Ui.Fonts;

/// <summary>A place in a font file, from which big-endian numbers are read at byte offsets.</summary>
internal readonly struct FontBytes(byte[] file, int start = 0)
{
    public byte U8(int offset) => file[start + offset];

    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int I16(int offset) => (short)U16(offset);

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public string Tag(int offset) => Encoding.ASCII.GetString(file, start + offset, 4);

    public FontBytes At(int offset) => new(file, start + offset);

    /// <summary>The place that the 16-bit offset stored at <paramref name="offset"/> leads to.</summary>
    public FontBytes Follow(int offset) => At(U16(offset));

    /// <summary>Among records sorted by a leading 16-bit key, the index of the last that is not above this key, or -1.</summary>
    public int Floor(int key, int count, int stride)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = U16(middle * stride) <= key ? (middle + 1, high) : (low, middle);
        }

        return low - 1;
    }
}
