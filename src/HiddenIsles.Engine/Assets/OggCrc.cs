namespace HiddenIsles.Engine.Assets;

/// <summary>
/// The checksum of an Ogg page: CRC-32 with polynomial 0x04C11DB7, fed most significant bit first, starting
/// from zero and not inverted (unlike the reflected CRC-32 of PNG and zip, which System.IO.Hashing offers).
/// </summary>
public static class OggCrc
{
    private static readonly uint[] _table = BuildTable();

    /// <summary>The CRC of a whole page, reading its own checksum field (bytes 22 to 25) as zero.</summary>
    public static uint OfPage(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (var i = 0; i < page.Length; i++)
        {
            var b = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ _table[(crc >> 24) ^ b];
        }
        return crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            var r = i << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            }
            table[i] = r;
        }
        return table;
    }
}
