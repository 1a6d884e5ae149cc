namespace HiddenIsles.Game.Content;

/// <summary>The build settings file is missing, malformed or lacks a value.</summary>
public sealed class SettingsException(string message, Exception? inner = null) : Exception(message, inner);
