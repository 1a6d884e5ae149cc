namespace HiddenIsles.Engine.Platform;

/// <summary>The device's local wall clock.</summary>
public interface IClock
{
    /// <summary>The current local time, with <see cref="DateTimeKind.Local"/>.</summary>
    DateTime Now { get; }
}
