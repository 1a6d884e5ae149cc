using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Ui;

/// <summary>What a widget builder hands back: the widget's root object and the parts controllers use.</summary>
public interface IUiView
{
    GameObject Root { get; }
}
