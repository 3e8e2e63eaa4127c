/*
 * Has the payment server confirm a store purchase, and acts on its answer. ServerPaymentRequest
 * builds the signed form, Post sends it with one repeat, and Conclude decides from the body
 * whether the purchase is confirmed, already known or rejected. The player, game and server ids,
 * the payment method and the URL are state of the module and must be set before the request
 * begins. The transaction is finished only on answers that settle it; after a failed transfer or
 * an ordinary rejection, nothing here finishes it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Lindmoor.Client.Util.Crypto;
using Lindmoor.Client.Util.Modules;
using WebUtility = System.Net.WebUtility;

namespace Lindmoor.Client.Services.Payment;

partial class PaymentModule
{
    /// <summary>
    /// In seconds; waited after each failure, the last one included.
    /// </summary>
    private const float PauseBetweenSends = 5f;
    /// <summary>
    /// Compared with the counter after it has been raised. It starts at 1, so the first failure
    /// makes it 2 and allows another post, and the second makes it 3 and ends the loop.
    /// </summary>
    private const int GiveUpAtAttempt = 3;
    private const int ReceiptIdLength = 16;

    /// <summary>The country that every confirmation names, which the payment server expects.</summary>
    private const string Country = "de";

    /// <summary>
    /// Looked for in the transaction URL, to choose the field names that the form uses.
    /// </summary>
    private const string LegacyEndpoint = "mobilepay.php";

    /// <summary>Fields that are enough to claim a purchase, and that no log may show.</summary>
    private static readonly string[] Masked = ["request", "hash"];

    /// <summary>Has the payment server confirm a store purchase; only then is its transaction finished.</summary>
    protected virtual IEnumerable<Wait> ServerPaymentRequest(StoreProduct product, string receipt)
    {
        // The id is part of both the form and its signature, so without a player nothing is sent.
        // This is only logged; no event is raised.
        if (PlayerId == 0)
        {
            ModuleLogger.LogError(this, "[PaymentModule] Player Id may not be 0!");
            yield break;
        }

        // The receipt id is drawn once, before the sending, so that a repeated post carries the
        // same id and hash as the first.
        var form = ConfirmationForm(product, receipt, CryptoHelper.GetRandomString(ReceiptIdLength));
        var definition = PaymentStorePackageDefinition.Slim(product);
        var delivery = new Delivery();
        yield return Wait.For(
            Post(
                ServerTransactionUrl,
                form,
                delivery,
                counter =>
                    $"[PaymentModule] Contacting Tarmel payment server because of purchase with id {product.TransactionID}...try #{counter}",
                error =>
                    $"[PaymentModule] Got a WWW error ({error}) when contacting Tarmel payment server. Params: {ForLog(form)}"
            )
        );
        // Post has ended by now, so this is the last transfer, whether it succeeded or was given
        // up.
        var (sent, counter) = (delivery.Sent, delivery.Counter);
        var body = Encoding.UTF8.GetString(sent.Body);
        ModuleLogger.Log(this, $"[PaymentModule] Tarmel payment server response was: {body}");
        // The purchase is neither confirmed nor refused at this point, so its transaction is not
        // finished here, and listeners only get the error.
        if (sent.Error is not null)
        {
            var message =
                $"[PaymentModule] Giving up. Got a WWW error ({sent.Error}) when contacting Tarmel payment server. "
                + $"Package for player {PlayerId} was {product.Id}. Tried it {counter} times.";
            ModuleLogger.LogError(this, message);
            RaiseError(message);
            yield break;
        }

        Conclude(product, definition, body);
    }

    /// <summary>
    /// Posts the form, and once more 5 s after a failure. A second failure waits 5 s more before it is given up, with
    /// the counter at 3, as the payment server's logs expect.
    /// </summary>
    private IEnumerable<Wait> Post(
        string url,
        Dictionary<string, string> form,
        Delivery delivery,
        Func<int, string> tryLine,
        Func<string, string> failureLine
    )
    {
        // An iterator can neither return a value nor have out parameters, so the outcome is left
        // in the delivery, which the caller reads after the wait.
        while (true)
        {
            delivery.Sent = Transfer.Make(() => new WebRequest(HttpMethod.Post, new Uri(url)) { Form = form });
            ModuleLogger.Log(this, tryLine(delivery.Counter));
            yield return delivery.Sent;
            // A transfer without an error ends the loop at once; what the server says in the body
            // is judged later, by Conclude.
            if (delivery.Sent.Error is not { } error)
                yield break;

            ModuleLogger.LogError(this, failureLine(error));
            delivery.Counter++;
            yield return Wait.Seconds(PauseBetweenSends);
            if (delivery.Counter >= GiveUpAtAttempt)
                yield break;
        }
    }

    /// <summary>
    /// Sorts the answer by its result first and by its error code second, both without regard to
    /// case. Whatever matches neither is a rejection that leaves the transaction unfinished.
    /// </summary>
    private void Conclude(StoreProduct product, PaymentStorePackageDefinition definition, string body)
    {
        // Read gives null for a body that is not JSON, as a bare ok is not, and for a JSON null.
        if (Read(body) is not { } answer)
        {
            // A bare "ok" is the payment server's older way to say yes; anything else unreadable is an error.
            if (body == "ok")
                Confirmed(definition);
            else
                Rejected(body);
            return;
        }

        if (string.Equals(answer.Result, "OK", StringComparison.OrdinalIgnoreCase))
            Confirmed(definition);
        else if (string.Equals(answer.Result, "PAID", StringComparison.OrdinalIgnoreCase))
        {
            // A confirmation that was answered before the game stopped: the diamonds are the server's to credit once.
            ModuleLogger.LogWarning(
                this,
                $"[PaymentModule] Already paid - finishing transaction. TransactionID: {definition.TransactionID}"
            );
            Confirmed(definition);
        }
        else if (IsCode(answer, "P-M-1") || IsCode(answer, "P-M-3"))
        {
            ModuleLogger.LogWarning(
                this,
                $"[PaymentModule] User already purchased item with transactionId {definition.TransactionID}"
            );
            // The purchase was dealt with before, so it is finished without OnPaymentSuccessfully,
            // which would announce it as new. Only products that are not consumed are reported as
            // restored.
            SetTransactionAsFinished(definition);
            if (product.Type != StoreProductType.Consumable)
                OnProductRestored?.Invoke(definition);
        }
        else if (IsCode(answer, "P-MA-4"))
        {
            ModuleLogger.LogError(
                this,
                $"[PaymentModule] TransactionID is wrong. Client is forced to finish this purchase. TransactionID: {definition.TransactionID}"
            );
            // Finished in spite of the rejection, unlike the other rejections, and listeners still
            // get the error.
            SetTransactionAsFinished(definition);
            Rejected(answer.Message);
        }
        else
            Rejected(answer.Message);
    }

    /// <summary>
    /// Turns a JSON null into the same exception as malformed text, so that the caller has just one
    /// case of an unreadable answer to handle.
    /// </summary>
    private ServerResponse? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerResponse>(body) ?? throw new JsonException("The answer is empty.");
        }
        catch (JsonException failure)
        {
            ModuleLogger.LogWarning(this, $"[PaymentModule] Exception was thrown {failure.Message}");
            return null;
        }
    }

    private static bool IsCode(ServerResponse answer, string code) =>
        string.Equals(answer.ErrorCode, code, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Listeners are told first and the transaction is finished after them, so a handler that
    /// throws leaves it unfinished.
    /// </summary>
    private void Confirmed(PaymentStorePackageDefinition definition)
    {
        OnPaymentSuccessfully?.Invoke(definition);
        SetTransactionAsFinished(definition);
    }

    /// <summary>
    /// Logs and raises the error only; a caller that wants the transaction closed as well must
    /// finish it itself, as the P-MA-4 case does.
    /// </summary>
    private void Rejected(string? message)
    {
        ModuleLogger.LogError(this, $"[PaymentModule] Payment server responded with an error mesage: {message}");
        RaiseError($"Payment server responded with an error mesage: {message}");
    }

    /// <summary>The signed form, in the order that the payment server reads.</summary>
    internal Dictionary<string, string> ConfirmationForm(StoreProduct product, string receipt, string receiptId)
    {
        // A URL that contains mobilepay.php gets the names land, packid and payart; any other gets
        // country, packageId and payMethod. The values are the same for both.
        var legacy = ServerTransactionUrl.Contains(LegacyEndpoint, StringComparison.Ordinal);
        // Numbers are written in the invariant culture, so that a price of 4.99 does not become
        // 4,99 on a device set to German.
        var form = new Dictionary<string, string>
        {
            ["user"] = Decimal(PlayerId),
            ["game"] = Decimal(GameId),
            ["server"] = Decimal(ServerId),
            ["hash"] = Signature(product.Id, receiptId),
            ["receipt_id"] = receiptId,
            ["request"] = receipt,
            ["price"] = product.LocalizedPrice.ToString(CultureInfo.InvariantCulture),
            ["price_currency"] = product.IsoCurrencyCode,
        };
        // The field is left out altogether, not sent empty, when no campaign option is pending.
        if (!string.IsNullOrEmpty(PendingPaymentEventOption))
            form["option"] = PendingPaymentEventOption;
        form[legacy ? "land" : "country"] = Country;
        form[legacy ? "packid" : "packageId"] = product.Id;
        form[legacy ? "payart" : "payMethod"] = Decimal(PaymentMethod);
        return form;
    }

    /// <summary>Proves to the payment server that the form comes from the game; its two secrets are settings.</summary>
    internal string Signature(string packageId, string receiptId) =>
        CryptoHelper.CreateMD5(
            ClientSettings.Current.PaymentSignaturePrefix
                + ClientSettings.Current.PaymentSignatureKey
                + Decimal(PlayerId)
                + Decimal(GameId)
                + Country
                + Decimal(ServerId)
                + Decimal(PaymentMethod)
                + packageId
                + receiptId
        );

    /// <summary>The encoded form, with what would let someone claim the purchase masked.</summary>
    internal static string ForLog(IReadOnlyDictionary<string, string> form) =>
        string.Join(
            '&',
            form.Select(field =>
                $"{field.Key}={(Masked.Contains(field.Key) ? "********" : WebUtility.UrlEncode(field.Value))}"
            )
        );

    /// <summary>
    /// Used for the form and for the signature alike, so that both hold the same digits for an id
    /// whatever the device's culture.
    /// </summary>
    private static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
