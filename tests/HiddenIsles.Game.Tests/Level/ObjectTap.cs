using System.Numerics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

/// <summary>How a player taps a listed object: the camera turned to it first, zoomed in when a control covers it.</summary>
internal static class ObjectTap
{
    private const string ZoomInButton = "Canvas/HogInterface/ZoomInButton";

    /// <summary>
    /// Turns the camera to the object as far as its limits allow (as a player pans) and taps the object's
    /// screen position; when a control covers it there, zooms in first, as a player would.
    /// </summary>
    public static void Tap(HeadlessHost host, HogMain hogMain, CurrentMask mask)
    {
        LookAt(host, hogMain, mask);
        try
        {
            host.Tap(mask.gameObject);
        }
        catch (InvalidOperationException) when (host.Find(ZoomInButton) is { ActiveSelf: true } zoomIn)
        {
            host.Tap(zoomIn).AdvanceSeconds(1f);
            LookAt(host, hogMain, mask);
            host.Tap(mask.gameObject);
        }
    }

    /// <summary>Puts the camera on the object; the level pulls it back inside its limits in the next frame.</summary>
    public static void LookAt(HeadlessHost host, HogMain hogMain, CurrentMask mask)
    {
        var camera = hogMain.hogCamera.transform;
        var at = mask.transform.Position;
        camera.localPosition = new Vector3(at.X, at.Y, camera.localPosition.Z);
        host.Step();
    }
}
