/*
 * Builds the widgets for all of the window's states at once, and Initialize shows the ones that
 * fit. An active night shows the countdown and the end button, a cooldown shows the countdown and
 * the premium button, and otherwise only the start button is left.
 */
namespace Lindmoor.Client;

partial class GUINightTimeOverview
{
    private Button buttonTurnNight = null!;
    private Button buttonTurnNightPremium = null!;
    private Button buttonEndNight = null!;
    private Label labelDescription = null!;
    private Label labelTime = null!;
    private Widget countdown = null!;

    protected override Widget Layout() =>
        LighthouseDialog.Of(
            labelDescription = Theme.Body(),
            countdown = Theme.Well(Row(Theme.Icon("Moon"), labelTime = Theme.Heading())),
            buttonTurnNight = Theme.Confirm("nighttime_overview_btnStart", nameof(StartNight)),
            buttonTurnNightPremium = Theme.Premium("nighttime_overview_btnStartNow", nameof(StartNightForPremium)),
            buttonEndNight = Theme.Confirm("nighttime_overview_btnEnd", nameof(EndNight))
        );
}
