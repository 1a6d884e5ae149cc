namespace HiddenIsles.Engine.Objects;

/// <summary>Runs once when the application is about to end (<see cref="Application.Quit"/>), after its last frame.</summary>
public interface IApplicationQuit
{
    void OnApplicationQuit();
}
