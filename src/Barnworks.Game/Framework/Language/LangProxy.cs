using System.Globalization;

namespace Barnworks.Game;

/// <summary>Keeps the label on its node in the current language.</summary>
public sealed class LangProxy : Component
{
    string? shown;
    object[]? langValue;

    /// <summary>The template's key; without one, the label's own text is the key.</summary>
    public string key { get; init; } = "";

    /// <summary>The game supplies the text, not the template.</summary>
    public bool isDynamic { get; set; }

    public string langKey { get; private set; } = "";

    Label? txt => Node.Get<Label>();

    public void Show(string newKey, object[]? values)
    {
        (langKey, langValue, isDynamic) = (newKey, values, true);
        var translated = RefLanguage.GetValue(newKey);
        txt!.Text = shown = values is null ? translated : string.Format(CultureInfo.CurrentCulture, translated, values);
    }

    // A label that was set directly since ("Free", then a price) must not go back to its old key.
    public void RefreshLang()
    {
        if (!IsDestroyed && shown is not null && txt!.Text == shown)
            Show(langKey, langValue);
    }

    protected override void OnCreate()
    {
        if (txt is null)
            return;
        if (isDynamic)
            RefreshLang();
        else
            Show(key.Length > 0 ? key : txt.Text, null);
        Send.RegisterMsg(SendType.LangChange, OnLangChange);
    }

    void OnLangChange(object[] _objs) => RefreshLang();
}
