using HiddenIsles.Desktop;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

// The save inspector answers before any window opens.
if (SaveInspector.Run(args, Console.In, Console.Out, Console.Error) is int inspectorExit)
{
    return inspectorExit;
}

// The composition root: the desktop window plays the game that GameSetup puts on the application.
return GameStart.Run(args, GameSetup.Install);
