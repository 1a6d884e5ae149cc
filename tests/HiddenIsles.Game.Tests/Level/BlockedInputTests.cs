/*
 * Crosses each kind of cover with each gesture and compares the picture's state before and after.
 * PutUp raises the cover, Look takes a snapshot of the camera, the miss count and the zoom-in
 * button, Send plays the gesture through the host, and a second Look half a second later decides
 * the case. The rows without a cover must change the snapshot: they prove that each gesture has an
 * effect at that spot, so the covered rows cannot pass merely because nothing was sent.
 */
using System.Numerics;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Level;

/// <summary>Whatever covers the level's picture takes every gesture: the picture behind it never moves or zooms.</summary>
public class BlockedInputTests
{
    public enum Cover
    {
        None,
        LoadingCover,
        Branches,
        RaycastBlocker,
        OpenPopup,
    }

    public enum Gesture
    {
        Tap,
        FingerDrag,
        Wheel,
        ZoomKeys,
        RightDrag,
    }

    /// <summary>What a gesture can change on the picture.</summary>
    private readonly record struct Picture(Vector3 CameraAt, float CameraSize, int Misses, bool ZoomInShown);

    /// <summary>
    /// Five covers times five gestures give 25 rows. A new enum member joins by itself but needs
    /// its own case in PutUp or Send: without one, the cover would not go up or the gesture would
    /// not be sent, and a row would fail.
    /// </summary>
    public static TheoryData<Cover, Gesture> Cases()
    {
        var data = new TheoryData<Cover, Gesture>();
        foreach (var cover in Enum.GetValues<Cover>())
        {
            foreach (var gesture in Enum.GetValues<Gesture>())
            {
                data.Add(cover, gesture);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_cover_takes_every_gesture_meant_for_the_picture_behind_it(Cover cover, Gesture gesture)
    {
        using var game = LevelGame.Start(level: 2);
        var hogMain = game.HogMain;
        var spot = DragSpots.Empty(game);
        PutUp(game, cover);
        // One frame with the cover up comes before the first snapshot, so whatever raising the
        // cover changes by itself is in both snapshots.
        game.Host.Step();
        var before = Look(game);

        Send(game, gesture, spot);
        // Long enough for a zoom to animate to its end, short of the branches' clip.
        game.Host.AdvanceSeconds(0.5f);

        var after = Look(game);
        if (cover == Cover.None)
        {
            Assert.NotEqual(before, after);
        }
        else
        {
            Assert.Equal(before, after);
            // The level's own blocked flag belongs to the branches; the other covers must stop the
            // gesture without setting it.
            Assert.Equal(cover == Cover.Branches, hogMain.IsLevelBlocked);
        }
    }

    private static Picture Look(LevelGame game)
    {
        var hogMain = game.HogMain;
        return new Picture(hogMain.hogCamera.transform.localPosition, hogMain.hogCamera.orthographicSize, hogMain.missClickCount,
            hogMain.levelDrag.zoomInButton.ActiveSelf);
    }

    private static void PutUp(LevelGame game, Cover cover)
    {
        var hogMain = game.HogMain;
        var canvas = game.Host.Require("Canvas");
        switch (cover)
        {
            case Cover.LoadingCover:
                hogMain.loader.SetActive(true);
                break;
            case Cover.Branches:
                hogMain.BlockLevel();
                break;
            case Cover.RaycastBlocker:
                var blocker = canvas.CreateChild("Blocker");
                blocker.AddComponent<UiRect>().anchor = UiAnchor.Stretch;
                blocker.AddComponent<RaycastTarget>();
                break;
            case Cover.OpenPopup:
                var popups = new Popups(new UiStyle(game.Host.App.Assets), Dimmers.Create(canvas), hogMain.hogSoundManager);
                var popup = popups.Create(canvas, "Settings", "SETTINGS", new Vector2(860f, 900f), null);
                popup.Open();
                break;
        }
    }

    private static void Send(LevelGame game, Gesture gesture, Vector2 spot)
    {
        var host = game.Host;
        // A release 30 pixels or more from the press is no miss, so a drag of 100 can show up as
        // camera movement but not in the miss count.
        var away = spot + new Vector2(100f, 0f);
        switch (gesture)
        {
            case Gesture.Tap:
                host.Tap(spot);
                break;
            case Gesture.FingerDrag:
                host.Drag(spot, away, steps: 4);
                break;
            case Gesture.Wheel:
                host.Wheel(spot, 1f);
                break;
            case Gesture.ZoomKeys:
                host.ZoomKeys(1f);
                break;
            case Gesture.RightDrag:
                host.SecondaryDrag(spot, away, steps: 4);
                break;
        }
    }
}
