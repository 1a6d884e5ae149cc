namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>One ad request: the game's one keyword and nothing else.</summary>
public sealed record AdRequest(string Keyword);
