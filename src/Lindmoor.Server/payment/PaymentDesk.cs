using System.Globalization;
using System.Text.Json;

namespace Lindmoor.Server;

/// <summary>
/// The payment server: it hears from the game of each store purchase, checks the form's signature and the store's
/// receipt, and notes the purchase for crediting. It answers "OK" the first time for a store transaction, whoever's
/// farm it names, and "PAID" after. The signature does not cover the receipt, so each signed form is good for the one
/// transaction it was first accepted with: sent again with another receipt, it is refused.
/// </summary>
internal sealed class PaymentDesk
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS store_transactions (
            transaction_id TEXT PRIMARY KEY,
            farm_id INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS confirmations (
            receipt_id TEXT PRIMARY KEY,
            transaction_id TEXT NOT NULL);
        """;

    // Farms stored before the server kept every transaction in one table still hold theirs in their own document.
    private const string EarlierTransactions = """
        INSERT OR IGNORE INTO store_transactions (transaction_id, farm_id)
            SELECT json_extract(payment.value, '$.Transaction'), farms.id
            FROM farms, json_each(farms.document, '$.Payments') AS payment
            WHERE json_extract(payment.value, '$.Transaction') IS NOT NULL;
        """;

    /// <summary>What the play-money store writes into each receipt.</summary>
    public const string StoreName = "Lindmoor play money";

    /// <summary>The game's id, as its settings and the cross-promotion list name it, and its one game server.</summary>
    private const int GameId = 1;
    private const int ServerId = 1;

    private const int ReceiptIdLength = 16;
    private const int LongestTransaction = 64;

    private readonly PaymentSignature? signature;
    private readonly PaymentRules rules;
    private readonly Database database;

    public PaymentDesk(PaymentSignature? signature, PaymentRules rules, Database database)
    {
        this.signature = signature;
        this.rules = rules;
        this.database = database;
        database.Transact(() =>
        {
            database.Execute(Schema);
            database.Execute(EarlierTransactions);
            return 0;
        });
    }

    /// <param name="farmOf">The farm of a player id, or null when there is none.</param>
    public Reply Confirm(IReadOnlyDictionary<string, string> form, Func<int, Farm?> farmOf)
    {
        if (Field(form, "packageId") is not { } packageId || rules.Find(packageId) is null)
            return Reply.Error("P-P-1", "There is no such package.");
        if (!IsSigned(form, packageId))
            return Reply.Error("P-S-1", "The signature does not match.");
        if (
            ReadReceipt(Field(form, "request")) is not { TransactionId: { } transaction } receipt
            || receipt.ProductId != packageId
        )
            return Reply.Error("P-R-1", "The receipt is not valid.");
        var receiptId = Field(form, "receipt_id")!;
        var usedFor = database.Text("SELECT transaction_id FROM confirmations WHERE receipt_id = ?1", receiptId);
        if (usedFor is not null && usedFor != transaction)
            return Reply.Error("P-S-2", "This confirmation has been used before.");
        if (farmOf(Number(form, "user")!.Value) is not { } farm)
            return Reply.Error("P-U-1", "There is no such player.");

        if (usedFor is null)
            database.Execute("INSERT INTO confirmations VALUES (?1, ?2)", receiptId, transaction);
        if (database.Number("SELECT 1 FROM store_transactions WHERE transaction_id = ?1", transaction) is not null)
            return Reply.Paid;

        database.Execute("INSERT INTO store_transactions VALUES (?1, ?2)", transaction, farm.Id);
        farm.Payments.Add(new Payment { Transaction = transaction, Package = packageId });
        return Reply.Ok;
    }

    private bool IsSigned(IReadOnlyDictionary<string, string> form, string packageId)
    {
        string?[] numbers = [Field(form, "user"), Field(form, "game"), Field(form, "server"), Field(form, "payMethod")];
        var receiptId = Field(form, "receipt_id");
        if (
            signature is null
            || numbers.Any(number =>
                !int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            )
            || Number(form, "user") is not > 0
            || Number(form, "game") != GameId
            || Number(form, "server") != ServerId
            || Field(form, "country") is not { } country
            || receiptId is not { Length: ReceiptIdLength }
            || !receiptId.All(char.IsAsciiHexDigitLower)
        )
            return false;

        var expected = signature.Of(numbers[0]!, numbers[1]!, country, numbers[2]!, numbers[3]!, packageId, receiptId);
        return System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.ASCII.GetBytes(expected),
            System.Text.Encoding.ASCII.GetBytes(Field(form, "hash") ?? "")
        );
    }

    private static Receipt? ReadReceipt(string? text)
    {
        try
        {
            var receipt = text is null ? null : JsonSerializer.Deserialize<Receipt>(text, JsonSerializerOptions.Web);
            return
                receipt
                    is { Store: StoreName, TransactionId.Length: > 0 and <= LongestTransaction, ProductId: not null }
                ? receipt
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Field(IReadOnlyDictionary<string, string> form, string name) => form.GetValueOrDefault(name);

    private static int? Number(IReadOnlyDictionary<string, string> form, string name) =>
        int.TryParse(Field(form, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private sealed record Receipt(string? Store, string? TransactionId, string? ProductId);

    /// <summary>The payment server's answer, which the game reads by these member names.</summary>
    internal sealed record Reply(string Result, string? ErrorCode = null, string? Message = null)
    {
        public static readonly Reply Ok = new("OK");
        public static readonly Reply Paid = new("PAID");

        public static Reply Error(string code, string message) => new("ERROR", code, message);

        public byte[] ToJson() =>
            JsonSerializer.SerializeToUtf8Bytes(
                this,
                new JsonSerializerOptions
                {
                    DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
                }
            );
    }
}
