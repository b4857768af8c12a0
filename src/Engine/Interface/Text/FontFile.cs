using System.Buffers.Binary;
using System.Text;

namespace Morvane.Engine;

/// <summary>A place in a TrueType file, whose numbers are big-endian and whose tables point at each other by offset.</summary>
internal readonly struct FontFile(byte[] bytes, int start = 0)
{
    private const int TableRecordSize = 16;

    public int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(start + offset));

    public int Signed(int offset) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(start + offset));

    public int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(start + offset));

    public string Tag(int offset) => Encoding.ASCII.GetString(bytes, start + offset, 4);

    public FontFile At(int offset) => new(bytes, start + offset);

    /// <summary>The place that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontFile Follow(int offset) => At(Word(offset));

    public FontFile Table(string tag)
    {
        for (int i = 0; i < Word(4); i++)
        {
            int record = 12 + i * TableRecordSize;
            if (Tag(record) == tag)
            {
                return At(Long(record + 8));
            }
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }
}
