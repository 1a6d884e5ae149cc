using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>
/// Makes its object's <see cref="UiRect"/> catch the pointer without drawing anything: full-screen
/// blockers and invisible tap areas. Presses go to the nearest handler on the object or its ancestors;
/// with none, the press is simply swallowed.
/// </summary>
public sealed class RaycastTarget : Component
{
}
