using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Ui;

/// <summary>A built panel; put its contents under <paramref name="Content"/>, the face inset by the panel's padding.</summary>
public sealed record PanelView(GameObject Root, GameObject Content) : IUiView;
