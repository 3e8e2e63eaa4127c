/*
 * Each opening destroys the cards of the last one and starts a routine that waits for the payment
 * module, then makes a GUIPaymentItem for each package. If the module is not ready in time, the
 * shop closes itself and logs an error. The cards get a reference to the shop, through which they
 * centre themselves in its list and close it after a purchase.
 */
namespace Lindmoor.Client;

/// <summary>The diamond shop: the store's packages, largest first, once the payment module is ready.</summary>
internal sealed partial class GUIPayment : GUIBase
{
    private const float RetrySeconds = 1f;
    private const int MostTries = 9;

    private readonly List<GUIPaymentItem> entries = [];

    // Opened again while it fills, the shop fills once, for the last opening.
    private Routine? filling;

    public ScrollView ScrollView => scrollView;

    public override void Open()
    {
        foreach (var entry in entries)
            entry.Node.Destroy();
        entries.Clear();
        labelLoading.Text = Texts.Get("paymentIsLoading");
        labelLoading.Visible = true;
        base.Open();
        filling?.Stop();
        filling = Run(WaitForPayment());
    }

    private IEnumerable<Wait> WaitForPayment()
    {
        // Counts waits of one second, each made before its check, so even a ready module costs
        // one; the loop gives up with tries at 10, after ten waits.
        var tries = 1;
        while (true)
        {
            Log.Info($"!!!PAYMENT NOT INITIALIZED!!!\nTried {tries}times.");
            yield return Wait.Seconds(RetrySeconds);
            if (GameManager.Payment.IsInitialized || tries > MostTries)
                break;
            tries++;
        }

        if (!GameManager.Payment.IsInitialized)
        {
            Close();
            Log.Error(
                $"GUIPayment: !!!PAYMENT NOT INITIALIZED!!!\nFinished trying {tries} times after {tries} seconds, doesnt work :/"
            );
            yield break;
        }

        var items = GameManager.Payment.GetPaymentItems() ?? [];
        foreach (var item in items.OrderByDescending(item => item.BonusValue).OfType<UIPaymentItemHelper>())
        {
            var entry = table.Add(new GUIPaymentItem());
            entry.Initialize(item, this);
            // Kept even if the card has hidden itself, so that the next Open destroys it too.
            entries.Add(entry);
        }
        scrollView.ResetPosition();
        labelLoading.Visible = false;
    }

    private void OnClickClose() => Close();
}
