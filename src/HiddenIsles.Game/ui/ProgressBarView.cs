using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>A built progress bar: <paramref name="Fill"/>'s <c>fillAmount</c> (0 to 1) is the shown part.</summary>
public sealed record ProgressBarView(GameObject Root, Image Fill, Text? Label) : IUiView
{
    public float Value
    {
        get => Fill.fillAmount;
        set => Fill.fillAmount = Math.Clamp(value, 0f, 1f);
    }
}
