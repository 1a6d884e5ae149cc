namespace HiddenIsles.Engine.Animations;

public enum WrapMode
{
    /// <summary>Plays once and holds the last pose.</summary>
    Once,
    /// <summary>Starts over at the end, for ever; events fire on every pass.</summary>
    Loop,
}
