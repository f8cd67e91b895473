/*
 * Parses just enough of a font file to list its characters without relying on a font library,
 * which gives the font tests an independent source to compare with. Characters finds the cmap
 * table, ranks its subtables and passes the position of the best one to Format12 or Format4.
 * Positions are turned into offsets from the start of the file before use, and numbers are read as
 * big-endian through U16 and U32.
 */
using System.Buffers.Binary;

namespace PetMerge.Assets.Tests.Font;

/// <summary>
/// Reads which characters a TrueType font maps to a glyph, straight from its cmap table: the full-range Unicode
/// subtable (format 12) when the font has one, else the basic-plane one (format 4).
/// </summary>
public static class CmapReader
{
    public static SortedSet<int> Characters(byte[] font)
    {
        ReadOnlySpan<byte> data = font;
        int tables = U16(data, 4);
        int cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            // The table directory follows a 12-byte header in records of 16 bytes, with the
            // table's file offset 8 bytes into each. Record 3, for example, starts at byte 60.
            int record = 12 + 16 * i;
            if (data.Slice(record, 4).SequenceEqual("cmap"u8)) cmap = (int)U32(data, record + 8);
        }
        if (cmap < 0) throw new InvalidDataException("The font has no cmap table");

        int best = -1, bestRank = 0;
        int subtables = U16(data, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int record = cmap + 4 + 8 * i;
            // Subtable offsets count from the start of the cmap table, so its position is added.
            int offset = cmap + (int)U32(data, record + 4);
            // The triple is platform, encoding and format. Platform 3 is Windows and 0 is Unicode;
            // the format must match as well, since it decides which parser can read the subtable.
            int rank = (U16(data, record), U16(data, record + 2), U16(data, offset)) switch
            {
                (3, 10, 12) or (0, 4, 12) => 2,
                (3, 1, 4) or (0, 3, 4) => 1,
                _ => 0,
            };
            // Rank 0 never beats the starting value, so unsupported subtables are passed over.
            // Among equals the first one stays.
            if (rank > bestRank) (best, bestRank) = (offset, rank);
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode cmap subtable of format 4 or 12");
        return bestRank == 2 ? Format12(data, best) : Format4(data, best);
    }

    private static SortedSet<int> Format12(ReadOnlySpan<byte> data, int at)
    {
        var chars = new SortedSet<int>();
        long groups = U32(data, at + 12);
        for (long g = 0; g < groups; g++)
        {
            int group = at + 16 + (int)g * 12;
            // The values are unsigned 32-bit numbers held in longs, so neither the sum nor the
            // loop counter can wrap around.
            long first = U32(data, group), last = U32(data, group + 4), glyph = U32(data, group + 8);
            // Glyph 0 means "missing", so such a character is not counted: a group from 65 to 67
            // starting at glyph 0 adds just 66 and 67.
            for (long c = first; c <= last; c++)
                if (glyph + (c - first) != 0) chars.Add((int)c);
        }
        return chars;
    }

    private static SortedSet<int> Format4(ReadOnlySpan<byte> data, int at)
    {
        var chars = new SortedSet<int>();
        int segments = U16(data, at + 6) / 2;
        // Four parallel arrays of 2-byte entries follow each other, with 2 reserved bytes after
        // the first. With 3 segments they start 14, 22, 28 and 34 bytes into the subtable.
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(data, ends + 2 * s), start = U16(data, starts + 2 * s);
            int delta = U16(data, deltas + 2 * s), rangeOffset = U16(data, offsets + 2 * s);
            // The last segment of a format 4 table ends at 0xFFFF as a terminator, which is not a
            // character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum is taken modulo 65536, so a negative delta works though it is read as
                // unsigned: 0x41 + 0xFFE0 becomes 0x21.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from the idRangeOffset entry itself into the glyph id array behind it.
                    int index = U16(data, offsets + 2 * s + rangeOffset + 2 * (c - start));
                    // An index of 0 stays "missing"; adding the delta would turn it into a false
                    // glyph.
                    glyph = index == 0 ? 0 : (index + delta) & 0xFFFF;
                }
                if (glyph != 0) chars.Add(c);
            }
        }
        return chars;
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static long U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
