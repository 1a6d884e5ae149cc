using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>Remembers every link the game asked to open, in order.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = new();

    public IReadOnlyList<string> Opened => _opened;

    public void Open(string url) => _opened.Add(url);
}
