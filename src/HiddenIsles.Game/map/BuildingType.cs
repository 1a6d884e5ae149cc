namespace HiddenIsles.Game.Map;

/// <summary>What kind of work a building needs; it picks the indicator's tool icon, the working animation and the tool sound.</summary>
public enum BuildingType
{
    Build = 0,
    Wood = 1,
    Stone = 2,
    Magic = 3,
}
