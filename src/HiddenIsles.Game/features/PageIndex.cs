using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Features;

/// <summary>Marks a page of a <see cref="WindowScroll"/>; the scroller only shows and hides it.</summary>
public sealed class PageIndex : Component;
