using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>One puzzle of one island: its picture (this object), the squares over it and the chest each square hides on the island.</summary>
public sealed class MapPuzzle : Component
{
    public GameObject cross = null!;
    /// <summary>The squares, row by row from the top left; each default clip is its unlock.</summary>
    public Animation[] lockButton = [];
    /// <summary>The chest standing on the island where square i's part of the map lies.</summary>
    public Chest[] chest = [];
    /// <summary>Where on the picture square i's chest stands: the cross marks the very spot, inside the square.</summary>
    public Vector2[] crossAt = [];

    /// <summary>The square's image, whose alpha the unlock clip takes down.</summary>
    public static Image ImageOf(Animation square) => square.gameObject.RequireComponent<Image>();
}
