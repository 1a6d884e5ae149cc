using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.AppServices;

namespace HiddenIsles.Game.Ads;

/// <summary>Starts the app-services kit at its scene start: its dependency check, then its default instance. Nothing waits for it.</summary>
public sealed class AppServicesInit : Component, IStart
{
    public IAppServicesKit kit = null!;

    public void Start() => kit.CheckAndFixDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Platform.Log.Error("Could not resolve all app-services dependencies: " + status);
            return;
        }
        _ = kit.DefaultInstance;
    });
}
