/*
 * Checks the tutorial hand that level one shows over the first object drawn. At the start the
 * camera turns to that object's side and dragging is switched off; the first find hides the hand
 * and switches dragging on again. Level two serves as the counterexample with no hand and no early
 * save.
 */
using System.Numerics;

namespace HiddenIsles.Game.Tests.Level;

public class TutorialTests
{
    [Fact]
    public void On_level_one_the_hand_points_at_the_first_object_after_the_camera_turns_to_it()
    {
        var seen = new HashSet<string>();
        // The seed changes which object is drawn first. Twelve seeds are tried so that objects on
        // both sides come up, and the checks after the loop fail if the left or right branch never
        // ran.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = LevelGame.Start(level: 1, seed: seed);
            var hogMain = game.HogMain;
            // The first entry of ItemsFinded is the index of the first object drawn, although
            // nothing has been found yet.
            var first = game.Location.currentMask[game.Location.ItemsFinded[0]];
            var x = first.transform.Position.X;
            var camera = hogMain.hogCamera.transform.localPosition;
            var hand = hogMain.hand;

            // Beyond 2 units from the middle the camera takes its side position; between -2 and 2
            // it stays at the centre. On the right the hand is mirrored by a negative horizontal
            // scale.
            if (x > 2f)
            {
                seen.Add("right");
                Assert.Equal(hogMain.cameraRight, camera);
                Assert.Equal(new Vector3(-1f, 1f, 0f), hand.transform.localScale);
            }
            else if (x < -2f)
            {
                seen.Add("left");
                Assert.Equal(hogMain.cameraLeft, camera);
                Assert.Equal(1f, hand.transform.localScale.X);
            }
            else
            {
                seen.Add("centre");
                Assert.Equal(hogMain.cameraCenter, camera);
            }
            Assert.True(hand.ActiveInHierarchy);
            var pointed = new Vector2(hand.transform.Position.X, hand.transform.Position.Y);
            // The object's place is converted to a screen point first, since the hand's position
            // is in screen coordinates and the object's is not.
            Assert.True(Vector2.Distance(game.Host.ScreenPointOf(first.gameObject), pointed) < 0.5f);
            Assert.False(hogMain.levelDragCollider.enabled);
        }
        Assert.Contains("right", seen);
        Assert.Contains("left", seen);
    }

    [Fact]
    public void The_first_find_takes_the_hand_away_and_gives_the_picture_back_to_pan_and_zoom()
    {
        using var game = LevelGame.Start(level: 1);
        var first = game.Location.currentMask[game.Location.ItemsFinded[0]];

        game.Tap(first);

        Assert.False(game.HogMain.hand.ActiveSelf);
        Assert.True(game.HogMain.levelDragCollider.enabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_level_one_shows_the_hand_and_saves_when_its_first_objects_are_drawn(int level, bool tutorial)
    {
        // Coins changed in memory only: they reach the file only if the level saves.
        using var game = LevelGame.Start(level: level, prepare: c => c.Coins = 4321);

        Assert.Equal(tutorial, game.HogMain.hand.ActiveSelf);
        // In level two the file must not hold 4321, which shows that drawing the first objects
        // saves nothing there.
        Assert.Equal(tutorial, game.Saved().Coins == 4321);
        Assert.Equal(!tutorial, game.HogMain.levelDragCollider.enabled);
    }
}
