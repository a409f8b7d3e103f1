namespace Frolvane.Platform;

/// <summary>A text and a file for the system's share sheet.</summary>
public sealed record ShareRequest(string Text, string FilePath)
{
    public string Link { get; init; } = "";

    public string Subject { get; init; } = "";

    public string MimeType { get; init; } = "image/png";

    /// <summary>The player picks the app that receives it.</summary>
    public bool ShowsChooser { get; init; } = true;

    public string ChooserTitle { get; init; } = "";
}
