/*
 * Builds the consent dialog with its description and notice still blank; SetUpTexts fills them
 * from the table. If the table lacks the language, they stay as they were and the agree button
 * keeps the caption given here. Closing the dialog counts as "not now".
 */
namespace Lindmoor.Client;

partial class TarmelVideoAdHandler
{
    private Button buttonActivate = null!;
    private Button buttonClose = null!;
    private Label labelDescription = null!;
    private Label labelNotice = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "videoads_consent_head",
            close: nameof(OnClickNotNow),
            Prompt.Illustrated(Prompt.Picture("Play_Button"), labelDescription = Theme.Body()),
            new Button { SoundKey = Theme.ClickSound }
                .With(labelNotice = Theme.Note())
                .Tall(44)
                .Calling(nameof(OnClickHint)),
            Row(
                buttonClose = Theme.Plain("videoads_consent_later", nameof(OnClickNotNow)),
                buttonActivate = Theme.Confirm("videoads_consent_agree", nameof(OnClickActivate))
            )
        );
}
