/*
 * Decides whether the scene's join pass, its ordered start list or another controller calls a
 * component's Start.
 */
namespace HiddenIsles.Engine.Scenes;

internal enum StartRule : byte
{
    ByEngine,
    Ordered,
    ByOther,
}
