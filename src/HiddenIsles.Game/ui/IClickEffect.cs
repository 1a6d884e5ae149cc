namespace HiddenIsles.Game.Ui;

/// <summary>The scene's button click sound (its sound manager), which popups play as they open and close.</summary>
public interface IClickEffect
{
    void ButtonClick();
}
