/*
 * Opens each location by number and checks that its particle effects are running as soon as the
 * level starts, and that they sort strictly below the lowest sprite gathered from its decor and
 * items.
 */
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

public class LocationLifeTests
{
    [Theory]
    [MemberData(nameof(Content.LocationContentTests.LocationNumbers), MemberType = typeof(Content.LocationContentTests))]
    public void Every_location_moves_a_little_from_the_start_and_always_behind_its_things(int number)
    {
        // The forced currentLevel picks the location, so the level number need not match: location
        // 1 is opened with level 2, and the others with their own number.
        using var game = LevelGame.Start(level: Math.Max(2, number), currentLevel: number);
        var life = new List<ParticleEffect>();
        game.Location.gameObject.Find("Life")!.GetComponentsInChildren(life);
        var sprites = new List<SpriteRenderer>();
        game.Location.gameObject.Find("Decor")!.GetComponentsInChildren(sprites);
        game.Location.gameObject.Find("Items")!.GetComponentsInChildren(sprites);

        Assert.NotEmpty(life);
        Assert.All(life, e => Assert.True(e.IsEmitting && e.IsPlaying, $"{e.gameObject.Path} is still"));
        var lowest = sprites.Min(s => s.sortingOrder);
        Assert.All(life, e => Assert.True(e.sortingOrder < lowest, $"{e.gameObject.Path} is drawn at {e.sortingOrder}, over props from {lowest}"));
    }
}
