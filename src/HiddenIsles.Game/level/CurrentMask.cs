using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>
/// One findable object. Its own object is the tap target (a collider over the picture), shown only
/// while the object is listed, so only listed objects react to a tap; the picture itself is
/// <see cref="item"/>.
/// </summary>
public sealed class CurrentMask : Component, IPointerClickHandler
{
    /// <summary>Drawing order of a found object while its clip plays, in front of the whole picture.</summary>
    public const int FoundOrder = 90;

    /// <summary>Name of the found clip on <see cref="item"/>; it ends with the horizontal scale at exactly 0.</summary>
    public const string FoundClip = "found";

    public CurrentLocation currentLocation = null!;
    /// <summary>The object's picture in the location.</summary>
    public GameObject item = null!;
    /// <summary>The object's small picture shown in a panel slot while it is listed.</summary>
    public GameObject itemFrame = null!;
    public int defoltOrderLayer;
    /// <summary>The panel slot the object is listed in.</summary>
    public int placementIndex;
    /// <summary>Extra parts of the object that go when it is found.</summary>
    public GameObject[] itemSecondary = [];

    private Animation? _itemAnim;
    private SpriteRenderer? _render;

    public void OnPointerClick(PointerEventData eventData) => FindItem();

    /// <summary>Puts an object found in an earlier level back to its resting look.</summary>
    public void RestartMask()
    {
        _render ??= item.RequireComponent<SpriteRenderer>();
        if (item.transform.localScale.X != 0f)
        {
            return;
        }
        item.transform.localScale = new Vector3(1f, 1f, 0f);
        _render.sortingOrder = defoltOrderLayer;
        for (var i = 0; i < itemSecondary.Length; i++)
        {
            itemSecondary[i].SetActive(true);
        }
    }

    /// <summary>The player tapped this listed object.</summary>
    public void FindItem()
    {
        var location = currentLocation;
        var hogMain = location.hogMain;
        var config = hogMain.baseConfig;
        if (config.Level == 1)
        {
            hogMain.hand.SetActive(false);
            hogMain.levelDragCollider.enabled = true;
        }
        hogMain.hogSoundManager.Find();
        hogMain.CloseMissClickWindow();

        gameObject.SetActive(false);
        for (var i = 0; i < itemSecondary.Length; i++)
        {
            itemSecondary[i].SetActive(false);
        }

        _render ??= item.RequireComponent<SpriteRenderer>();
        _render.sortingOrder = FoundOrder;
        _render.color.a = 1f;
        _itemAnim = item.RequireComponent<Animation>();
        _itemAnim.Play(FoundClip);

        var effect = hogMain.findEffect;
        effect.transform.Position = transform.Position;
        effect.Play();

        itemFrame.SetActive(false);
        hogMain.objectBg[placementIndex].SetActive(false);
        location.itemCountFind -= 1;
        location.ScoreCalculation();
        hogMain.levelFeedback.Found(this, config.hogObjectScore * location.bonusMultiplier);

        // Quick finds raise the multiplier for the next one.
        hogMain.bonusBg.SetActive(true);
        hogMain.bonusImage.fillAmount = 1f;
        if (location.bonusMultiplier < config.maxBonus)
        {
            location.bonusMultiplier += 1;
        }
        location.bonusTimeLeft = config.resetBonusTime;
        hogMain.hogLocalization.BonusMultiplierText(location.bonusMultiplier);

        if (location.itemCountGenerate > 0)
        {
            location.GenerateNextItem();
        }
        else if (location.itemCountFind == 0)
        {
            hogMain.LevelComplete();
        }
    }
}
