namespace HiddenIsles.Engine.Platform.AppServices;

/// <summary>A mobile app-services kit, which the game only starts.</summary>
public interface IAppServicesKit
{
    /// <summary>Checks, and where it can fixes, what the kit needs on the device; completes later with the status.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onDone);

    /// <summary>The kit's default application instance; the first fetch starts the kit.</summary>
    AppServicesApp DefaultInstance { get; }
}
