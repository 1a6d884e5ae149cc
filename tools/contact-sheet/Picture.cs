namespace HiddenIsles.ContactSheet;

/// <summary>One committed picture: its path under assets/, the group it is shown in, its label, and whether catalog.json lists it.</summary>
internal sealed record Picture(string Path, string Group, string Name, bool Listed);
