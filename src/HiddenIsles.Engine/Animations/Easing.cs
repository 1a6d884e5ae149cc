namespace HiddenIsles.Engine.Animations;

/// <summary>How a track moves from one keyframe to the next.</summary>
public enum Easing
{
    Linear,
    /// <summary>Holds the keyframe's value until the next keyframe.</summary>
    Step,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    /// <summary>Pulls back a little before moving.</summary>
    BackIn,
    /// <summary>Overshoots a little and settles (popups).</summary>
    BackOut,
    /// <summary>Springs past the target a few times and settles (pulses).</summary>
    ElasticOut,
}
