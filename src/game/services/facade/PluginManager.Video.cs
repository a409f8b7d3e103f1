/*
 * Accepts the commands of a video recorder without recording. Commands end in Ignore and questions
 * in a fixed false, so no recording state is kept: IsDuringRecordingVideo is false even right
 * after StartRecordingVideo. Callers can ask IsRecordingSupported and IsVideoManagerSupported
 * before they offer recording at all.
 */
namespace Frolvane.Game;

// Video recording.
public sealed partial class PluginManager
{
    public static void ShowVideoManager() => Ignore();
    public static void StartRecordingVideo() => Ignore();
    public static void StopRecordingVideo() => Ignore();
    public static void PlayLastRecordingVideo() => Ignore();
    public static void PauseRecordingVideo() => Ignore();
    public static void ResumeRecordingVideo() => Ignore();
    public static bool IsRecordingVideoPaused() => Answer(false);
    public static bool IsDuringRecordingVideo() => Answer(false);
    public static void TakeThumbnail() => Ignore();
    public static void LoadThumbnailFromFile(string fileName) => Ignore();
    public static void VideoSharingModal() => Ignore();
    public static bool IsRecordingSupported() => Answer(false);
    public static bool IsVideoManagerSupported() => Answer(false);
    public static void SetDisableCoreDevicesForVideoRecording(bool disabled) => Ignore();
    public static void SetLowMemoryDeviceForVideoRecording(bool state) => Ignore();
}
