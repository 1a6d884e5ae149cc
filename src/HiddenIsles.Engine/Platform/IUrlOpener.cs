namespace HiddenIsles.Engine.Platform;

/// <summary>Opens a web or <c>mailto:</c> link with the system's own handler, never through a shell.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
