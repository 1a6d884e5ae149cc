using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// One location of the level scene: draws the objects to find without repeats, lists them in the
/// panel slots, keeps the level's counters and runs the bonus and time countdowns.
/// </summary>
public sealed class CurrentLocation : Component, IUpdate
{
    /// <summary>Longer side of a panel picture, in reference units.</summary>
    public const float PanelPictureBox = 170f;

    /// <summary>Objects further than this from the centre make the level-1 tutorial move the camera.</summary>
    public const float TutorialCameraMoveX = 2f;

    public HogMain hogMain = null!;
    /// <summary>Holder of the panel pictures; where they return at a restart.</summary>
    public GameObject images = null!;
    public int levelNumber;
    /// <summary>Every findable object, in a fixed order; indexes identify objects.</summary>
    public CurrentMask[] currentMask = [];
    public int itemCountGenerate;
    public int itemCountFind;
    public float timeLeft;
    public float bonusTimeLeft;
    public int bonusMultiplier = 1;

    private int _itemGenerate;
    private readonly List<int> _itemsFinded = new(64);
    private Vector2 _objectSize;
    private float _timeBonusRatio;

    /// <summary>Indexes drawn in this level, in draw order.</summary>
    public IReadOnlyList<int> ItemsFinded => _itemsFinded;

    /// <summary>Size given to the panel picture placed last.</summary>
    public Vector2 ObjectSize => _objectSize;

    /// <summary>Resets the location and lists the first objects.</summary>
    public void RestartLevel()
    {
        hogMain.hogInterface.SetActive(true);
        hogMain.hintButton.SetActive(true);
        hogMain.levelDragCollider.enabled = true;
        hogMain.bonusBg.SetActive(false);

        bonusMultiplier = 1;
        _itemsFinded.Clear();

        var home = images.transform.Position;
        for (var i = 0; i < currentMask.Length; i++)
        {
            var mask = currentMask[i];
            mask.gameObject.SetActive(false);
            mask.itemFrame.transform.Position = home;
            // A picture still listed when the location restarts mid-level must not stay on screen.
            mask.itemFrame.SetActive(false);
            mask.RestartMask();
        }
        for (var i = 0; i < hogMain.objectBg.Length; i++)
        {
            hogMain.objectBg[i].SetActive(false);
        }
        GenerateNewItems();
    }

    /// <summary>Fills every panel slot; the first draw of a level.</summary>
    public void GenerateNewItems()
    {
        var config = hogMain.baseConfig;
        _itemGenerate = Platform.Random.Range(0, currentMask.Length);
        _itemsFinded.Add(_itemGenerate);

        var first = currentMask[_itemGenerate];
        first.gameObject.SetActive(true);
        first.placementIndex = 0;
        hogMain.objectBg[0].SetActive(true);

        if (config.Level == 1)
        {
            PointAt(first);
        }
        else
        {
            hogMain.hand.SetActive(false);
        }

        itemCountGenerate -= 1;
        PlacePicture(first, 0);

        for (var slot = 1; slot < hogMain.objectBg.Length; slot++)
        {
            ListNewItem(slot);
        }
    }

    /// <summary>Refills every empty panel slot after a find.</summary>
    public void GenerateNextItem()
    {
        for (var slot = 0; slot < hogMain.objectBg.Length; slot++)
        {
            if (!hogMain.objectBg[slot].ActiveSelf)
            {
                ListNewItem(slot);
            }
        }
    }

    /// <summary>One find's points: the base score times the multiplier it was found under.</summary>
    public void ScoreCalculation() => hogMain.score += hogMain.baseConfig.hogObjectScore * bonusMultiplier;

    /// <summary>The sizing rule of the panel pictures: the longer side becomes the box, the aspect stays.</summary>
    public static Vector2 PanelPictureSize(Vector2 current)
    {
        var (w, h) = (current.X, current.Y);
        if (w > h)
        {
            return new Vector2(PanelPictureBox, PanelPictureBox / w * h);
        }
        if (w < h)
        {
            return new Vector2(PanelPictureBox / h * w, PanelPictureBox);
        }
        return new Vector2(PanelPictureBox, PanelPictureBox);
    }

    /// <summary>The bonus and time countdowns, of the location on screen only.</summary>
    public void Update()
    {
        // A location left behind in the scene keeps updating while hidden; its countdown would hide the
        // badge the level on screen shares with it.
        if (hogMain.currentLocation != this)
        {
            return;
        }
        var dt = Time.DeltaTime;
        var reset = hogMain.baseConfig.resetBonusTime;
        if (bonusTimeLeft > 0f)
        {
            bonusTimeLeft -= dt;
            _timeBonusRatio = (reset - (reset - bonusTimeLeft)) / reset;
            hogMain.bonusImage.fillAmount = _timeBonusRatio;
        }
        if (bonusTimeLeft < 0f)
        {
            hogMain.bonusBg.SetActive(false);
            bonusTimeLeft = 0f;
            bonusMultiplier = 1;
        }

        if (timeLeft > 0f)
        {
            timeLeft -= dt;
            if (timeLeft < 0f)
            {
                timeLeft = 0f;
            }
        }
    }

    private void ListNewItem(int slot)
    {
        DrawNewIndex();
        var mask = currentMask[_itemGenerate];
        mask.gameObject.SetActive(true);
        mask.placementIndex = slot;
        hogMain.objectBg[slot].SetActive(true);
        itemCountGenerate -= 1;
        PlacePicture(mask, slot);
    }

    /// <summary>A uniform draw among the objects not drawn yet in this level.</summary>
    private void DrawNewIndex()
    {
        var random = Platform.Random;
        do
        {
            _itemGenerate = random.Range(0, currentMask.Length);
        }
        while (_itemsFinded.Contains(_itemGenerate));
        _itemsFinded.Add(_itemGenerate);
    }

    private void PlacePicture(CurrentMask mask, int slot)
    {
        var rect = mask.itemFrame.RequireComponent<UiRect>();
        rect.size = PanelPictureSize(rect.size);
        _objectSize = rect.size;
        mask.itemFrame.transform.Position = hogMain.objectBg[slot].transform.Position;
        mask.itemFrame.SetActive(true);
        mask.itemFrame.GetComponent<Animation>()?.Play();
    }

    /// <summary>Level 1: the camera turns to the first object and the hand points at it; nothing else reacts until it is found.</summary>
    private void PointAt(CurrentMask mask)
    {
        var at = mask.transform.Position;
        var hand = hogMain.hand;
        if (at.X > TutorialCameraMoveX)
        {
            hogMain.hogCamera.transform.localPosition = hogMain.cameraRight;
            hand.transform.localScale = new Vector3(-1f, 1f, 0f);
        }
        else if (at.X < -TutorialCameraMoveX)
        {
            hogMain.hogCamera.transform.localPosition = hogMain.cameraLeft;
        }
        var screen = hogMain.hogCamera.WorldToScreenPoint(at);
        hand.transform.Position = new Vector3(screen.X, screen.Y, 0f);
        hand.SetActive(true);
        hogMain.levelDragCollider.enabled = false;
        hogMain.baseConfig.Save();
    }
}
