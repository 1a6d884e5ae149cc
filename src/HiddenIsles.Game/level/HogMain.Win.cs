using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

public sealed partial class HogMain
{
    public const string BuildingBroken = "broken";

    /// <summary>Full-screen backdrop of the win window.</summary>
    public GameObject background = null!;
    /// <summary>The win window's coins panel at the top of the screen.</summary>
    public GameObject topPanelWin = null!;
    public GameObject playButton = null!;
    public GameObject homeButton = null!;
    /// <summary>The home button's badge: the map has something waiting for the player.</summary>
    public GameObject homeButtonIndicate = null!;
    public GameObject rewardCoinIcon = null!;
    /// <summary>The star ribbon over the window.</summary>
    public GameObject winText = null!;
    /// <summary>The tap-to-skip surface, shown while the sequence runs.</summary>
    public GameObject winCollider = null!;
    public GameObject scoreCaption = null!;
    public GameObject scoreNumber = null!;
    /// <summary>The result title ("PERFECT!").</summary>
    public GameObject winTitle = null!;
    public GameObject rewardCaption = null!;
    public GameObject rewardNumber = null!;
    public GameObject collectionUpdateCaption = null!;
    public ParticleEffect confetti1 = null!;
    public ParticleEffect confetti2 = null!;
    public ParticleEffect confetti3 = null!;
    /// <summary>Scene value read by the win sequence: above 4, no second fill after a completed collection item.</summary>
    public int startStar;

    // Handles and rest poses of the win window, recorded at scene start so that a skip can settle it.
    private Animation _winWindowAnim = null!;
    public Animation scoreAnim = null!;
    public Vector3 scoreDefaultScale;
    public Animation rewardAnim = null!;
    public Vector3 rewardDefaultScale;
    public Animation winTitleAnim = null!;
    public Vector3 winTitleDefaultScale;
    public Animation topPanelCoinsCountAnim = null!;
    public Vector3 topPanelCoinsCountDefaultScale;
    public Animation topPanelWinAnim = null!;
    public Vector3 topPanelWinDefaultPosition;
    public Animation rewardCoinIconAnim = null!;
    public Vector3 rewardCoinIconDefaultPosition;
    public Image rewardCoinIconImage = null!;
    public Color rewardCoinIconDefaultColor;
    public Animation homeButtonAnim = null!;
    public Animation homeButtonIndicateAnim = null!;
    public Animation playButtonAnim = null!;
    public Animation winCollectionPatchAnim = null!;

    /// <summary>
    /// On level 1 the pointer rests on the home button, leading the new player to the map;
    /// otherwise it is put away.
    /// </summary>
    public void TutorialPointer()
    {
        if (baseConfig.Level != 1)
        {
            hand.SetActive(false);
            return;
        }
        var scale = Canvas.ScaleFor(Application.ScreenWidth, Application.ScreenHeight);
        hand.RequireComponent<UiRect>().AnchoredPosition = homeButton.RequireComponent<UiRect>().ScreenCenter / scale;
        hand.transform.localScale = new Vector3(1f, 1f, 0f);
        hand.SetActive(true);
    }

    partial void WinWindowInit()
    {
        _winWindowAnim = win.gameObject.RequireComponent<Animation>();
        scoreAnim = scoreNumber.RequireComponent<Animation>();
        scoreDefaultScale = scoreNumber.transform.localScale;
        rewardAnim = rewardNumber.RequireComponent<Animation>();
        rewardDefaultScale = rewardNumber.transform.localScale;
        winTitleAnim = winTitle.RequireComponent<Animation>();
        winTitleDefaultScale = winTitle.transform.localScale;
        topPanelWinAnim = topPanelWin.RequireComponent<Animation>();
        topPanelWinDefaultPosition = topPanelWin.transform.localPosition;
        rewardCoinIconAnim = rewardCoinIcon.RequireComponent<Animation>();
        rewardCoinIconDefaultPosition = rewardCoinIcon.transform.localPosition;
        rewardCoinIconImage = rewardCoinIcon.RequireComponent<Image>();
        rewardCoinIconDefaultColor = rewardCoinIconImage.color;
        homeButtonAnim = homeButton.RequireComponent<Animation>();
        homeButtonIndicateAnim = homeButtonIndicate.RequireComponent<Animation>();
        playButtonAnim = playButton.RequireComponent<Animation>();
        winCollectionPatchAnim = win.winCollectionPatch.RequireComponent<Animation>();
        win.winCollectionPatchRect = win.winCollectionPatch.transform;
        win.winCollectionPatchImage = win.winCollectionPatch.RequireComponent<Image>();
        topPanelCoinsCountDefaultScale = topPanelCoinsCountAnim.transform.localScale;
    }

    partial void HideWinWindow()
    {
        scoreCaption.SetActive(false);
        rewardCaption.SetActive(false);
        collectionUpdateCaption.SetActive(false);
        scoreNumber.SetActive(false);
        rewardNumber.SetActive(false);
        winTitle.SetActive(false);
        rewardCoinIcon.SetActive(false);
        homeButton.SetActive(false);
        playButton.SetActive(false);
        win.gameObject.SetActive(false);
        topPanelWin.SetActive(false);
        winText.SetActive(false);
        winCollider.SetActive(false);
        background.SetActive(false);
        branches.gameObject.SetActive(false);
    }

    partial void OpenWinWindow()
    {
        // A pointer at an object of the level has nothing left to point at.
        hand.SetActive(false);
        currentLocation?.gameObject.SetActive(false);
        hogInterface.SetActive(false);
        background.SetActive(true);
        hogLocalization.ScoreRewardRenewText();
        hogLocalization.ResultTitleText();
        win.gameObject.SetActive(true);
        levelCompleteAnim.gameObject.SetActive(false);
        _winWindowAnim.Play(WinView.OpenClip);
    }
}
