using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>A wall clock that tests set; the headless host moves it on with every frame.</summary>
public sealed class FakeClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = DateTime.SpecifyKind(start, DateTimeKind.Local);

    public void Advance(TimeSpan by) => Now += by;
}
