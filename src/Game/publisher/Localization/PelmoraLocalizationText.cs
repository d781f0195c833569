using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace PelmoraSpace;

/// <summary>Puts the localized text of its key into the text widget of its own node when it starts.</summary>
public sealed class PelmoraLocalizationText : Component
{
    public string key = "";

    public TextTransformation textTransformation = TextTransformation.AsIs;

    public Label? textComponent;

    /// <summary>A key the table lacks keeps the widget's own text.</summary>
    public void UpdateText()
    {
        textComponent ??= Node.GetComponent<Label>();
        var text = PelmoraLocalization.GetLocalizedText(key);
        if (PelmoraLocalization.keyNotFound)
        {
            text = textComponent?.Text ?? "";
        }

        text = textTransformation switch
        {
            TextTransformation.ToUpper => text.ToUpperInvariant(),
            TextTransformation.ToLower => text.ToLowerInvariant(),
            _ => text,
        };
        if (textComponent is null)
        {
            Log.Error("No Text component attached!!");
            return;
        }

        textComponent.Text = text;
    }

    protected override void Start() => UpdateText();
}
