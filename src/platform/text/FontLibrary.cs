namespace Frolvane.Platform;

/// <summary>The fonts a text can be set in. All faces are the system's, and none is opened before it is needed.</summary>
public sealed class FontLibrary
{
    private const string FallbackName = "Arial.ttf";

    private readonly SystemFaces faces = new();
    private readonly WordShaper shaper;
    private readonly Font fallback;

    public FontLibrary()
    {
        shaper = new WordShaper(faces);
        Own = new Font(faces, shaper, ownFaceOnly: true);
        fallback = new Font(faces, shaper, ownFaceOnly: false);
    }

    public Font Own { get; }

    /// <summary>A BCP-47 tag such as "ja" or "zh-Hant": one Han character is drawn differently from region to region.</summary>
    public string Language
    {
        get => faces.Language;
        set
        {
            if (value == faces.Language) return;
            faces.Language = value;
            shaper.Forget();
        }
    }

    /// <summary>The system's fallback for "Arial.ttf"; the own font for any other name.</summary>
    public Font Named(string name) => name == FallbackName ? fallback : Own;

    public bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!fallback.CanDraw(rune.Value)) return false;
        return true;
    }
}
