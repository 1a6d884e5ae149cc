namespace HiddenIsles.Game.State;

/// <summary>A save file that cannot be read as a progress record; the message says what is wrong.</summary>
public sealed class SaveFormatException(string message, Exception? inner = null) : Exception(message, inner);
