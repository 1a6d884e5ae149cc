namespace HiddenIsles.Game.State;

/// <summary>The consent file holds no readable answer; the message names the file and the field.</summary>
public sealed class ConsentFileException(string message, Exception? inner = null) : Exception(message, inner);
