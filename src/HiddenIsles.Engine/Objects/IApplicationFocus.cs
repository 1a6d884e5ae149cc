namespace HiddenIsles.Engine.Objects;

/// <summary>Runs when the application comes back after a pause (<see cref="Application.Resume"/>), before the next frame.</summary>
public interface IApplicationFocus
{
    void OnApplicationFocus();
}
