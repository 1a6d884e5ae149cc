using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Game.Shell;

namespace HiddenIsles.Game.Level;

public sealed partial class HogMain : IUpdate
{
    /// <summary>Hinted objects this far from the centre (world units) turn the camera to that side.</summary>
    public const float HintCameraTurn = 1f;

    public ParticleEffect hintEffect = null!;
    /// <summary>The branches overlay that blocks the level after too many miss-clicks.</summary>
    public Branches branches = null!;
    public HogNavigation hogNavigation = null!;

    /// <summary>The branches overlay is up: the location takes no input.</summary>
    public bool IsLevelBlocked => branches.gameObject.ActiveSelf;

    /// <summary>
    /// The hint button: spends a hint (saved at once) to point at the first listed object and turns the
    /// camera to it. With no hints left it opens the hints offer instead and changes nothing else.
    /// </summary>
    public void UseHint()
    {
        if (baseConfig.Hints <= 0)
        {
            pageType = PageHog;
            hogNavigation.ShopHintsButtonClick();
            return;
        }
        baseConfig.Hints -= 1;
        baseConfig.Save();
        hogLocalization.HintButtonText();

        var target = FirstListedObject();
        if (target == null)
        {
            return;
        }
        hogSoundManager.Hint();
        var at = target.transform.Position;
        hintEffect.transform.Position = at;
        hintEffect.Play();

        ResetZoom();
        if (screenType == ScreenPhone)
        {
            hogCamera.transform.localPosition = at.X < -HintCameraTurn ? cameraLeft : at.X > HintCameraTurn ? cameraRight : cameraCenter;
        }
        else if (screenType == ScreenTablet)
        {
            if (at.Y < -HintCameraTurn)
            {
                hogCamera.transform.localPosition = cameraDown;
            }
            else if (at.Y > HintCameraTurn)
            {
                hogCamera.transform.localPosition = cameraUp;
            }
        }
    }

    /// <summary>The miss-click penalty: the camera goes back to the whole view and branches cover the location for a while.</summary>
    public void BlockLevel()
    {
        hogSoundManager.Branches();
        ResetZoom();
        hogCamera.transform.localPosition = cameraCenter;
        hintButton.SetActive(false);
        branches.gameObject.SetActive(true);
        branches.BranchesOn();
    }

    /// <summary>The miss-click window runs on play time; when it ends the misses counted in it are forgotten.</summary>
    public void Update()
    {
        if (!missClick)
        {
            return;
        }
        missClickTime -= Time.DeltaTime;
        if (missClickTime <= 0f)
        {
            CloseMissClickWindow();
        }
    }

    /// <summary>Back to the fitted size; a zoom animating goes on from there towards its own end.</summary>
    private void ResetZoom()
    {
        hogCamera.orthographicSize = cameraSize;
        levelDrag.OrthographicSize = hogCamera.orthographicSize;
        levelDrag.GetRatioScale();
    }

    /// <summary>The listed object that comes first in the location's fixed order, or null.</summary>
    private CurrentMask? FirstListedObject()
    {
        if (currentLocation == null)
        {
            return null;
        }
        var masks = currentLocation.currentMask;
        for (var i = 0; i < masks.Length; i++)
        {
            if (masks[i].gameObject.ActiveSelf)
            {
                return masks[i];
            }
        }
        return null;
    }
}
