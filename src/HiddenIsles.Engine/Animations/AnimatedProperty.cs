namespace HiddenIsles.Engine.Animations;

/// <summary>What an <see cref="AnimationTrack"/> drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary><see cref="Objects.Transform.localPosition"/> (a UI object's anchored position).</summary>
    Position,
    /// <summary><see cref="Objects.Transform.localScale"/>.</summary>
    Scale,
    /// <summary><see cref="Objects.Transform.localRotation"/>, from the keyframes' x.</summary>
    Rotation,
    /// <summary>The alpha of the object's sprite, image or text colour, from the keyframes' x.</summary>
    Alpha,
}
