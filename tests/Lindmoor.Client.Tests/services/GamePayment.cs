/*
 * Fixes the game, the player, the loopback addresses and one package, so tests can run
 * PaymentService without a game around it.
 */
using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Client.Tests;

/// <summary>A game's payment service, which knows its player and its packages.</summary>
internal sealed class GamePayment : PaymentService
{
    public GamePayment() =>
        (PureGameId, LiveServerUrl, LiveBonusCodesUrl) = (
            1,
            "http://127.0.0.1/mobile/",
            "http://127.0.0.1/API/codes/redeem"
        );

    public override long PlayerPaymentId => 7;

    protected override List<PaymentItem> GetPaymentPackages() =>
        [
            new()
            {
                // The service test expects "confirmed 400", which is this BonusValue, so the two
                // must change together.
                PackageId = "small",
                Value = 100,
                BonusValue = 400,
            },
        ];
}
