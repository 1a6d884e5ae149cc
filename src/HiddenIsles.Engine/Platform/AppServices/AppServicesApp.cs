namespace HiddenIsles.Engine.Platform.AppServices;

/// <summary>The app-services kit's application instance.</summary>
public sealed record AppServicesApp(string Name);
