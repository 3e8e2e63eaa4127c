/*
 * Shows one popup of the introduction, with a character, two header lines, a text and a button to
 * go on. Layout builds the widgets and keeps references to those that Initialize fills for each
 * screen. A press on the button leads to TutorialManager.ClosePopup, so the popup itself does not
 * decide what comes next.
 */
namespace Lindmoor.Client;

/// <summary>The popup in which the tutorial's guide speaks.</summary>
internal sealed class GUITutorialScreen : GUIBase
{
    private Sprite spriteTutorialCharacter = null!;
    private Label labelTutorialHeaderTop = null!;
    private Label labelTutorialHeader = null!;
    private Label labelTutorialDescription = null!;

    public Button ButtonContinue { get; private set; } = null!;

    public void Initialize(string characterSprite, string header, string description, string headerTop)
    {
        Open();
        spriteTutorialCharacter.ShowIcon(characterSprite);
        labelTutorialHeaderTop.Text = headerTop;
        labelTutorialHeader.Text = header;
        labelTutorialDescription.Text = description;
    }

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: null,
            Row(
                spriteTutorialCharacter = Theme.Icon(null, 220),
                Column(labelTutorialHeader = Theme.Heading().Left(), labelTutorialDescription = Theme.Body().Left())
                    .Aligned(x: Align.Stretch)
                    .Wide(420)
            ),
            ButtonContinue = Theme.Confirm("tutorial_continue", nameof(ClickContinue))
        );
        // The dialog is built without a title text, and its title label serves as the upper header
        // line that Initialize sets.
        labelTutorialHeaderTop = dialog.Title;
        return dialog;
    }

    private void ClickContinue() => TutorialManager.ClosePopup();
}
