namespace HiddenIsles.Engine.Scenes;

/// <summary>Engine parts that move on their own in the frame's animation step (clips, particles).</summary>
internal interface IFrameAnimated
{
    void Animate(float deltaTime);
}
