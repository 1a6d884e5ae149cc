using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Features;

/// <summary>One prize of the wheel as shown in the prize slot once it is won.</summary>
public sealed class DailyRewardItem : Component
{
    /// <summary>"coins", "crystals", "hint" or "key".</summary>
    public string nameItem = "";
    public int itemCount;
}
