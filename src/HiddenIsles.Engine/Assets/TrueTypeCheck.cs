using System.Buffers.Binary;

namespace HiddenIsles.Engine.Assets;

/// <summary>
/// Whether bytes are a whole TrueType or OpenType font the native glyph rasteriser can read: a table
/// directory whose tables all lie inside the file and match their checksums, the tables it reads
/// present, and glyph locations inside the glyph table. The rasteriser follows offsets unchecked,
/// so a cut or damaged font is stopped here.
/// </summary>
public static class TrueTypeCheck
{
    private static readonly string[] _required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <exception cref="InvalidDataException">Says what is wrong and in which table.</exception>
    public static void Verify(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
        {
            throw new InvalidDataException("it is too short to be a font");
        }
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        var outlines = version switch
        {
            0x00010000 or 0x74727565 => "glyf", // 1.0 or 'true': TrueType outlines
            0x4F54544F => "CFF ",               // 'OTTO': PostScript outlines
            _ => throw new InvalidDataException("it is not a TrueType or OpenType font (unknown version in its header)"),
        };
        var count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (12 + 16 * count > data.Length)
        {
            throw new InvalidDataException($"it is cut short in its table directory of {count} tables");
        }
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = data.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            var checksum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + (long)length > data.Length)
            {
                throw new InvalidDataException($"it is cut short in its {tag.Trim()} table");
            }
            var table = data.Slice((int)offset, (int)length);
            if (Checksum(table, tag == "head") != checksum)
            {
                throw new InvalidDataException($"its {tag.Trim()} table is damaged (the checksum does not match)");
            }
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in _required.Append(outlines).Concat(outlines == "glyf" ? ["loca"] : []))
        {
            if (!tables.ContainsKey(tag))
            {
                throw new InvalidDataException($"it has no {tag.Trim()} table");
            }
        }
        if (outlines == "glyf")
        {
            VerifyGlyphLocations(data, tables);
        }
    }

    private static void VerifyGlyphLocations(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables)
    {
        var head = Table(data, tables, "head");
        var maxp = Table(data, tables, "maxp");
        if (head.Length < 54 || maxp.Length < 6)
        {
            throw new InvalidDataException("its head or maxp table is too short");
        }
        var longOffsets = BinaryPrimitives.ReadInt16BigEndian(head[50..]) != 0;
        var glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        var loca = Table(data, tables, "loca");
        var glyfLength = (uint)tables["glyf"].Length;
        var entry = longOffsets ? 4 : 2;
        if (loca.Length < (glyphs + 1) * entry)
        {
            throw new InvalidDataException($"its loca table is too short for its {glyphs} glyphs");
        }
        var previous = 0u;
        for (var i = 0; i <= glyphs; i++)
        {
            var at = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(loca[(i * 4)..]) : 2u * BinaryPrimitives.ReadUInt16BigEndian(loca[(i * 2)..]);
            if (at < previous || at > glyfLength)
            {
                throw new InvalidDataException($"its loca table places glyph {i} outside the glyph table");
            }
            previous = at;
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string tag)
    {
        var (offset, length) = tables[tag];
        return data.Slice(offset, length);
    }

    // The sum of the table's big-endian 32-bit words, the last one padded with zeros; the head table
    // counts its checkSumAdjustment (bytes 8 to 11) as zero, as the font was written.
    private static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        var sum = 0u;
        for (var i = 0; i < table.Length; i += 4)
        {
            if (isHead && i == 8)
            {
                continue;
            }
            var word = 0u;
            for (var b = 0; b < 4; b++)
            {
                word = (word << 8) | (i + b < table.Length ? table[i + b] : 0u);
            }
            sum += word;
        }
        return sum;
    }
}
