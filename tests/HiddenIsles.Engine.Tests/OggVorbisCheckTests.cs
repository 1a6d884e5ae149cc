/*
 * Builds small Ogg Vorbis streams in memory and checks that OggVorbisCheck.Verify returns the
 * length of a sound one and refuses a damaged one with a message naming the problem.
 * Identification and Header make packets, Stream arranges them on four pages, and Bytes and
 * PageBytes turn the pages into a file with correct checksums. Damage is done either to the page
 * records before they are written, which keeps the checksums right, or to the finished bytes. The
 * audio packets are only zeros, so the tests rest on the container and the headers, not on
 * decoding.
 */
using System.Buffers.Binary;
using HiddenIsles.Engine.Assets;

namespace HiddenIsles.Engine.Tests;

public sealed class OggVorbisCheckTests
{
    /// <summary>
    /// One Ogg page before it is written. Flags combine 0x01 for a page carrying on a packet, 0x02
    /// for the beginning of the stream and 0x04 for its end. LeavesOpen means that the last packet
    /// does not finish on this page.
    /// </summary>
    private sealed record Page(byte Flags, long Granule, uint Serial, uint Sequence, byte[][] Packets, bool LeavesOpen = false);

    /// <summary>
    /// The defaults give a valid header, and each test spoils one argument. In blocks the low four
    /// bits are the exponent of the short block and the high four that of the long one: 0xB8 means
    /// 2^8 = 256 and 2^11 = 2048 samples.
    /// </summary>
    private static byte[] Identification(byte channels = 2, uint rate = 44100, byte blocks = 0xB8, byte framing = 1, string codec = "vorbis")
    {
        // The bytes not set below stay zero: the Vorbis version at 7 to 10 and the three bitrates
        // at 16 to 27. The codec name has to be six ASCII letters to fill bytes 1 to 6 exactly.
        var packet = new byte[30];
        packet[0] = 1;
        System.Text.Encoding.ASCII.GetBytes(codec).CopyTo(packet, 1);
        packet[11] = channels;
        BinaryPrimitives.WriteUInt32LittleEndian(packet.AsSpan(12), rate);
        packet[28] = blocks;
        packet[29] = framing;
        return packet;
    }

    /// <summary>
    /// The result is 7 + extra bytes long: Header(5, 300) has 307 and therefore needs two lacing
    /// values, 255 and 52.
    /// </summary>
    private static byte[] Header(byte type, int extra) => [type, .. "vorbis"u8, .. new byte[extra]];

    /// <summary>Identification, comment and setup headers, then two pages of (meaningless) audio packets.</summary>
    private static List<Page> Stream(byte[]? identification = null, long samples = 22050) =>
    [
        new(0x02, 0, 7, 0, [identification ?? Identification()]),
        new(0x00, 0, 7, 1, [Header(3, 20), Header(5, 300)]),
        new(0x00, samples / 2, 7, 2, [new byte[40], new byte[40]]),
        new(0x04, samples, 7, 3, [new byte[40]]),
    ];

    private static byte[] Bytes(IEnumerable<Page> pages) => [.. pages.SelectMany(PageBytes)];

