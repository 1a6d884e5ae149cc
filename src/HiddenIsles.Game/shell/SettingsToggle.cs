using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// One pair of state buttons in the settings window over a saved switch (music, sound): the shown button
/// tells the state and a tap on it switches to the other.
/// </summary>
public static class SettingsToggle
{
    public static readonly Action<BaseConfig, bool> Music = static (config, on) => config.Music = on;
    public static readonly Action<BaseConfig, bool> Sound = static (config, on) => config.Sound = on;

    /// <summary>Exactly one of the pair shown: <paramref name="onButton"/> when the switch is on.</summary>
    public static void Show(GameObject onButton, GameObject offButton, bool on)
    {
        onButton.SetActive(on);
        offButton.SetActive(!on);
    }

    /// <summary>
    /// The click first, while the old state still holds (so turning sound on is silent and turning it off
    /// is heard), then the switch, saved at once, then the pair.
    /// </summary>
    public static void Switch(IClickEffect click, BaseConfig config, Action<BaseConfig, bool> write, bool on, GameObject onButton,
        GameObject offButton)
    {
        click.ButtonClick();
        write(config, on);
        config.Save();
        Show(onButton, offButton, on);
    }
}
