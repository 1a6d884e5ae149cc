using HiddenIsles.Engine.Objects;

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

    private void Show(GameObject look)
    {
        broken.SetActive(look == broken);
        process.SetActive(look == process);
        complete.SetActive(look == complete);
    }
}