    private static byte[] PageBytes(Page page)
    {
        // A packet's length is written as a run of 255s closed by a smaller value: 40 gives 40,
        // and 307 gives 255, 52.
        var lacing = new List<byte>();
        for (var p = 0; p < page.Packets.Length; p++)
        {
            var length = page.Packets[p].Length;
            lacing.AddRange(Enumerable.Repeat((byte)255, length / 255));
            // The closing value is what ends a packet, so it is written even when it is zero: 255
            // bytes give 255, 0. Left out for an open last packet, the same 255 bytes give only
            // 255, which tells a reader that the packet goes on.
            if (!(page.LeavesOpen && p == page.Packets.Length - 1))
            {
                lacing.Add((byte)(length % 255));
            }
        }
        // The 20 zero bytes hold the place of granule position (6), serial (14), sequence (18) and
        // checksum (22). The count of lacing values follows at 26 in a single byte, so a page can
        // hold at most 255 of them.
        byte[] bytes = [.. "OggS"u8, 0, page.Flags, .. new byte[20], (byte)lacing.Count, .. lacing, .. page.Packets.SelectMany(p => p)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(6), page.Granule);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(14), page.Serial);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(18), page.Sequence);
        // Has to come last, because the checksum covers the fields written just before it.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(22), OggCrc.OfPage(bytes));
        return bytes;
    }

    [Theory]
    [InlineData(2, 44100, 22050, 0.5f)]
    [InlineData(1, 22050, 66150, 3f)]
    public void A_whole_stream_gives_its_length_from_the_last_granule_position(byte channels, uint rate, long samples, float seconds)
    {
        // The length is the last granule position divided by the rate: 22050 / 44100 = 0.5 and
        // 66150 / 22050 = 3 seconds.
        Assert.Equal(seconds, OggVorbisCheck.Verify(Bytes(Stream(Identification(channels, rate), samples))), 5);
    }

    /// <summary>
    /// PageBytes uses the same OggCrc as the pages under test, so an error there could agree with
    /// itself. A fixed known value rules that out.
    /// </summary>
    [Fact]
    public void The_page_checksum_is_the_ogg_crc()
    {
        // The capture pattern alone, as every Ogg implementation computes it.
        Assert.Equal(0x5FB0A94Fu, OggCrc.OfPage("OggS"u8));
    }

    /// <summary>
    /// Each row pairs the name of a damage with a piece of the expected message. The name is also
    /// the key of the switch in the test below, so a row added here needs an arm there, or the test
    /// fails with ArgumentOutOfRangeException.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "not an Ogg file" },
        { "a WAV instead", "not an Ogg file" },
        { "a byte flipped in page 2", "the CRC of page 2 (byte" },
        { "cut inside page 3", "cut short: page 3" },
        { "cut inside a page header", "cut short in the header of page 3" },
        { "the last page lost", "no end-of-stream page after 3 pages" },
        { "bytes after the end", "5 bytes follow its end-of-stream page" },
        { "page 2 lost", "numbered 3: a page is missing" },
        { "a page of another stream", "belongs to another stream" },
        { "no beginning of stream", "its first page does not begin a stream" },
        { "a second beginning", "page 2 (byte" },
        { "Ogg version 1", "of Ogg version 1" },
        { "another codec", "not a Vorbis identification header" },
        { "no channels", "does not add up (version 0, 0 channels" },
        { "no framing bit", "framing bit 0" },
        { "long blocks shorter than short ones", "blocks 2^11 and 2^8" },
        { "no setup header", "packet 3 on page 2 (byte" },
        { "a page carrying on nothing", "none was left open" },
        { "an open packet not carried on", "does not carry on the packet" },
        { "granule positions going back", "goes back from 11025 to 100" },
        { "no samples", "holds no samples" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_broken_stream_is_refused_saying_what_is_wrong(string damage, string problem)
    {
        // Pages are numbered from 0 by their Sequence, as in the messages. The arms that change a
        // page use a with expression, which copies it and leaves this list as it was.
        var pages = Stream();
        var whole = Bytes(pages);
        // The offsets are chosen to hit one part of a page. Page 2 has 27 header bytes and 2
        // lacing values, so its packets start at 29 and offset 30 is inside them. The last page is
        // 27 + 1 + 40 = 68 bytes long, so cutting 10 off its end leaves the header whole, while
        // keeping only 10 bytes of it cuts the header. Flags of 0x05 keep the end mark and add the
        // carry-on mark.
        var damaged = damage switch
        {
            "empty" => [],
            "a WAV instead" => [.. "RIFF"u8, .. whole[4..]],
            "a byte flipped in page 2" => Flip(whole, Bytes(pages.Take(2)).Length + 30),
            "cut inside page 3" => whole[..^10],
            "cut inside a page header" => whole[..(Bytes(pages.Take(3)).Length + 10)],
            "the last page lost" => Bytes(pages.Take(3)),
            "bytes after the end" => [.. whole, 1, 2, 3, 4, 5],
            "page 2 lost" => Bytes(pages.Where(p => p.Sequence != 2)),
            "a page of another stream" => Bytes(pages.Select(p => p.Sequence == 2 ? p with { Serial = 8 } : p)),
            "no beginning of stream" => Bytes(pages.Select(p => p.Sequence == 0 ? p with { Flags = 0 } : p)),
            "a second beginning" => Bytes(pages.Select(p => p.Sequence == 2 ? p with { Flags = 0x02 } : p)),
            "Ogg version 1" => Version(whole),
            "another codec" => Bytes(Stream(Identification(codec: "opusxx"))),
            "no channels" => Bytes(Stream(Identification(channels: 0))),
            "no framing bit" => Bytes(Stream(Identification(framing: 0))),
            "long blocks shorter than short ones" => Bytes(Stream(Identification(blocks: 0x8B))),
            "no setup header" => Bytes(pages.Select(p => p.Sequence == 1 ? p with { Packets = [Header(3, 20)] } : p)),
            "a page carrying on nothing" => Bytes(pages.Select(p => p.Sequence == 3 ? p with { Flags = 0x05 } : p)),
            "an open packet not carried on" => Bytes(pages.Select(p => p.Sequence == 2 ? p with { Packets = [new byte[255]], LeavesOpen = true } : p)),
            "granule positions going back" => Bytes(pages.Select(p => p.Sequence == 3 ? p with { Granule = 100 } : p)),
            "no samples" => Bytes(pages.Select(p => p with { Granule = 0 })),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };

        var error = Assert.Throws<InvalidDataException>(() => OggVorbisCheck.Verify(damaged));

        Assert.Contains(problem, error.Message);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Works on a copy, so the caller's array stays whole.
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    /// <summary>The first page marked version 1, its CRC made right again so only the version is wrong.</summary>
    private static byte[] Version(byte[] whole)
    {
        var copy = (byte[])whole.Clone();
        // A span over the copy, so the writes below land in the returned array. The length can be
        // taken from a default stream because an identification packet is 30 bytes whatever its
        // values.
        var first = copy.AsSpan(0, PageBytes(Stream()[0]).Length);
        first[4] = 1;
        BinaryPrimitives.WriteUInt32LittleEndian(first[22..], OggCrc.OfPage(first));
        return copy;
    }
}
