namespace com.norvane.tools.vexa;

/// <summary>Words on the screen: a literal text, or a key that is translated again whenever the language changes.</summary>
public partial class VexaText : VexaBaseElement
{
    public enum TextTransformEnum { None, Uppercase, Lowercase }

    /// <summary>Ignored while a <see cref="FontDefinition"/> is set, which has its own.</summary>
    public TextTransformEnum TextTransform;

    public bool IsLocalized;

    /// <summary>The bound key; empty for a literal text.</summary>
    public string LocaKey = "";

    public bool WaitForLocaLoaded = true;

    LocalizationManager? _followed;

    public TextWidget TextComponent => Widget!;

    public string Text
    {
        get => Widget?.Text ?? "";
        set => SetText(value);
    }

    TextWidget? Widget
    {
        get
        {
            field ??= Node.Find<TextWidget>();
            if (field == null)
                Log.Error("VexaText: Text component not found");
            return field;
        }
    }

    public void SetText(string? text)
    {
        IsLocalized = false;
        LocaKey = "";
        Write(text ?? "");
    }

    public void SetLocaKey(string? locaKey)
    {
        if (Widget == null)
            return;

        LocaKey = locaKey ?? "";
        MarkLocalized();
        ResolveKey();
    }

    /// <summary>Empties what is shown; a bound key stays bound.</summary>
    public VexaText Clear()
    {
        Write("");
        return this;
    }

    /// <summary>Adds to what is shown; a bound key stays bound.</summary>
    public VexaText Append(string text, bool localize = false)
    {
        Write(Text + (localize ? LocalizationManager.Translate(text) : text));
        return this;
    }

    protected override void CreationHook()
    {
        MarkLocalized();
        SetUpFont();
    }

    protected override void FirstFrameHook()
    {
        _followed = LocalizationManager.Singleton;
        _followed?.OnLanguageChanged.Add(LanguageChanged);
        _followed?.OnLocaTableChanged.Add(Retranslate);
        ResolveKey();
    }

    protected override void FrameHook() => MarkLocalized();

    protected override void DestructionHook()
    {
        _followed?.OnLanguageChanged.Remove(LanguageChanged);
        _followed?.OnLocaTableChanged.Remove(Retranslate);
        _followed?.OnLoadedFromCache.Remove(Rewrite);
    }

    void MarkLocalized() => IsLocalized |= LocaKey != "";

    void LanguageChanged(LanguageId language) => Retranslate();

    void Retranslate()
    {
        if (LocaKey != "")
            SetLocaKey(LocaKey);
    }

    void ResolveKey()
    {
        if (LocalizationManager.Singleton is not { } manager)
            return;

        var key = LocaKey;
        if (key == "")
            manager.OnLoadedFromCache.AddRetroactive(Rewrite);
        else if (WaitForLocaLoaded)
            manager.GetTextWhenLoaded(key).Then(text => WriteIfStillBound(key, text)).Catch(_ => WriteIfStillBound(key, key));
        else
            Write(manager.GetText(key));
    }

    // The table may arrive after the text has been given other words.
    void WriteIfStillBound(string key, string text)
    {
        if (key == LocaKey)
            Write(text);
    }

    void Rewrite() => Write(LocaKey == "" ? Text : LocalizationManager.Translate(LocaKey));

    void Write(string text) => Widget?.Text = (FontDefinition?.TextTransform ?? TextTransform) switch
    {
        TextTransformEnum.Uppercase => text.ToUpperInvariant(),
        TextTransformEnum.Lowercase => text.ToLowerInvariant(),
        _ => text,
    };
}
