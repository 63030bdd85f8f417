namespace Barnworks.Game;

/// <summary>An argument of a translated format that is itself translated, anew each time the text is.</summary>
public sealed record LangWord(string Key)
{
    public override string ToString() => RefLanguage.GetValue(Key);
}
