using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;

namespace HiddenIsles.Game.Tests.Win;

/// <summary>Opens a level's win window with a chosen total score and runs or skips its sequence.</summary>
internal static class WinRun
{
    /// <summary>
    /// Starts level <paramref name="level"/> and wins it at once with total score <paramref name="score"/>
    /// (no time left, so no time bonus): the reward is credited and the window's opening clip plays.
    /// </summary>
    public static LevelGame Open(int score, Action<BaseConfig>? prepare = null, int level = 2)
    {
        var game = LevelGame.Start(level, prepare);
        game.Location.timeLeft = 0f;
        game.HogMain.score = score;
        game.HogMain.Win();
        return game;
    }

    /// <summary>Runs frames until the opening clip has ended and the sequence runs.</summary>
    public static LevelGame UntilSteps(this LevelGame game)
    {
        game.Host.AdvanceUntil(() => game.HogMain.win.IsPlayingSteps, 2f, "the win sequence to start");
        return game;
    }

    /// <summary>Runs frames until the sequence has ended with the buttons shown.</summary>
    public static LevelGame ToEnd(this LevelGame game)
    {
        game.Host.AdvanceUntil(() => !game.HogMain.win.IsPlayingSteps && game.HogMain.playButton.ActiveSelf, 60f,
            "the win sequence to end");
        return game;
    }

    /// <summary>Taps the skip surface where it lies on the screen.</summary>
    public static LevelGame Skip(this LevelGame game)
    {
        game.Host.Tap(game.HogMain.winCollider);
        return game;
    }

    public static byte[] SaveBytes(this LevelGame game) =>
        File.ReadAllBytes(Path.Combine(game.Host.DataFolder.Path, BaseConfig.SaveFileName));

    /// <summary>A collection of <paramref name="thresholds"/> with the player at item <paramref name="item"/> holding <paramref name="points"/>.</summary>
    public static Action<BaseConfig> Collection(int[] thresholds, int item, int points) => config =>
    {
        config.collectionScore = thresholds;
        config.CollectionItem = item;
        config.CurrentCollectionScore = points;
    };
}
