using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Features;

/// <summary>A chest on the island map; a tap opens it while it is the one the puzzle's cross marks.</summary>
public sealed class Chest : Component, IPointerClickHandler
{
    public Main main = null!;
    /// <summary>The opening: the lid flies, crystals burst out.</summary>
    public Animation chest = null!;
    /// <summary>The closed chest's sprite.</summary>
    public SpriteRenderer chest1 = null!;
    /// <summary>The open chest's sprite, shown by the opening.</summary>
    public SpriteRenderer opened = null!;

    public void OnPointerClick(PointerEventData eventData)
    {
        // In the second before the page is rebuilt the open chest still stands; it pays once.
        if (!main.baseConfig.ChestFound)
        {
            return;
        }
        chest.Play();
        main.mapPuzzle.ChestOpen();
    }

    /// <summary>Closed and fully shown, its opening stopped.</summary>
    public void Visible()
    {
        chest.Stop();
        chest.transform.localScale = System.Numerics.Vector3.One;
        chest1.color = chest1.color.WithAlpha(1f);
        chest1.gameObject.SetActive(true);
        opened.gameObject.SetActive(false);
    }
}
