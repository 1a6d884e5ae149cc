using System.Numerics;

namespace HiddenIsles.Game.Map;

/// <summary>
/// A new game's map: the dark cover, the hand mirrored over the Play button, and nothing else of the
/// interface, so the first tap can only be Play. Starting the first level ends it.
/// </summary>
public static class FirstStartTutorial
{
    public static void Show(Main main)
    {
        main.tutorialBlackBg.SetActive(true);
        main.hand.SetActive(true);
        main.hand.transform.localScale = new Vector3(-1f, 1f, main.hand.transform.localScale.Z);
        BuildingIndicator.PlaceHandOn(main, main.playButton);
        main.leftPanel.SetActive(false);
        main.topPanelComplete.SetActive(false);
        main.settingsButton.SetActive(false);
    }
}
