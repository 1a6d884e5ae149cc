using HiddenIsles.Desktop;

// The composition root: the game registers its scenes on the application and loads the first one.
return DesktopHost.Run(args, static application => { });
