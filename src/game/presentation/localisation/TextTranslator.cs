/*
 * Fetches the string for a key, sets it at its unshrunk size, lets Translator check the font, then
 * wraps and shrinks it in Repaint. Init has to run first: it picks the text control, records that
 * size and joins the static list through which texts with one tag are brought to the smallest size
 * among them. A refresh that cannot run leaves refreshFlag set, and activation or a later frame
 * tries again. On a language change the texts refresh without levelling their groups, and
 * Translator levels them all afterwards.
 */
namespace Frolvane.Game;

/// <summary>Puts the translation of a key into its object's text, wrapped and shrunk to fit.</summary>
public sealed partial class TextTranslator : Component
{
    private static readonly List<TextTranslator> allTranslators = [];
    /// <summary>
    /// Set while a group is levelled, because LimitSize may repaint and a repaint asks for
    /// levelling again.
    /// </summary>
    private static bool refreshingGroupSize;

    public bool forceUppercase, forceLowercase;
    public string key = "";
    public string[] textToInsert = [];
    public string[] textToReplace = [];

    /// <summary>Texts with the same tag end with the same size.</summary>
    public string tag = "";

    public bool resize = true;
    public WrapMode wrapMode;

    // The room of a world text. A label has its object's box.
    public ResizeMode resizeMode;
    public Visual? boundingRendererForTextMesh;
    public float margin, width, height;

    private TextVisual element = null!;
    private ITextControl textControl = null!;
    private string formatedText = "";
    private Rect _bounds;
    private bool initiated, refreshFlag, refreshGroupSizeFlag;
    /// <summary>
    /// In order: the size before any fitting, the size after fitting the room but before the
    /// group's limit, and that limit, where 0 means none.
    /// </summary>
    private float fontDependentCharSize, untrimmedCharSize, maxSize;
    private string? paintedLanguage;
    /// <summary>
    /// What the last refresh without inserted words painted, or null if the last one had some;
    /// SetKey compares against it.
    /// </summary>
    private (string Key, string Text)? plainCaption;

    public enum ResizeMode { ManualySetBounds, BoundingRenderer }

    public enum WrapMode { WrapNotAllowed, WrapAllowed }

    /// <summary>The string as it was fetched, before wrapping.</summary>
    public string translatedText { get; private set; } = "";

    /// <summary>
    /// The margin is a share taken off at each edge, so 0.1 leaves 80 percent of the width and
    /// height.
    /// </summary>
    private Rect bounds => Rect.Around(_bounds.Centre, _bounds.Size * (1 - 2 * margin));

    private bool CanRefresh =>
        initiated && Owner.IsLive && Enabled && (element is not Label || Owner.FindAbove<Canvas>() is not null);

    public static void RefreshSizeForAllGroups()
    {
        foreach (string tag in allTranslators.Select(static text => text.tag).Distinct())
            RefreshSizeForGroup(tag);
    }

    public static void RefreshSizeForGroup(string tag)
    {
        if (refreshingGroupSize || tag.Length == 0 || allTranslators.FindAll(text => text.tag == tag) is not [_, ..] group)
            return;
        refreshingGroupSize = true;
        // Sizes from before the limit are compared, so a group can grow again when its longest
        // text gets shorter. Sizes of 20, 14 and 18 all end at 14.
        float smallest = group.Min(static text => text.untrimmedCharSize);
        foreach (var text in group)
            text.LimitSize(smallest);
        refreshingGroupSize = false;
    }

    /// <summary>
    /// Gives exactly 1 when the value fits, which lets Shrink skip the refill; 150 in a room of 100
    /// gives about 0.67.
    /// </summary>
    public static float GetTargetScale(float currentValue, float maxValue) =>
        currentValue > maxValue ? maxValue / currentValue : 1;

