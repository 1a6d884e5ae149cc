/*
 * Walks the file page by page, with position and page marking where it stands, and leaves the loop
 * only by throwing or by returning at the end-of-stream page. Each page has its sizes and CRC
 * settled first, then its flags, serial and number, and only then are its segments fed to
 * Headers.Take. packetOpen links the two levels: it tells the next page whether it must carry on a
 * packet, and Take whether a segment starts one. The length comes from the last granule position
 * and the sample rate that Headers read from the first packet.
 */
using System.Buffers.Binary;

namespace HiddenIsles.Engine.Assets;

/// <summary>
/// Whether bytes are a whole Ogg Vorbis sound: one logical stream of pages, each with the capture pattern,
/// version 0 and a CRC that matches, numbered in order, the first beginning the stream and the last ending it
/// with nothing after; packets that carry on across pages only where a page says so; a Vorbis identification
/// header that adds up, followed by the comment and setup headers. The native decoder skips or stops at bad
/// pages without a word, so a cut or damaged file is stopped here.
/// </summary>
public static class OggVorbisCheck
{
    /// <summary>
    /// Size of the fixed part of a page header; its last byte, at index 26, counts the entries of
    /// the segment table that follows.
    /// </summary>
    private const int HeaderBytes = 27;
    private const byte Continued = 0x01;
    private const byte BeginsStream = 0x02;
    private const byte EndsStream = 0x04;

    /// <summary>The sound's length in seconds: the last page's granule position counts its samples.</summary>
    /// <exception cref="InvalidDataException">Says what is wrong and at which page.</exception>
    public static float Verify(ReadOnlySpan<byte> data)
    {
        if (data.Length < 4 || !data[..4].SequenceEqual("OggS"u8))
        {
            throw new InvalidDataException("it is not an Ogg file (no OggS capture pattern)");
        }
        var headers = new Headers();
        var position = 0;
        var page = 0;
        uint serial = 0;
        // Last granule position accepted so far. Starting at 0 makes a first position below -1
        // fail the test for going back.
        long granule = 0;
        // True while the last segment seen was 255 bytes long, which means its packet goes on;
        // kept from one page to the next.
        var packetOpen = false;
        while (true)
        {
            var where = $"page {page} (byte {position})";
            if (position == data.Length)
            {
                throw new InvalidDataException($"it is cut short: the stream has no end-of-stream page after {page} pages");
            }
            if (data.Length - position < HeaderBytes)
            {
                throw new InvalidDataException($"it is cut short in the header of {where}");
            }
            var header = data.Slice(position, HeaderBytes);
            if (!header[..4].SequenceEqual("OggS"u8))
            {
                throw new InvalidDataException($"{where} does not start with the OggS capture pattern");
            }
            if (header[4] != 0)
            {
                throw new InvalidDataException($"{where} is of Ogg version {header[4]}, not 0");
            }
            var flags = header[5];
            var pageGranule = BinaryPrimitives.ReadInt64LittleEndian(header[6..]);
            var pageSerial = BinaryPrimitives.ReadUInt32LittleEndian(header[14..]);
            var sequence = BinaryPrimitives.ReadUInt32LittleEndian(header[18..]);
            var storedCrc = BinaryPrimitives.ReadUInt32LittleEndian(header[22..]);
            // The remaining bytes are compared first because Slice would throw
            // ArgumentOutOfRangeException, which AssetLibrary does not turn into an
            // AssetException.
            var lacing = data.Length - position - HeaderBytes < header[26]
                ? throw new InvalidDataException($"it is cut short in the segment table of {where}")
                : data.Slice(position + HeaderBytes, header[26]);
            var bodyLength = 0;
            foreach (var segment in lacing)
            {
                bodyLength += segment;
            }
            // At most 27 + 255 + 255 * 255 = 65,307 bytes, so the sum cannot overflow.
            var pageLength = HeaderBytes + lacing.Length + bodyLength;
            if (pageLength > data.Length - position)
            {
                throw new InvalidDataException($"it is cut short: {where} runs {pageLength - (data.Length - position)} bytes past the end of the file");
            }
            // Comes before the flag, serial and sequence tests, so a failure in those points to
            // how the stream is put together and not to changed bytes.
            if (OggCrc.OfPage(data.Slice(position, pageLength)) != storedCrc)
            {
                throw new InvalidDataException($"the CRC of {where} does not match");
            }
            if ((flags & ~(Continued | BeginsStream | EndsStream)) != 0)
            {
                throw new InvalidDataException($"{where} has unknown header flags 0x{flags:X2}");
            }
            // Both sides are booleans, so one comparison catches a first page without the flag and
            // a later page with it.
            if (((flags & BeginsStream) != 0) != (page == 0))
            {
                throw new InvalidDataException(page == 0 ? "its first page does not begin a stream" : $"{where} begins a second stream");
            }
            if (page == 0)
            {
                serial = pageSerial;
            }
            else if (pageSerial != serial)
            {
                throw new InvalidDataException($"{where} belongs to another stream (serial {pageSerial}, not {serial})");
            }
            if (sequence != page)
            {
                throw new InvalidDataException($"{where} is numbered {sequence}: a page is missing or out of order");
            }
            // packetOpen still describes the end of the previous page here; the segment loop below
            // overwrites it.
            if (((flags & Continued) != 0) != packetOpen)
            {
                throw new InvalidDataException(packetOpen
                    ? $"{where} does not carry on the packet that the page before left open"
                    : $"{where} says it carries on a packet, but none was left open");
            }

            var body = data.Slice(position + HeaderBytes + lacing.Length, bodyLength);
            var offset = 0;
            // A segment below 255 bytes ends its packet: 600 bytes are laced as 255, 255, 90, and
            // exactly 255 bytes as 255, 0. packetOpen must be read for Take before it is updated,
            // since it then still speaks of the segment before.
            foreach (var segment in lacing)
            {
                headers.Take(body.Slice(offset, segment), packetStarts: !packetOpen, where);
                offset += segment;
                packetOpen = segment == 255;
            }
            // A position of -1 marks a page on which no packet ends, so the earlier position
            // stands.
            if (pageGranule != -1)
            {
                if (pageGranule < granule)
                {
                    throw new InvalidDataException($"the granule position of {where} goes back from {granule} to {pageGranule}");
                }
                granule = pageGranule;
            }
            position += pageLength;
            page++;

            if ((flags & EndsStream) != 0)
            {
                if (position != data.Length)
                {
                    throw new InvalidDataException($"{data.Length - position} bytes follow its end-of-stream page");
                }
                if (packetOpen)
                {
                    throw new InvalidDataException("its last packet is cut off by the end-of-stream page");
                }
                // Complete also guarantees that Identification has accepted a rate above zero,
                // which the division below relies on.
                if (!headers.Complete)
                {
                    throw new InvalidDataException("it ends before its comment and setup headers");
                }
                if (granule <= 0)
                {
                    throw new InvalidDataException("it holds no samples (its last granule position is not above 0)");
                }
                // Dividing in double keeps long sounds exact, as a float holds whole numbers only
                // up to 16,777,216 without gaps. For example, 441,000 samples at 44,100 Hz give 10
                // seconds.
                return (float)((double)granule / headers.SampleRate);
            }
        }
    }

