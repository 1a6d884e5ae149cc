using HiddenIsles.Desktop;
using HiddenIsles.Game.Scenes;

// The composition root: the desktop window plays the game that GameSetup puts on the application.
return DesktopHost.Run(args, GameSetup.Install);
