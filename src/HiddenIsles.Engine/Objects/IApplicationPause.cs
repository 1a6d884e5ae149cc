namespace HiddenIsles.Engine.Objects;

/// <summary>Runs when the application loses focus or is minimised (<see cref="Application.Pause"/>), before frames stop.</summary>
public interface IApplicationPause
{
    void OnApplicationPause();
}