    public void Init()
    {
        if (initiated)
            return;
        element = Owner.Get<TextVisual>();
        if (element is WorldText textMesh)
        {
            // The room is measured only here, and the control keeps the box it is given, so a
            // renderer that changes later does not alter where lines break.
            _bounds = FindBounds();
            textControl = new TextMeshControl(textMesh, bounds);
        }
        else
        {
            textControl = new UITextControl((Label)element);
        }
        allTranslators.Add(this);
        // Both this and the list entry must precede Refresh: CanRefresh tests initiated, and the
        // repaint levels the group it finds in allTranslators.
        initiated = refreshGroupSizeFlag = true;
        fontDependentCharSize = textControl.CharacterSize;
        Refresh();
        // The first fetch may start Translator, which raises LanguageChanged; subscribing only now
        // keeps this text from refreshing inside its own refresh.
        Translator.LanguageChanged += OnLanguageChanged;
    }

    /// <summary>A refresh that cannot run now is owed, and runs as soon as it can.</summary>
    public void Refresh()
    {
        refreshFlag = !CanRefresh;
        if (refreshFlag)
            return;
        translatedText = GetTranslatedString();
        // Go back to the unshrunk size first, or each refresh would shrink a text that is already
        // shrunk.
        textControl.CharacterSize = fontDependentCharSize;
        textControl.DisplayText(translatedText);
        // The same characters may need other faces in another language, and setting the font lays them out anew.
        if (paintedLanguage != Translator.usedLanguage)
            (element.Font, paintedLanguage) = (element.Font, Translator.usedLanguage);
        Translator.ValidateText(element);
        formatedText = textControl.DisplayedText;
        // The font check may have swapped the font and rescaled the text, so the size is read back
        // as the base for this repaint and later refreshes.
        fontDependentCharSize = textControl.CharacterSize;
        Repaint();
        plainCaption = textToInsert.Length == 0 ? (key, element.Text) : null;
    }

    public void Refresh(string textToInsert) => Refresh([textToInsert]);

    public void Refresh(string[] textToInsert)
    {
        this.textToInsert = textToInsert;
        Refresh();
    }

    /// <summary>Costs nothing while the key stays the same, so that it may be called every frame.</summary>
    public void SetKey(string key)
    {
        (this.key, textToInsert, textToReplace) = (key, [], []);
        // The painted text is compared along with the key, so a text overwritten from elsewhere is
        // painted again.
        if (plainCaption is not { } shown || shown != (key, element.Text))
            Refresh();
    }

    public void SetKey(string key, string textToInsert) => SetKey(key, [textToInsert]);

    public void SetKey(string key, string[] textToInsert) => SetKey(key, textToInsert, []);

    public void SetKey(string key, string textToInsert, string textToReplace) => SetKey(key, [textToInsert], [textToReplace]);

    public void SetKey(string key, string[] textToInsert, string[] textToReplace)
    {
        (this.key, this.textToReplace) = (key, textToReplace);
        // The key and the words to replace must be in place by now, since Refresh fetches the
        // string with them.
        Refresh(textToInsert);
    }

    /// <summary>
    /// Also drops the group's limit, which was worked out from the earlier texts. The caller has to
    /// level the groups afterwards, as Translator.UseLanguage does. If the refresh is owed instead,
    /// it runs later with the flag back on and levels its group itself.
    /// </summary>
    public void RefreshWithoutGroupResizing()
    {
        (maxSize, refreshGroupSizeFlag) = (0, false);
        Refresh();
        refreshGroupSizeFlag = true;
    }

    public string GetTranslatedString() =>
        Translator.GetString(key, textToReplace, textToInsert, forceUppercase, forceLowercase);

    protected override void OnCreate() => Init();

    protected override void OnActivate() => RefreshIfOwed();

    protected override void OnAfterFrame() => RefreshIfOwed();

    protected override void OnDestroyed()
    {
        Translator.LanguageChanged -= OnLanguageChanged;
        allTranslators.Remove(this);
    }

    private void OnLanguageChanged(string language) => RefreshWithoutGroupResizing();

    private void RefreshIfOwed()
    {
        if (refreshFlag)
            Refresh();
    }

