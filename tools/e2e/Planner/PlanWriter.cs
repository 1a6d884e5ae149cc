using System.Globalization;
using System.Numerics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Planner;

/// <summary>
/// Does each step on the headless host and writes it for the window, one per line: <c>tap X Y</c>,
/// <c>drag X1 Y1 X2 Y2</c> (window pixels, origin top-left), <c>key NAME</c>, <c>wait SECONDS</c>, <c>shot NAME</c>,
/// <c>expect FIELD VALUE</c> (a field of the save as the save inspector prints it).
/// </summary>
internal sealed class PlanWriter(TextWriter output, HeadlessHost host, int windowWidth, int windowHeight)
{
    /// <summary>The window runs on a loaded machine's wall clock: every wait is this much longer there.</summary>
    private const float Slack = 2.5f;
    /// <summary>Drag steps, as the window's driver moves the pointer.</summary>
    private const int DragSteps = 12;
    /// <summary>Device pixels kept clear of the screen's edge for a tap.</summary>
    private const float Edge = 20f;

    public void Tap(GameObject target)
    {
        var at = host.ScreenPointOf(target);
        // The headless host hits past the screen's edge; the window cannot.
        if (at.X < Edge || at.Y < Edge || at.X > host.App.ScreenWidth - Edge || at.Y > host.App.ScreenHeight - Edge)
        {
            throw new InvalidOperationException($"'{target.Path}' lies off the screen at {at}.");
        }
        host.Tap(target);
        Write($"tap {Window(at)}");
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        host.Drag(from, to, DragSteps);
        Write($"drag {Window(from)} {Window(to)}");
    }

    /// <summary>The desktop's back key.</summary>
    public void Back()
    {
        host.Back();
        Write("key Escape");
    }

    public void Wait(float seconds)
    {
        host.AdvanceSeconds(seconds);
        WriteWait(seconds);
    }

    /// <summary>Runs until <paramref name="done"/>, then waits that long in the window too.</summary>
    public void WaitUntil(Func<bool> done, float maxSeconds, string what)
    {
        var frames = 0;
        while (!done())
        {
            if (++frames > HeadlessHost.FramesFor(maxSeconds))
            {
                throw new InvalidOperationException($"Waited {maxSeconds} s for {what}.");
            }
            host.Step();
        }
        WriteWait(frames * HeadlessHost.FrameTime);
    }

    public void Shot(string name) => Write($"shot {name}");

    public void Expect(string field, object value) => Write($"expect {field} {Convert.ToString(value, CultureInfo.InvariantCulture)}");

    private void WriteWait(float seconds) => Write($"wait {(seconds * Slack + 0.2f).ToString("0.##", CultureInfo.InvariantCulture)}");

    private string Window(Vector2 device)
    {
        var x = device.X * windowWidth / host.App.ScreenWidth;
        var y = (host.App.ScreenHeight - device.Y) * windowHeight / host.App.ScreenHeight;
        return string.Create(CultureInfo.InvariantCulture, $"{Math.Round(x)} {Math.Round(y)}");
    }

    private void Write(string line)
    {
        output.WriteLine(line);
        output.Flush();
    }
}
