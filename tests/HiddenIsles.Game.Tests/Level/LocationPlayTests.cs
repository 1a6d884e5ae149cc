/*
 * Runs locations 1 to 27 from start to win and measures each object's tap target in screen pixels,
 * so a location with a target too small to hit fails by name.
 */
namespace HiddenIsles.Game.Tests.Level;

/// <summary>Every shipped location, played in its scene on a phone screen.</summary>
public class LocationPlayTests
{
    private const float SmallestObjectPx = 80f;

    public static TheoryData<int> LocationNumbers() => [.. Enumerable.Range(1, 27)];

    [Theory]
    [MemberData(nameof(LocationNumbers))]
    public void Every_location_plays_to_the_win_with_objects_big_enough_to_tap(int number)
    {
        // The largest configured count is used, so each location is played at the longest level it
        // must support.
        using var game = LevelGame.Start(level: number, prepare: c => c.hogObjectsCount = [c.hogObjectsCount.Max()]);
        var camera = game.HogMain.hogCamera;

        Assert.All(game.Location.currentMask, mask =>
        {
            var box = mask.gameObject.RequireComponent<Engine.Inputs.BoxCollider>().size;
            // The shorter side decides, because a long thin target is still hard to tap.
            var px = MathF.Min(box.X, box.Y) * camera.PixelsPerUnit;
            Assert.True(px >= SmallestObjectPx, $"{mask.gameObject.Path} is {px:0} px on its shorter side");
        });

        game.FindAll();
        game.Host.AdvanceSeconds(1.1f);

        Assert.True(game.HogMain.win.winReward > 0);
    }
}
