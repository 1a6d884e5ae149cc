using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The win ribbon's three stars light up to the grade of the result title: one for "NOT BAD!" and "GOOD!",
/// two for "GREAT!" and "ALMOST PERFECT!", three for "PERFECT!"; the others stay dark. Three stars for
/// every result told the player nothing.
/// </summary>
public sealed class WinStars : Component, IUpdate
{
    public static readonly Color Unearned = new(0.22f, 0.27f, 0.36f, 0.85f);

    public HogMain hogMain = null!;

    /// <summary>Left, middle, right: lit in that order.</summary>
    public Image[] stars = [];

    /// <summary>Stars a title earns, from its place among the five win titles (0 "NOT BAD!" to 4 "PERFECT!").</summary>
    public static int StarsFor(int titleIndex) => titleIndex switch
    {
        <= 1 => 1,
        <= 3 => 2,
        _ => 3,
    };

    public int Lit { get; private set; }

    public void Update()
    {
        var localization = hogMain.hogLocalization;
        var index = localization.winTitleResult.IndexOf(localization.winTitleText.text);
        Lit = index < 0 ? 0 : StarsFor(index);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].color = i < Lit ? Color.White : Unearned;
        }
    }
}
