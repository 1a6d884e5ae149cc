/*
 * Checks sequences, which are iterators that yield waits, and delayed calls: when they resume, how
 * they end and what state their handles then report. Setup gives each test its own host with one
 * owner component, and the timing tests count frames from the moment of the start. A sequence runs
 * up to its first wait inside StartSequence and goes on from there during later frames. Ending one
 * early, by Stop, by an exception or by destroying the owner, must still run its finally blocks
 * and leave it Cancelled.
 */
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Engine.Tests;

public class SequenceTests
{
    /// <summary>A component that tests start sequences and delayed calls on.</summary>
    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// The caller owns the returned host and has to dispose it, which is why the tests follow this
    /// call with a using declaration.
    /// </summary>
    private static (HeadlessHost host, Owner owner) Setup()
    {
        Owner owner = null!;
        var host = TestScenes.Host(scene => owner = scene.CreateObject("Owner").AddComponent<Owner>());
        return (host, owner);
    }

    /// <summary>
    /// Calls the app directly with a chosen frame time, because the host's own steps are fixed at
    /// 1/60 s. The input is empty and shared by all the frames.
    /// </summary>
    private static void Frames(HeadlessHost host, int count, float deltaTime)
    {
        var input = new InputFrame();
        for (var i = 0; i < count; i++)
        {
            host.App.Frame(deltaTime, input);
        }
    }

