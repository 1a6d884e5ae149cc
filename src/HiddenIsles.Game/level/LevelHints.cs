using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>The hint button and the miss-click penalty, which both take the camera back to the fitted size.</summary>
public sealed class LevelHints(HogMain hogMain)
{
    /// <summary>Hinted objects this far from the centre (world units) turn the camera to that side.</summary>
    public const float HintCameraTurn = 1f;

    /// <summary>
    /// Spends a hint (saved at once) to point at the first listed object and turns the camera to it. With
    /// no hints left it opens the hints offer instead and changes nothing else.
    /// </summary>
    public void UseHint()
    {
        var config = hogMain.baseConfig;
        if (config.Hints <= 0)
        {
            hogMain.pageType = PageType.Hog;
            hogMain.hogNavigation.ShopHintsButtonClick();
            return;
        }
        config.Hints -= 1;
        config.Save();
        hogMain.hogLocalization.HintButtonText();

        var target = FirstListedObject();
        if (target == null)
        {
            return;
        }
        hogMain.hogSoundManager.Hint();
        var at = target.transform.Position;
        hogMain.hintEffect.transform.Position = at;
        hogMain.hintEffect.Play();
        hogMain.hintEffect.gameObject.GetComponentInChildren<HintMarker>(includeHidden: true)!.Mark(target);

        ResetZoom();
        var camera = hogMain.hogCamera.transform;
        if (hogMain.screenType == ScreenType.Phone)
        {
            camera.localPosition = at.X < -HintCameraTurn ? hogMain.cameraLeft : at.X > HintCameraTurn ? hogMain.cameraRight : hogMain.cameraCenter;
        }
        else if (hogMain.screenType == ScreenType.Tablet)
        {
            if (at.Y < -HintCameraTurn)
            {
                camera.localPosition = hogMain.cameraDown;
            }
            else if (at.Y > HintCameraTurn)
            {
                camera.localPosition = hogMain.cameraUp;
            }
        }
    }

    /// <summary>The camera goes back to the whole view and branches cover the location for a while.</summary>
    public void BlockLevel()
    {
        hogMain.hogSoundManager.Branches();
        ResetZoom();
        hogMain.hogCamera.transform.localPosition = hogMain.cameraCenter;
        hogMain.hintButton.SetActive(false);
        hogMain.branches.gameObject.SetActive(true);
        hogMain.branches.BranchesOn();
    }

    /// <summary>Back to the fitted size; a zoom animating goes on from there towards its own end.</summary>
    private void ResetZoom()
    {
        hogMain.hogCamera.orthographicSize = hogMain.cameraSize;
        hogMain.levelDrag.OrthographicSize = hogMain.hogCamera.orthographicSize;
        hogMain.levelDrag.GetRatioScale();
    }

    /// <summary>The listed object that comes first in the location's fixed order, or null.</summary>
    private CurrentMask? FirstListedObject()
    {
        if (hogMain.currentLocation == null)
        {
            return null;
        }
        var masks = hogMain.currentLocation.currentMask;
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
