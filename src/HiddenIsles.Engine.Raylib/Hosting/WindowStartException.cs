namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>The game window, or the graphics it needs, could not be started; the message says what is missing.</summary>
public sealed class WindowStartException(string message) : Exception(message);
