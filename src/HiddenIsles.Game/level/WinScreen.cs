using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The win window's parts as the level sees them: their handles and rest poses recorded at scene start
/// so that a skip can settle them, all of them hidden for a new level, the window opened over the won
/// level, and the tutorial pointer put on the home button.
/// </summary>
public sealed class WinScreen(HogMain hogMain)
{
    private Animation _winWindowAnim = null!;

    /// <summary>At scene start, after the window's parts are built.</summary>
    public void RecordParts()
    {
        var h = hogMain;
        var win = h.win;
        _winWindowAnim = win.gameObject.RequireComponent<Animation>();
        h.scoreAnim = h.scoreNumber.RequireComponent<Animation>();
        h.scoreDefaultScale = h.scoreNumber.transform.localScale;
        h.rewardAnim = h.rewardNumber.RequireComponent<Animation>();
        h.rewardDefaultScale = h.rewardNumber.transform.localScale;
        h.winTitleAnim = h.winTitle.RequireComponent<Animation>();
        h.winTitleDefaultScale = h.winTitle.transform.localScale;
        h.topPanelWinAnim = h.topPanelWin.RequireComponent<Animation>();
        h.topPanelWinDefaultPosition = h.topPanelWin.transform.localPosition;
        h.rewardCoinIconAnim = h.rewardCoinIcon.RequireComponent<Animation>();
        h.rewardCoinIconDefaultPosition = h.rewardCoinIcon.transform.localPosition;
        h.rewardCoinIconImage = h.rewardCoinIcon.RequireComponent<Image>();
        h.rewardCoinIconDefaultColor = h.rewardCoinIconImage.color;
        h.homeButtonAnim = h.homeButton.RequireComponent<Animation>();
        h.homeButtonIndicateAnim = h.homeButtonIndicate.RequireComponent<Animation>();
        h.playButtonAnim = h.playButton.RequireComponent<Animation>();
        h.winCollectionPatchAnim = win.winCollectionPatch.RequireComponent<Animation>();
        win.winCollectionPatchRect = win.winCollectionPatch.transform;
        win.winCollectionPatchImage = win.winCollectionPatch.RequireComponent<Image>();
        h.topPanelCoinsCountDefaultScale = h.topPanelCoinsCountAnim.transform.localScale;
    }

    /// <summary>The window, its texts and the branches overlay go for a new level.</summary>
    public void Hide()
    {
        var h = hogMain;
        h.scoreCaption.SetActive(false);
        h.rewardCaption.SetActive(false);
        h.collectionUpdateCaption.SetActive(false);
        h.scoreNumber.SetActive(false);
        h.rewardNumber.SetActive(false);
        h.winTitle.SetActive(false);
        h.rewardCoinIcon.SetActive(false);
        h.homeButton.SetActive(false);
        h.playButton.SetActive(false);
        h.win.gameObject.SetActive(false);
        h.topPanelWin.SetActive(false);
        h.winText.SetActive(false);
        h.winCollider.SetActive(false);
        h.background.SetActive(false);
        h.branches.gameObject.SetActive(false);
    }

    /// <summary>The window replaces the won level; its opening clip starts the win sequence when it ends.</summary>
    public void Open()
    {
        var h = hogMain;
        // A pointer at an object of the level has nothing left to point at.
        h.hand.SetActive(false);
        h.currentLocation?.gameObject.SetActive(false);
        h.hogInterface.SetActive(false);
        h.background.SetActive(true);
        h.hogLocalization.ScoreRewardRenewText();
        h.hogLocalization.ResultTitleText();
        h.win.gameObject.SetActive(true);
        h.levelCompleteAnim.gameObject.SetActive(false);
        _winWindowAnim.Play(WinView.OpenClip);
    }

    /// <summary>
    /// On level 1 the pointer rests on the home button, leading the new player to the map;
    /// otherwise it is put away.
    /// </summary>
    public void TutorialPointer()
    {
        var h = hogMain;
        if (h.baseConfig.Level != 1)
        {
            h.hand.SetActive(false);
            return;
        }
        var scale = Canvas.ScaleFor(h.Application.ScreenWidth, h.Application.ScreenHeight);
        h.hand.RequireComponent<UiRect>().AnchoredPosition = h.homeButton.RequireComponent<UiRect>().ScreenCenter / scale;
        h.hand.transform.localScale = new Vector3(1f, 1f, 0f);
        h.hand.SetActive(true);
    }
}
