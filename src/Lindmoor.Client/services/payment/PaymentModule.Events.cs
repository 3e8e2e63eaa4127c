/*
 * Asks the payment server which campaign runs for the player, and keeps the answer in
 * CurrentPaymentEvent. CheckForPaymentEvents stores the URL and starts ServerEventRequest, which
 * sends through the same Post as the confirmations and has ReadEvent turn the body into a package.
 * An answer that cannot be read counts as no campaign, whereas a failed transfer raises an error
 * and leaves the earlier campaign in place.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Lindmoor.Client.Util.Modules;
using static Lindmoor.Client.Services.Payment.PaymentEventPackage;

namespace Lindmoor.Client.Services.Payment;

partial class PaymentModule
{
    /// <summary>What the payment server answers when no campaign runs for the player.</summary>
    private const string NoEvent = "0";

    /// <summary>
    /// Lets members such as "minimumCoins" fill MinimumCoins; the lookup of "event" in ReadEvent
    /// does not use it and needs the exact name.
    /// </summary>
    private static readonly JsonSerializerOptions EventMembers = new() { PropertyNameCaseInsensitive = true };

    public virtual void CheckForPaymentEvents(string url)
    {
        ServerEventUrl = url;
        Run(ServerEventRequest());
    }

    /// <summary>Asks the payment server which campaign runs for the player now, and keeps it.</summary>
    protected virtual IEnumerable<Wait> ServerEventRequest()
    {
        // Only logged: neither an error nor a campaign is raised.
        if (PlayerId == 0)
        {
            ModuleLogger.LogError(this, "Player Id may not be 0!");
            yield break;
        }

        var form = new Dictionary<string, string>
        {
            ["userId"] = PlayerId.ToString(CultureInfo.InvariantCulture),
            ["puregameId"] = GameId.ToString(CultureInfo.InvariantCulture),
        };
        var delivery = new Delivery();
        yield return Wait.For(
            Post(
                ServerEventUrl,
                form,
                delivery,
                counter =>
                    $"[PaymentModule] contacting Tarmel payment server to check for payment events, try #{counter}",
                error =>
                    $"[PaymentModule] got a WWW error ({error}) when contacting Tarmel payment server for events. Params: {ForLog(form)}"
            )
        );
        var (sent, counter) = (delivery.Sent, delivery.Counter);
        var body = Encoding.UTF8.GetString(sent.Body);
        ModuleLogger.Log(
            this,
            $"[PaymentModule] Tarmel payment server response for events was: {body} with params: {ForLog(form)}"
        );
        if (sent.Error is not null)
        {
            // A status of 0 is taken to mean that no HTTP answer came; any other status is
            // reported as an HTTP error.
            var isNetworkError = sent.Status == 0;
            var message =
                $"[PaymentModule] giving up. Got a WWW error ( {sent.Error}/isNetworkError({isNetworkError})/isHttpError({!isNetworkError})) "
                + $"when contacting Tarmel payment server for events. Player {PlayerId}. Tried it {counter} times.";
            ModuleLogger.LogError(this, message);
            RaiseError(message);
            yield break;
        }

        // Stored before the event is raised, so that handlers that look at CurrentPaymentEvent see
        // the new campaign.
        CurrentPaymentEvent = ReadEvent(body);
        OnGetPaymentEvent?.Invoke(CurrentPaymentEvent);
    }

    private AbstractPaymentEventPackage ReadEvent(string body)
    {
        // Checked before parsing because 0 is valid JSON but no object: it would end in the catch
        // below and log a warning for an ordinary answer.
        if (body == NoEvent)
            return new AbstractPaymentEventPackage { Type = PaymentEventType.inactive };

        try
        {
            var read = JsonDocument.Parse(body).RootElement;
            // The name picks both the class to fill and the type to set.
            // {"event":"coinsOnTop","minimumCoins":100} becomes a CoinsOnTopEventPackage with
            // MinimumCoins 100, while an unknown name gives the base class, marked inactive.
            var kind = read.GetProperty("event").GetString() switch
            {
                "flatrate" => (typeof(FlatratePaymentPackage), PaymentEventType.flatrate),
                "firstPay" => (typeof(FirstPayLoyaltyPaymentPackage), PaymentEventType.firstPay),
                "loyalty" => (typeof(FirstPayLoyaltyPaymentPackage), PaymentEventType.loyalty),
                "coinsOnTop" => (typeof(CoinsOnTopEventPackage), PaymentEventType.coinsOnTop),
                _ => (typeof(AbstractPaymentEventPackage), PaymentEventType.inactive),
            };
            var package = (AbstractPaymentEventPackage)read.Deserialize(kind.Item1, EventMembers)!;
            package.Type = kind.Item2;
            // A missing "event", one that is not a string, and malformed JSON each throw one of
            // the exceptions caught below.
            return package;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            ModuleLogger.LogWarning(this, $"[PaymentModule] Exception was thrown {failure.Message}");
            return new AbstractPaymentEventPackage { Type = PaymentEventType.inactive };
        }
    }
}
