namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>One mediation adapter as the service's start reports it: 0 not ready, 1 ready; other values may come.</summary>
public sealed record AdapterStatus(string Name, int State)
{
    public const int NotReady = 0;
    public const int Ready = 1;
}
