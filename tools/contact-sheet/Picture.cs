namespace HiddenIsles.ContactSheet;

/// <summary>One committed picture: its path under assets/, the group it is shown in and its label.</summary>
internal sealed record Picture(string Path, string Group, string Name);