    /// <summary>Frame numbers (counted from the frame after the start) in which the sequence resumed.</summary>
    private static IEnumerator<Wait> Record(List<long> resumes, Func<long> frame, Wait wait, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The same wait value is yielded in every round, so a wait must not keep progress from
            // an earlier use.
            yield return wait;
            resumes.Add(frame());
        }
    }

    [Theory]
    [InlineData(1f, 1f / 60f, 60)]  // 60 x 1/60 s reaches 1 s in the 60th frame, despite float rounding
    [InlineData(0.05f, 0.03f, 2)]   // 0.03 is short, 0.06 passes: the frame that crosses the end resumes it
    [InlineData(0.3f, 0.1f, 3)]
    [InlineData(0f, 1f / 60f, 1)]   // no time still waits for the next frame
    public void A_seconds_wait_resumes_in_the_first_frame_that_reaches_its_length(float seconds, float deltaTime, int expectedFrame)
    {
        var (host, owner) = Setup();
        using var _ = host;
        var resumes = new List<long>();
        // Taken before the start, so the first frame after StartSequence counts as 1.
        var start = host.App.Time.FrameCount;
        owner.StartSequence(Record(resumes, () => host.App.Time.FrameCount - start, Wait.Seconds(seconds), 1));

        // Two frames more than needed, so a late resume shows up as a wrong frame number and not
        // just as an empty list.
        Frames(host, expectedFrame + 2, deltaTime);

        Assert.Equal([expectedFrame], resumes);
    }

    /// <summary>
    /// The frame times range from 0.001 s to 0.1 s, yet each frame gives one resume. The fourth
    /// frame adds none, because the sequence is over after three.
    /// </summary>
    [Fact]
    public void Next_frame_resumes_once_per_frame_whatever_the_frame_time()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var resumes = new List<long>();
        var start = host.App.Time.FrameCount;
        owner.StartSequence(Record(resumes, () => host.App.Time.FrameCount - start, Wait.NextFrame, 3));

        Frames(host, 1, 0.001f);
        Frames(host, 1, 0.1f);
        Frames(host, 2, 1f / 60f);

        Assert.Equal([1, 2, 3], resumes);
    }

    /// <summary>
    /// The first wait ends in frame 2 at 0.08 s, which is 0.03 s late. That time counts towards the
    /// second wait, which then needs only 0.02 s and ends in frame 3. If each wait began afresh,
    /// each would take two frames and the list would be 2, 4, 6, 8.
    /// </summary>
    [Fact]
    public void Time_past_the_end_of_a_wait_carries_into_the_next_so_a_loop_keeps_step_with_frame_time()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var resumes = new List<long>();
        var start = host.App.Time.FrameCount;
        owner.StartSequence(Record(resumes, () => host.App.Time.FrameCount - start, Wait.Seconds(0.05f), 5));

        Frames(host, 8, 0.04f);

        // Ideal times 0.05, 0.1, 0.15, 0.2, 0.25 s fall in frames ending at 0.08, 0.12, 0.16, 0.2, 0.28 s.
        Assert.Equal([2, 3, 4, 5, 7], resumes);
    }

    /// <summary>
    /// Both start lines carry frame f although no frame has run since, so StartSequence itself runs
    /// the outer and the inner body up to the first wait. When the inner one ends, the outer goes
    /// on in the same frame f + 1 and does not lose another.
    /// </summary>
    [Fact]
    public void A_nested_sequence_runs_at_once_and_the_outer_one_goes_on_in_the_frame_it_ends()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator<Wait> Inner()
        {
            log.Add("inner " + host.App.Time.FrameCount);
            yield return Wait.NextFrame;
            log.Add("inner end " + host.App.Time.FrameCount);
        }
        IEnumerator<Wait> Outer()
        {
            log.Add("outer " + host.App.Time.FrameCount);
            yield return Wait.For(Inner());
            log.Add("outer end " + host.App.Time.FrameCount);
        }
        var f = host.App.Time.FrameCount;

        var sequence = owner.StartSequence(Outer());
        host.Step();

        Assert.Equal([$"outer {f}", $"inner {f}", $"inner end {f + 1}", $"outer end {f + 1}"], log);
        Assert.Equal(ScheduleState.Complete, sequence.State);
    }

    /// <summary>
    /// The inner iterator is disposed before the outer, as nested try blocks would unwind. The
    /// second Stop must do nothing, so each finally line appears once. The 11 s outlast the inner
    /// 10 s wait and would bring out the "resumed" lines if anything were still scheduled.
    /// </summary>
    [Fact]
    public void Stopping_by_handle_disposes_the_iterators_so_finally_blocks_run_inner_first()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator<Wait> Inner()
        {
            try
            {
                yield return Wait.Seconds(10f);
                log.Add("inner resumed");
            }
            finally
            {
                log.Add("inner finally");
            }
        }
        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                log.Add("outer resumed");
            }
            finally
            {
                log.Add("outer finally");
            }
        }
        var sequence = owner.StartSequence(Outer());
        Assert.Equal(ScheduleState.Waiting, sequence.State);

        sequence.Stop();
        sequence.Stop();
        host.AdvanceSeconds(11f);

        Assert.Equal(["inner finally", "outer finally"], log);
        Assert.Equal(ScheduleState.Cancelled, sequence.State);
        Assert.Equal(0, host.Scene.RunningSequenceCount);
    }

    [Fact]
    public void A_sequence_can_stop_itself_and_its_finally_runs_without_another_step()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var log = new List<string>();
        Sequence self = null!;
        IEnumerator<Wait> Steps()
        {
            try
            {
                // This wait is needed: the body starts inside StartSequence, before the handle has
                // been assigned to self.
                yield return Wait.NextFrame;
                // The iterator is running at this point, so Stop cannot cut it short. The code
                // goes on to its next yield, and only then is the iterator disposed and the
                // finally block run.
                self.Stop();
                log.Add("after stop");
                yield return Wait.NextFrame;
                log.Add("never");
            }
            finally
            {
                log.Add("finally");
            }
        }
        self = owner.StartSequence(Steps());

        host.AdvanceFrames(3);

        Assert.Equal(["after stop", "finally"], log);
        Assert.Equal(ScheduleState.Cancelled, self.State);
    }

    /// <summary>
    /// The wait before the throw moves the exception out of StartSequence and into the next frame,
    /// so it reaches the caller of Step. The sequence ends as Cancelled, not Complete, and its
    /// finally block has run.
    /// </summary>
    [Fact]
    public void An_exception_in_a_sequence_surfaces_from_the_frame_and_ends_the_sequence()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var cleaned = false;
        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.NextFrame;
                throw new InvalidOperationException("boom");
            }
            finally
            {
                cleaned = true;
            }
        }
        var sequence = owner.StartSequence(Steps());

        var error = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Equal("boom", error.Message);
        Assert.True(cleaned);
        Assert.Equal(ScheduleState.Cancelled, sequence.State);
    }

    [Fact]
    public void Until_resumes_after_the_other_sequence_ends()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var log = new List<long>();
        IEnumerator<Wait> Slow()
        {
            yield return Wait.Seconds(0.1f);
        }
        var slow = owner.StartSequence(Slow());
        IEnumerator<Wait> Waiter()
        {
            // Until takes the handle of a sequence that runs on its own, whereas For takes an
            // iterator and runs it as part of the caller.
            yield return Wait.Until(slow);
            log.Add(host.App.Time.FrameCount);
        }
        var f = host.App.Time.FrameCount;
        owner.StartSequence(Waiter());

        host.AdvanceFrames(10);

        // The slow one ends in frame f+6 (6 x 1/60 >= 0.1); the waiter sees it there, being started later.
        Assert.Equal([f + 6], log);
    }

    /// <summary>
    /// One second is 60 frames, so the call must run in frame 60, and the second half of the 2 s
    /// shows that it does not repeat. The cancelled call would add -1 to the list if it ran.
    /// </summary>
    [Fact]
    public void A_delayed_call_runs_once_after_its_delay_and_a_cancelled_one_never_runs()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var runs = new List<long>();
        var f = host.App.Time.FrameCount;
        var call = owner.Invoke(() => runs.Add(host.App.Time.FrameCount - f), 1f);
        var cancelled = owner.Invoke(() => runs.Add(-1), 0.5f);
        cancelled.Cancel();

        host.AdvanceSeconds(2f);

        Assert.Equal([60L], runs);
        Assert.Equal(ScheduleState.Complete, call.State);
        Assert.Equal(ScheduleState.Cancelled, cancelled.State);
        // Cancelling a call that has already run does not change its state.
        call.Cancel();
        Assert.Equal(ScheduleState.Complete, call.State);
    }

    [Fact]
    public void Stopping_all_sequences_leaves_delayed_calls_alone()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var called = false;
        var sequence = owner.StartSequence(Forever());
        owner.Invoke(() => called = true, 0.5f);

        owner.StopAllSequences();
        host.AdvanceSeconds(1f);

        Assert.Equal(ScheduleState.Cancelled, sequence.State);
        Assert.True(called);
    }

    /// <summary>
    /// Destroy only marks the object, so the finally block has not run right after the call; the
    /// clean-up comes with the flush of the next frame. The delayed call throws if it is reached,
    /// and that exception would come out of AdvanceSeconds and fail the test. A destroyed owner
    /// also refuses to start new sequences.
    /// </summary>
    [Fact]
    public void Destroying_the_owner_ends_its_sequences_and_delayed_calls_at_the_flush_point()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var finallyRan = false;
        IEnumerator<Wait> Steps()
        {
            try
            {
                while (true)
                {
                    yield return Wait.NextFrame;
                }
            }
            finally
            {
                finallyRan = true;
            }
        }
        var sequence = owner.StartSequence(Steps());
        var call = owner.Invoke(() => throw new InvalidOperationException("must not run"), 0.1f);

        owner.Destroy(owner.gameObject);
        Assert.False(finallyRan);
        host.AdvanceSeconds(0.5f);

        Assert.True(finallyRan);
        Assert.Equal(ScheduleState.Cancelled, sequence.State);
        Assert.Equal(ScheduleState.Cancelled, call.State);
        Assert.Throws<InvalidOperationException>(() => owner.StartSequence(Forever()));
    }

    /// <summary>
    /// The length is checked when the wait or call is made, not when it is due. NaN needs a case of
    /// its own because it fails every comparison, so a plain test for "less than zero" would let it
    /// pass. Zero is allowed and means the next frame.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_wait_or_delay_of_bad_length_is_refused(float seconds)
    {
        var (host, owner) = Setup();
        using var _ = host;

        Assert.Throws<ArgumentOutOfRangeException>(() => Wait.Seconds(seconds));
        Assert.Throws<ArgumentOutOfRangeException>(() => owner.Invoke(() => { }, seconds));
    }

    /// <summary>
    /// Ends only when it is stopped or its owner is destroyed. Each call gives a fresh iterator, so
    /// tests do not share any progress.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }
}
