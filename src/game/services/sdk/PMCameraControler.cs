/*
 * Counts requests for the overlay camera up and down, and has the camera on while the count is
 * above zero. The count moves even when no camera is found, so UpdateCamera can apply it to one
 * that turns up later.
 */
namespace Frolvane.Game;

/// <summary>Keeps the services' overlay camera on for as long as anyone wants it.</summary>
public static class PMCameraControler
{
    private static int cameraSemafor;
    private static Camera? zankoCamera;

    /// <summary>
    /// Searches again once the remembered camera no longer exists.
    /// </summary>
    private static Camera? Overlay => zankoCamera.Exists() ? zankoCamera : zankoCamera = FindZankoCamera();

    public static Camera? FindZankoCamera() => Camera.All.LastOrDefault(camera => camera.Owner.Name == "ZankoCamera");

    public static void EnableZankoCamera()
    {
        cameraSemafor++;
        if (Overlay is { } camera && cameraSemafor > 0)
            camera.Enabled = true;
    }

    public static void DisableZankoCamera()
    {
        cameraSemafor--;
        if (Overlay is { } camera && cameraSemafor < 1)
            camera.Enabled = false;
    }

    public static void UpdateCamera() => Overlay?.Enabled = cameraSemafor > 0;
}
