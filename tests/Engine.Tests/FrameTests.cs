/*
 * Pins down the engine's frame loop on a headless host: callback order, error handling, time
 * scale, coroutines, awaits, pointer input and interpolation. Tests step the host by hand and
 * mostly compare a diary that callbacks write to, so the order of its entries is the result. The
 * test framework builds a new instance for each test, which gives every test its own host and an
 * empty diary.
 */
using System.Collections;

namespace Engine.Tests;

/// <summary>
/// Disposed after each test, which shuts down that test's host.
/// </summary>
public sealed class FrameTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> diary = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        var probe = new Probe("a", diary);
        var item = new Template(() => new SceneObject("A", probe, new Probe("b", diary))).Spawn();
        Assert.Equal(["a create", "b create", "a enable", "b enable"], diary);

        diary.Clear();
        // Destroyed before its first frame, yet it still starts, steps and runs the frame: removal
        // comes at the very end.
        item.Destroy();
        // This and the next three calls are queued in the reverse of the expected order, so the
        // result cannot come from the order of registration.
        MainThread.Post(() => diary.Add("posted"));
        Tweens.To(0f, 1f, 0.01f, _ => { }).OnComplete(() => diary.Add("tween"));
        probe.After(0, () => diary.Add("timed"));
        probe.Run(NoteAfter(null, "routine"));
        // A frame of 0.041 s holds two physics steps, hence the doubled "a step, b step" below.
        host.Step(frameSeconds: 0.041f);

        Assert.Equal(
            "a start, b start, a step, b step, a step, b step, a frame, b frame, routine, timed, tween, posted, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", diary));
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        // The thrower comes first in its object, so the "b frame" entry proves that the loop went
        // on after the exception.
        var thrower = new Probe("a", diary) { EachFrame = () => throw new InvalidOperationException("boom") };
        Scenes.Add(new SceneObject("A", thrower, new Probe("b", diary)));
        host.Step();

        Assert.Contains("b frame", diary);
        Assert.Contains("boom", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        var probe = Spawn();
        // Game and physics waits stand still at scale 0. Two real seconds are enough for the 1 s
        // real wait and the 1.5 s delay.
        Clock.Scale = 0;
        probe.Run(NoteAfter(Wait.Seconds(1), "game"));
        probe.Run(NoteAfter(Wait.PhysicsStep, "physics"));
        probe.Run(NoteAfter(Wait.RealSeconds(1), "real"));
        probe.Run(NoteAfter(Clock.Delay(TimeSpan.FromSeconds(1.5)), "task"));
        host.Run(2);
        Assert.Equal(["real", "task"], diary);

        // At double speed 0.45 s of real time gives 0.9 game seconds, just short of the 1 s wait;
        // the next 0.1 s takes it past.
        Clock.Scale = 2;
        host.Run(0.45f);
        Assert.Equal(["real", "task", "physics"], diary);
        host.Run(0.1f);
        Assert.Equal("game", diary[^1]);
    }

    [Fact]
    public void ARoutineWaitsForTheOnesItYieldsAndEndsWithItsObject()
    {
        var (probe, isOpen) = (Spawn(), false);
        var inner = probe.Run(NoteAfter(Wait.Until(() => isOpen), "inner"));
        probe.Run(NoteAfter(NoteAfter(inner, "nested"), "outer"));
        probe.Run(NoteAfter(Wait.Seconds(1), "never"));
        host.Step(3);
        Assert.Empty(diary);

        isOpen = true;
        // The inner, nested and outer notes must all fall in this single step, because switching
        // the object off on the next line ends its routines.
        host.Step();
        probe.Owner.SetActive(false);
        // Switching the object on again does not revive the one-second routine, so "never" stays
        // out of the diary during the two seconds that follow.
        probe.Owner.SetActive(true);
        host.Run(2);
        Assert.Equal(["inner", "nested", "outer"], diary);
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThread()
    {
        static async Task<bool> IsOnMainThreadAfterWork()
        {
            // The work finishes on a pool thread, so only the continuation's way back can make
            // IsCurrent true.
            await Task.Run(() => Thread.Sleep(5));
            return MainThread.IsCurrent;
        }

        host.Step();
        Assert.True(host.Await(IsOnMainThreadAfterWork()));
    }

    [Fact]
    public void TwoClicksInOneFrameArriveAsFourPhases()
    {
        for (var click = 0; click < 2; click++)
        {
            Pointer.Press(new(10, 20));
            Pointer.Release(new(10, 20));
        }

        // Each frame hands out one queued phase, so two clicks take four frames. In the fifth
        // Primary is null, which is written as an empty entry.
        host.Stepped += () => diary.Add($"{Pointer.Primary?.Phase}");
        host.Step(5);
        Assert.Equal(["Began", "Ended", "Began", "Ended", ""], diary);
    }

    [Fact]
    public void WhatMovesInPhysicsStepsIsDrawnMovingEvenly()
    {
        var mover = Scenes.Add(new SceneObject("Mover", new Walker(), new Interpolation()));
        // Lets a few frames pass before positions are sampled.
        host.Step(3);
        var drawn = new List<float>();
        host.Stepped += () =>
        {
            // The drawn position holds only between Apply and Restore; Restore brings back the
            // physics position from which the next step goes on.
            Interpolation.Apply();
            drawn.Add(mover.Position.Z);
            Interpolation.Restore();
        };
        host.Step(12);

        // The walker covers one unit per second, so evenly drawn frames lie exactly FrameSeconds
        // apart. The raw physics position would stand still in some frames and jump in others.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(HeadlessHost.FrameSeconds, pair.Second - pair.First, 1e-4f));
    }

    static Walker Spawn() => Scenes.Add(new SceneObject("Walker", new Walker())).Get<Walker>();

    /// <summary>
    /// Yields whatever it is given, be it null, a wait, a running routine or another enumerator,
    /// and writes the note once that has ended.
    /// </summary>
    IEnumerator NoteAfter(object? wait, string note)
    {
        yield return wait;
        diary.Add(note);
    }

    sealed class Walker : Component
    {
        /// <summary>
        /// Moves in physics steps alone, which makes the drawn path uneven unless it is
        /// interpolated.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Position += Vector3.Forward * Clock.Delta;
    }
}
