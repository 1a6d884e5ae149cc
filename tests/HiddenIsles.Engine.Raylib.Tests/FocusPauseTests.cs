using HiddenIsles.Engine.Raylib.Hosting;

namespace HiddenIsles.Engine.Raylib.Tests;

public class FocusPauseTests
{
    // Each step: the window's state this frame ("F" focused, "-" not focused, "M" minimised, "FM" both)
    // and what the host does ("." nothing, "P" pause, "R" resume).
    [Theory]
    [InlineData("- - -", ". . .")]          // never focused: a display without a window manager plays on
    [InlineData("F - F", ". P R")]          // focus lost and regained
    [InlineData("F - - - F F", ". P . . R .")]
    [InlineData("- F -", ". . P")]          // focus came late: from then on losing it pauses
    [InlineData("F FM F", ". P R")]         // minimised while focused, restored
    [InlineData("- M -", ". P R")]          // minimised before it ever had focus
    [InlineData("F M - F", ". P . R")]      // restored but not focused yet: still away
    [InlineData("F - M F", ". P . R")]      // lost focus then minimised: one pause, one resume
    public void The_game_pauses_once_when_the_window_goes_away_and_resumes_once_when_it_is_back(string states, string changes)
    {
        var pause = new FocusPause();

        var seen = states.Split(' ').Select(s => pause.Update(focused: s.Contains('F'), minimised: s.Contains('M')) switch
        {
            PauseChange.Pause => "P",
            PauseChange.Resume => "R",
            _ => ".",
        });

        Assert.Equal(changes, string.Join(' ', seen));
        Assert.Equal(changes.Replace(" ", "").LastOrDefault(c => c != '.') == 'P', pause.IsPaused);
    }
}
