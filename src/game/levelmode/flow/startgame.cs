/*
 * Warns an offline Android player once, on the first frame, with a short system toast that is
 * built in a callback handed to the UI thread.
 */
namespace Frolvane.Game;

/// <summary>Tells a player on Android who starts without a connection to check it.</summary>
public sealed class startgame : Component
{
    private const string Notice = "Error. Check internet connection!";

    protected override void OnFirstFrame()
    {
        if (!Device.IsAndroid || Device.IsOnline)
            return;
        using var activity = OpenActivity();
        activity.Call("runOnUiThread", new Action(ShowToast));
    }

    /// <summary>
    /// The caller owns the returned handle and must dispose it.
    /// </summary>
    private static INativeHandle OpenActivity()
    {
        using var shell = Native.OpenClass(Native.ShellClass);
        return shell.ReadObject(Native.ActivityField);
    }

    private static void ShowToast()
    {
        Log.Info("Running on UI thread");
        // Opens its own handle, because the one in OnFirstFrame is disposed when that method
        // returns, perhaps before this runs.
        using var activity = OpenActivity();
        using var context = activity.CallForObject("getApplicationContext");
        using var toasts = Native.OpenClass("android.widget.Toast");
        using var toast = toasts.CallForObject("makeText", context, Notice, toasts.Read<int>("LENGTH_SHORT"));
        toast.Call("show");
    }
}
