using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Engine.Text;

/// <summary>
/// Keeps a label showing a phrase in the current language. A phrase that the language lacks is an error, and shows nothing.
/// </summary>
public sealed class PhraseLabel(Label label, Phrase phrase = default) : Component
{
    private readonly Dictionary<string, string> _variables = [];

    public Label Label { get; } = label;

    /// <summary>With an empty phrase the label is left as it is.</summary>
    public Phrase Phrase
    {
        get;
        set
        {
            field = value;
            RefreshText();
        }
    } = phrase;

    /// <summary>Gives a value to the phrase's <c>{name}</c>.</summary>
    public void SetVariable(string name, string value)
    {
        _variables[name] = value;
        RefreshText();
    }

    public void RefreshText()
    {
        if (!IsActiveAndEnabled || Phrase.IsEmpty)
            return;

        var book = World.Current.Phrases;
        var text = book.Find(Phrase, _variables);
        if (text is null)
            Log.Error($"There is no phrase \"{Phrase.Key}\" in {book.Current?.EnglishName ?? "any language"}.");
        Label.Text = text;
    }

    protected override void OnEnabled()
    {
        World.Current.Phrases.LanguageChanged += RefreshText;
        RefreshText();
    }

    protected override void OnDisabled() => World.Current.Phrases.LanguageChanged -= RefreshText;
}
