namespace Lindmoor.Client;

/// <summary>Fills a label once, when it starts. Layouts that should follow the table use the label's text key.</summary>
internal sealed class UILabelTranslation : Component
{
    public required string TranslationKey { get; init; }

    /// <summary>The label to fill; by default the one on this node.</summary>
    public Label? Label { get; init; }

    protected override void OnStart()
    {
        if ((Label ?? Node.Get<Label>()) is { } label)
            label.Text = Texts.Get(TranslationKey);
    }
}
