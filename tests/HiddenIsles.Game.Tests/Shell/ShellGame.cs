using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Shell;

/// <summary>Taps on the shell's dialogs as a player makes them: on the named button of a popup.</summary>
internal static class ShellGame
{
    public static void TapIn(this MapGame game, PopupView popup, string button) => game.Host.Tap(Button(popup, button));

    public static void TapIn(this LevelGame game, PopupView popup, string button) => game.Host.Tap(Button(popup, button));

    public static Engine.Objects.GameObject Button(PopupView popup, string name) =>
        popup.Root.FindDescendant(name) ?? throw new InvalidOperationException($"'{popup.Root.Path}' has no button '{name}'.");

    public static int ClicksIn(Engine.Headless.HeadlessHost host) => host.Audio.PlayedNames.Count(n => n == "button-click.ogg");
}
