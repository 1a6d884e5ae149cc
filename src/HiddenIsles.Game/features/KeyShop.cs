using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>The key shop: one key for <c>keysCoinsRate</c> coins, each bought key flying up in the shop.</summary>
public sealed class KeyShop : Component
{
    public Main main = null!;
    public PopupView keyShop = null!;
    /// <summary>The template of the flying key, hidden; each purchase flies a copy of it.</summary>
    public Animation keyShopIcon = null!;
    /// <summary>The copies flown since the shop opened; destroyed when it closes.</summary>
    public List<GameObject> key = [];

    public void KeyShopOn() => keyShop.Open();

    public void KeyShopOff()
    {
        keyShop.Close();
        foreach (var copy in key)
        {
            Destroy(copy);
        }
        key.Clear();
    }

    /// <summary>Refused, with nothing spent, below the price.</summary>
    public void BuyKey()
    {
        var config = main.baseConfig;
        if (config.Coins < config.keysCoinsRate)
        {
            return;
        }
        main.soundManager.RewardChime();
        config.Coins -= config.keysCoinsRate;
        config.Keys += 1;
        config.Save();
        main.localizationMain.TopPanelChangeCountCoinsText();
        main.localizationMain.ChangeCountKeysText();
        var copy = Instantiate(keyShopIcon.gameObject, keyShop.gameObject);
        key.Add(copy);
        copy.SetActive(true);
        copy.RequireComponent<Animation>().Play();
    }
}
