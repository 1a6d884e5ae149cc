namespace HiddenIsles.Engine.Platform.Consent;

/// <summary>Why a consent step failed; its text goes into the log.</summary>
public sealed record ConsentError(int Code, string Message)
{
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