    /// <summary>The first three packets of a Vorbis stream: identification, comment and setup headers.</summary>
    private sealed class Headers
    {
        private static ReadOnlySpan<byte> Vorbis => "vorbis"u8;

        /// <summary>
        /// Counts packets begun, the current one included: 1 to 3 are the headers, anything higher
        /// is sound.
        /// </summary>
        private int _packets;
        /// <summary>
        /// Holds the type byte and the six letters that open a header packet.
        /// </summary>
        private readonly byte[] _start = new byte[7];
        private int _startLength;

        public uint SampleRate { get; private set; }
        /// <summary>
        /// A fourth packet is proof enough, because Take refuses to start it after a short third
        /// one; with just three, the third must have filled _start itself.
        /// </summary>
        public bool Complete => _packets > 3 || (_packets == 3 && _startLength == _start.Length);

        /// <summary>Feeds one lacing segment; only the opening bytes of the header packets are looked at.</summary>
        public void Take(ReadOnlySpan<byte> segment, bool packetStarts, string where)
        {
            if (packetStarts)
            {
                // _packets still numbers the packet that has just ended. The first is left out
                // because Identification rejects a short one itself.
                if (_packets is 2 or 3 && _startLength < _start.Length)
                {
                    throw new InvalidDataException($"packet {_packets} before {where} is too short to be a Vorbis header");
                }
                _packets++;
                _startLength = 0;
            }
            if (_packets > 3 || _startLength == _start.Length)
            {
                return;
            }
            if (_packets == 1)
            {
                // Always one segment: a 30-byte packet is laced as a single value below 255.
                Identification(segment, where);
                _startLength = _start.Length;
                return;
            }
            // A segment shorter than seven bytes raises no error here; the shortfall shows when
            // the next packet starts or when Complete is read.
            var take = Math.Min(segment.Length, _start.Length - _startLength);
            segment[..take].CopyTo(_start.AsSpan(_startLength));
            _startLength += take;
            // Type byte 3 opens the comment header and 5 the setup header; only packets 2 and 3
            // get this far.
            var expected = (byte)(_packets == 2 ? 3 : 5);
            if (_startLength == _start.Length && (_start[0] != expected || !_start.AsSpan(1).SequenceEqual(Vorbis)))
            {
                throw new InvalidDataException($"packet {_packets} on {where} is not the Vorbis {(_packets == 2 ? "comment" : "setup")} header");
            }
        }

        private void Identification(ReadOnlySpan<byte> packet, string where)
        {
            if (packet.Length < 7 || packet[0] != 1 || !packet.Slice(1, 6).SequenceEqual(Vorbis))
            {
                throw new InvalidDataException("its first packet is not a Vorbis identification header (another codec, or damaged)");
            }
            // The fixed offsets read below, up to byte 29, depend on this exact length.
            if (packet.Length != 30)
            {
                throw new InvalidDataException($"its identification header on {where} is {packet.Length} bytes, not 30");
            }
            var version = BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]);
            var channels = packet[11];
            var rate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
            // One byte packs two exponents, the short block in the low half: 0xB8 gives 8 and 11,
            // so blocks of 256 and 2048 samples. The test below keeps both between 6 and 13.
            var shortBlock = packet[28] & 0x0F;
            var longBlock = packet[28] >> 4;
            if (version != 0 || channels == 0 || rate is 0 or > 384_000
                || shortBlock < 6 || longBlock > 13 || shortBlock > longBlock || (packet[29] & 1) == 0)
            {
                throw new InvalidDataException(
                    $"its identification header does not add up (version {version}, {channels} channels, {rate} Hz, blocks 2^{shortBlock} and 2^{longBlock}, framing bit {packet[29] & 1})");
            }
            SampleRate = rate;
        }
    }
}
