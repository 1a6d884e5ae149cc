namespace HiddenIsles.Engine.Assets;

/// <summary>An asset file is missing, unreadable or not what its name says.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string assetPath, string problem, Exception? inner = null)
        : base($"Asset '{assetPath}': {problem}.", inner)
    {
        AssetPath = assetPath;
    }

    public string AssetPath { get; }
}
