using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.AppServices;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// The game's own app-services kit: its dependency check completes on the next frame with the status the
/// settings give (<see cref="LocalServices.AppServicesStatus"/>); fetching the default instance starts it.
/// </summary>
public sealed class HouseAppServicesKit : Component, IAppServicesKit
{
    public const string AppName = "[DEFAULT]";

    public LocalServices settings = null!;

    private AppServicesApp? _app;

    /// <summary>The kit has been started through <see cref="DefaultInstance"/>.</summary>
    public bool IsStarted => _app != null;

    public void CheckAndFixDependencies(Action<DependencyStatus> onDone) => Invoke(() => onDone(settings.DependencyStatus), 0f);

    public AppServicesApp DefaultInstance => _app ??= new AppServicesApp(AppName);
}
