namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>A display that is still starting (a virtual server just launched, a session logging in) gets one more try.</summary>
internal static class StartRetry
{
    private static readonly TimeSpan _pause = TimeSpan.FromSeconds(1);

    public static bool Twice(Func<bool> attempt)
    {
        if (attempt())
        {
            return true;
        }
        Thread.Sleep(_pause);
        return attempt();
    }
}
