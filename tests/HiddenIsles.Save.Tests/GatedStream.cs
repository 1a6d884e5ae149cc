namespace HiddenIsles.Save.Tests;

/// <summary>A file whose writes wait until <paramref name="gate"/> opens: a disk that is slow to take a save.</summary>
internal sealed class GatedStream(string path, ManualResetEventSlim gate) : FileStream(path, FileMode.Create, FileAccess.Write)
{
    public override void Write(ReadOnlySpan<byte> buffer)
    {
        gate.Wait();
        base.Write(buffer);
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        gate.Wait();
        base.Write(buffer, offset, count);
    }
}