    /// <summary>
    /// Repaints only if the limit changes the result: when it is below the current size, or when an
    /// earlier limit holds the text down and this one is looser. A text that fits at 18 but is held
    /// at 14 is repainted at 16 when the limit becomes 16.
    /// </summary>
    private void LimitSize(float limit)
    {
        maxSize = limit;
        if (limit < textControl.CharacterSize)
            Repaint();
        if (untrimmedCharSize != textControl.CharacterSize && limit > textControl.CharacterSize)
            Repaint();
    }

    private void Repaint()
    {
        FillAt(fontDependentCharSize);
        if (resize)
            Resize();
        untrimmedCharSize = textControl.CharacterSize;
        if (maxSize > 0 && untrimmedCharSize > maxSize)
            FillAt(maxSize);
        // This has to follow the last FillAt, which would lay the lines out in their unturned
        // order again.
        if (Translator.rightToLeft)
            FormatArabicText();
        if (refreshGroupSizeFlag)
            RefreshSizeForGroup(tag);
    }

    // One pass each way is enough: a smaller text never wraps into more lines.
    private void Resize()
    {
        var room = element is Label ? Owner.Size : bounds.Size;
        // When wrapping, height goes first because smaller text also rewraps into fewer or equal
        // lines. A text 120 high in a room of 80 is refilled at two thirds of its size, and only
        // then is the width tested, which a single long word can still exceed.
        if (wrapMode == WrapMode.WrapAllowed)
            Shrink(element.TextSize.Y, room.Y);
        Shrink(element.TextSize.X, room.X);
        if (wrapMode == WrapMode.WrapNotAllowed)
            Shrink(element.TextSize.Y, room.Y);
    }

    private void Shrink(float needed, float room)
    {
        float factor = GetTargetScale(needed, room);
        if (factor != 1)
            FillAt(textControl.CharacterSize * factor);
    }

    /// <summary>
    /// The size is set before the text because wrapping measures at the current size. Filling
    /// starts from formatedText, so breaks from an earlier wrap do not stay.
    /// </summary>
    private void FillAt(float size)
    {
        textControl.CharacterSize = size;
        FillText(formatedText);
    }

    private void FillText(string text) =>
        textControl.DisplayText(wrapMode == WrapMode.WrapAllowed ? string.Join('\n', Wrap(text)) : text);

    /// <summary>
    /// Measures by displaying each candidate line in the text itself, so the caller must display
    /// the joined lines afterwards. If "one two" fits and "one two six" does not, the lines are
    /// "one two" and "six". A word too wide for the room still gets a line of its own, and an empty
    /// text gives one empty line.
    /// </summary>
    private IEnumerable<string> Wrap(string text)
    {
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            textControl.DisplayText(candidate);
            if (line.Length > 0 && textControl.IsTextOutOfBounds)
            {
                yield return line;
                candidate = word;
            }
            line = candidate;
        }
        yield return line;
    }

    // The words stand in display order, so wrapping has put a paragraph's end on its first line.
    private void FormatArabicText()
    {
        string[] paragraphs = formatedText.Split('\n');
        var lines = new List<string>();
        int paragraph = 0, firstLine = 0, count = 0;
        foreach (string line in textControl.DisplayedText.Split('\n'))
        {
            // Inserting at the paragraph's first index turns its lines round and leaves earlier
            // paragraphs alone. "c b a" wrapped as "c b" and "a" becomes "a" above "c b".
            lines.Insert(firstLine, line);
            int length = paragraph < paragraphs.Length ? paragraphs[paragraph].Length : int.MaxValue;
            // The one is the blank that became a break.
            count += line.Length + 1;
            // In that example the count goes 4, then 6, against a length of 5, so the paragraph
            // closes on its second line and the next one starts at index 2.
            if (count >= length)
                (paragraph, firstLine, count) = (paragraph + 1, lines.Count, 0);
        }
        textControl.DisplayText(string.Join('\n', lines));
    }
}
