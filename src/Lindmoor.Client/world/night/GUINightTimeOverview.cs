/*
 * Shows one of three states, read from NightTimeManager: night, cooldown, or ready for a new
 * night. Initialize sets the widgets for the state and, in a cooldown, asks the server for the
 * price of skipping it, which arrives later through InitializePremiumNightPrice. OnFrame only
 * redraws the time; NightTimeManager counts it down and calls Initialize again when a timer runs
 * out.
 */
namespace Lindmoor.Client;

/// <summary>The lighthouse's window: start a night, end it, or pay not to wait for the next.</summary>
internal sealed partial class GUINightTimeOverview : GUIBase
{
    private const float RefreshSeconds = 1f;

    private int switchToNightPremiumCost;
    private float updateTimer;

    /// <summary>
    /// Turns the -1 for a missing lighthouse into null, so that callers can match on the id; 0
    /// counts as a valid id.
    /// </summary>
    private static long? Lighthouse => NightTimeManager.GetNightTimeBuildingID() is >= 0 and var id ? id : null;

    private static bool IsCoolingDown => !NightTimeManager.IsNightActive && !NightTimeManager.CanTurnToNight;

    private static string StateTextKey =>
        NightTimeManager.IsNightActive ? "nighttime_overview_descNightEnd"
        : IsCoolingDown ? "nighttime_overview_descNextNight"
        : "nighttime_overview_descRegular";

    public override void Open()
    {
        Initialize();
        base.Open();
    }

    public void Initialize()
    {
        if (Lighthouse is not { } id)
            return;

        buttonEndNight.Visible = NightTimeManager.IsNightActive;
        buttonTurnNightPremium.Visible = IsCoolingDown;
        countdown.Visible = NightTimeManager.IsNightActive || IsCoolingDown;
        // The start button is the exact opposite of the countdown: it shows only when neither a
        // night nor a cooldown is running.
        buttonTurnNight.Visible = !countdown.Visible;
        labelDescription.Text = $"{Texts.Get("nighttime_overview_desc")}\n\n{Texts.Get(StateTextKey)}";
        SetTime();

        if (!IsCoolingDown)
            return;

        // The button stays disabled and without a price until the answer arrives, so that a tap
        // cannot go by the cost of an earlier cooldown.
        buttonTurnNightPremium.Enabled = false;
        buttonTurnNightPremium.Price.Text = "";
        NetworkRequests.GetSwitchToNightPrice(id);
    }

    public void InitializePremiumNightPrice(int diamondCost)
    {
        switchToNightPremiumCost = diamondCost;
        buttonTurnNightPremium.Enabled = true;
        buttonTurnNightPremium.Price.Text = Texts.Number(diamondCost);
    }

    protected override void OnFrame()
    {
        // Adds up frame times and redraws about once a second. What exceeds the second is dropped,
        // which does not make the shown time drift, as it is read from NightTimeManager.
        if ((updateTimer += Time.Delta) < RefreshSeconds)
            return;

        updateTimer = 0;
        SetTime();
    }

    private void SetTime()
    {
        var seconds = NightTimeManager.IsNightActive
            ? NightTimeManager.NightTimeRemaining
            : NightTimeManager.NextNightTimeRemaining;
        labelTime.ShowDuration(seconds, TimeAddon.TimeFormatOptions.HoursMinutesSeconds, tokens: true);
    }

    private void StartNight() => AskLighthouse(NetworkRequests.SwitchToNight);

    private void StartNightForPremium() =>
        AskLighthouse(id =>
        {
            // Checked against the price last received; if the diamonds do not suffice, no request
            // is sent.
            if (Purse.HasDiamondsOrHint(switchToNightPremiumCost))
                NetworkRequests.SwitchToNightForCoins(id);
        });

    private void EndNight() => AskLighthouse(NetworkRequests.EndNight);

    /// <summary>
    /// Looks the lighthouse up at the moment of the tap and does nothing without one. The window
    /// closes once the action has run, whether or not that sent a request.
    /// </summary>
    private void AskLighthouse(Action<long> request)
    {
        if (Lighthouse is not { } id)
            return;

        request(id);
        Close();
    }
}
