using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Map;

/// <summary>
/// One building of the map, with its three looks (ruin, scaffolding, finished); exactly one of them is
/// shown at a time. Its price, reward and place come from the buildings content.
/// </summary>
public sealed class Building : Component
{
    public BuildingType buildingType;
    public Main main = null!;
    /// <summary>The building's own index; expected to equal its place in <see cref="Main.buildingObj"/>.</summary>
    public int buildingNumber;
    public int coinsCost;
    public int starCountReward;
    /// <summary>Construction seconds left, recomputed from the clock.</summary>
    public int leftTime;
    public int totalTime;
    public int crystalBoost;
    public GameObject broken = null!;
    public GameObject process = null!;
    public GameObject complete = null!;
    /// <summary>The last building of its island: claiming it carries the player on to the next island.</summary>
    public bool last;

    /// <summary>The instant the construction ends.</summary>
    private DateTime _finishTime;
    // The clock as last read for this construction; a later reading before it means the clock was set back.
    private DateTime? _lastReading;

    /// <summary>For the start popup: the construction as if it started now, with that start saved.</summary>
    public void TimeStartCount()
    {
        var config = main.baseConfig;
        var now = Platform.Clock.Now;
        config.StartBuilding = now;
        config.Save();
        Count(now, now);
    }

    /// <summary>The running construction from its saved start; the first building is done the moment it starts.</summary>
    public void TimeCount()
    {
        var config = main.baseConfig;
        var now = Platform.Clock.Now;
        MendStart(config, now);
        Count(config.StartBuilding, now);
        if (config.BuildingNumber == 0)
        {
            leftTime = 0;
        }
    }

    /// <summary>The price shown in the start popup, from a start now.</summary>
    public void CrystalRewardStart()
    {
        crystalBoost = 0;
        main.baseConfig.Save();
        TimeStartCount();
        crystalBoost = ConstructionTime.StartPrice(leftTime, main.baseConfig.timeCrystalsRate);
    }

    /// <summary>The finish-now price of the running construction; it falls as the time runs out.</summary>
    public void CrystalBoost()
    {
        TimeCount();
        crystalBoost = ConstructionTime.BoostPrice(leftTime, main.baseConfig.timeCrystalsRate);
    }

    public void BrokenBuild() => Show(broken);

    /// <summary>The scaffolding, with the working animation of the building's kind at it.</summary>
    public void ProcessBuild()
    {
        Show(process);
        if (main.WorkingAnimationOf(buildingType) is { } action)
        {
            var at = transform.Position;
            action.transform.Position = at;
            action.SetActive(true);
        }
    }

    public void CompleteBuild() => Show(complete);

    private void Count(DateTime start, DateTime now)
    {
        var total = ConstructionTime.TotalSeconds(coinsCost, main.baseConfig.secondsByCoins);
        _finishTime = start.AddSeconds(total);
        totalTime = total;
        leftTime = ConstructionTime.SecondsLeft(_finishTime, total, now);
    }

    // The countdown never grows: a clock set back while the game runs takes the start back with it, and a
    // start after now (saved before the clock was set back, or damaged) counts as a start now.
    private void MendStart(BaseConfig config, DateTime now)
    {
        var start = config.StartBuilding;
        if (_lastReading is { } last && now < last)
        {
            start = new DateTime(Math.Max(0L, start.Ticks - (last - now).Ticks), start.Kind);
        }
        if (start > now)
        {
            start = now;
        }
        _lastReading = now;
        if (start != config.StartBuilding)
        {
            config.StartBuilding = start;
            config.Save();
        }
    }

    private void Show(GameObject look)
    {
        broken.SetActive(look == broken);
        process.SetActive(look == process);
        complete.SetActive(look == complete);
    }
}
