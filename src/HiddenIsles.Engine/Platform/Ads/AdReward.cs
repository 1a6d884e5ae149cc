namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>What the service says a watched video is worth.</summary>
public sealed record AdReward(string Type, double Amount);
