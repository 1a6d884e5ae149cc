using System.Text;

namespace HiddenIsles.Save.Tests;

/// <summary>Edits of save bytes that no writer would make: the test files of damaged or foreign saves.</summary>
internal static class Bytes
{
    /// <summary>Replaces a length-prefixed string everywhere it occurs.</summary>
    public static byte[] ReplaceString(byte[] bytes, string from, string to)
    {
        var fromBytes = Prefixed(from);
        var toBytes = Prefixed(to);
        var result = new List<byte>(bytes.Length);
        for (var i = 0; i < bytes.Length;)
        {
            if (bytes.AsSpan(i).StartsWith(fromBytes))
            {
                result.AddRange(toBytes);
                i += fromBytes.Length;
            }
            else
            {
                result.Add(bytes[i++]);
            }
        }
        return [.. result];
    }

    /// <summary>Where a length-prefixed string starts (its length prefix), or -1.</summary>
    public static int IndexOfString(byte[] bytes, string text) => bytes.AsSpan().IndexOf(Prefixed(text));

    private static byte[] Prefixed(string text)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(text);
        }
        return stream.ToArray();
    }
}
