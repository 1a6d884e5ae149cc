namespace HiddenIsles.Desktop;

/// <summary>The game window, or the graphics it needs, could not be started.</summary>
public sealed class WindowStartException(string message) : Exception(message);
