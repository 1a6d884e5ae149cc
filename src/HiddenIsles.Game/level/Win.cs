using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>The win window's controller; holds the won level's score and coin reward.</summary>
public sealed class Win : Component
{
    public HogMain hogMain = null!;
    /// <summary>The level's total score, time bonus included.</summary>
    public int winScore;
    /// <summary>Coins won: the score divided by the designers' divider.</summary>
    public int winReward;
}
