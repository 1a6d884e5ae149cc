namespace HiddenIsles.Save.Tests;

/// <summary>A file that fills the disk after <paramref name="capacity"/> bytes, the way a full disk fails a write.</summary>
internal sealed class FailingStream(string path, int capacity) : FileStream(path, FileMode.Create, FileAccess.Write)
{
    private long _written;

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        Fill(buffer.Length);
        base.Write(buffer);
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Fill(count);
        base.Write(buffer, offset, count);
    }

    public override void WriteByte(byte value)
    {
        Fill(1);
        base.WriteByte(value);
    }

    private void Fill(int count)
    {
        _written += count;
        if (_written > capacity)
        {
            throw new IOException("No space left on device");
        }
    }
}
