using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib;

/// <summary>How much of raylib's own console output the game lets through: warnings and errors.</summary>
public static class RaylibTrace
{
    public static void Configure() => Rl.SetTraceLogLevel(TraceLogLevel.Warning);

    /// <summary>Runs <paramref name="call"/> with only raylib's errors shown, for calls whose warnings the game reports better itself.</summary>
    public static T Quiet<T>(Func<T> call)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            return call();
        }
        finally
        {
            Configure();
        }
    }
}
