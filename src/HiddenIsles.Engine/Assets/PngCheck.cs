using System.Buffers.Binary;
using System.IO.Hashing;

namespace HiddenIsles.Engine.Assets;

/// <summary>
/// Whether bytes are a whole PNG picture: the signature, then chunks that each fit the file and
/// match their CRC, starting with the header and ending with IEND, with picture data between.
/// The native decoder trusts what it is given, so a cut or damaged file is stopped here.
/// </summary>
public static class PngCheck
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size in pixels.</summary>
    /// <exception cref="InvalidDataException">Says what is wrong and at which byte.</exception>
    public static (int Width, int Height) Verify(ReadOnlySpan<byte> data)
    {
        if (data.Length < Signature.Length || !data[..Signature.Length].SequenceEqual(Signature))
        {
            throw new InvalidDataException("it is not a PNG file (no PNG signature)");
        }
        (int Width, int Height)? size = null;
        var pictureData = false;
        var position = Signature.Length;
        while (position + 12 <= data.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(data.Slice(position, 4));
            var type = data.Slice(position + 4, 4);
            var name = System.Text.Encoding.ASCII.GetString(type);
            if (length > int.MaxValue || position + 12 + (long)length > data.Length)
            {
                throw new InvalidDataException($"it is cut short in its {name} chunk at byte {position}");
            }
            var body = data.Slice(position + 8, (int)length);
            var stored = BinaryPrimitives.ReadUInt32BigEndian(data.Slice(position + 8 + (int)length, 4));
            if (Crc32.HashToUInt32(data.Slice(position + 4, 4 + (int)length)) != stored)
            {
                throw new InvalidDataException($"its {name} chunk at byte {position} is damaged (the CRC does not match)");
            }
            if (size == null)
            {
                size = Header(type, body);
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                pictureData = true;
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                return pictureData ? size.Value : throw new InvalidDataException("it holds no picture data (no IDAT chunk)");
            }
            position += 12 + (int)length;
        }
        throw new InvalidDataException($"it is cut short at byte {position} (no IEND chunk)");
    }

    private static (int, int) Header(ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        if (!type.SequenceEqual("IHDR"u8) || body.Length != 13)
        {
            throw new InvalidDataException("it does not start with a PNG header (IHDR chunk)");
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(body[..4]);
        var height = BinaryPrimitives.ReadInt32BigEndian(body.Slice(4, 4));
        if (width <= 0 || height <= 0)
        {
            throw new InvalidDataException($"its header gives an invalid size {width} x {height}");
        }
        return (width, height);
    }
}
