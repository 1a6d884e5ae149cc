namespace HiddenIsles.Game.Content;

/// <summary>The tuning file is missing, malformed or holds a value the game cannot run with.</summary>
public sealed class TuningException(string message, Exception? inner = null) : Exception(message, inner);
