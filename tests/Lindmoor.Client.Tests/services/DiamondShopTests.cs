/*
 * Checks the diamond shop's static helpers: the picture for a package's size, the reading of
 * packages and bonus choices from JSON, and the choice of a payment error text. JSON goes in
 * through JsonLib, as decoded data, and the results are compared directly. Only the error texts
 * need a host and a loaded translation table first.
 */
namespace Lindmoor.Client.Tests;

public sealed class DiamondShopTests
{
    /// <summary>
    /// The cases sit on both sides of a step: 39 still gives Diamond_1 and 40 gives Diamond_2, so a
    /// threshold belongs to the larger pile.
    /// </summary>
    [Theory]
    [InlineData(0, "Diamond_1")]
    [InlineData(39, "Diamond_1")]
    [InlineData(40, "Diamond_2")]
    [InlineData(189, "Diamond_3")]
    [InlineData(190, "Diamond_4")]
    [InlineData(899, "Diamond_5")]
    [InlineData(900, "Diamond_6")]
    public void ThePileGrowsWithThePackagesBaseDiamonds(int baseDiamonds, string picture) =>
        Assert.Equal(picture, GUIPaymentItem.PileOf(baseDiamonds));

    [Fact]
    public void TheChoiceOffersThePackagesOfTheFirstOnesGroupInTheirOrder()
    {
        // The first package sets the group, here 3, so package 2 of group 5 is dropped and 1 and 3
        // keep their order. The key "refrenceId" is spelled as the reader expects it.
        var packages = NetworkCallbacks.GetPaymentPackages(
            JsonLib
                .Decode(
                    """
                    [
                      {"id": 1, "groupId": 3, "items": [{"refrenceId": 56, "referenceType": "buildings"}]},
                      {"id": 2, "groupId": 5, "items": []},
                      {"id": 3, "groupId": 3, "items": [{"refrenceId": 2, "referenceType": "npcs"}]}
                    ]
                    """
                )!
                .ToArray()
        );

        Assert.Equal([1, 3], packages.Select(package => package.ID));
        Assert.Equal((56, "buildings"), (packages[0].Paymentitems[0].ID, packages[0].Paymentitems[0].Type));
    }

    /// <summary>
    /// The ids arrive as JSON strings and come out as numbers, "44" as 44.
    /// </summary>
    [Fact]
    public void TheBuildingsToChooseFromComeAsTexts() =>
        Assert.Equal(
            [44, 46],
            NetworkCallbacks.GetPaymentBonusSelectables(
                JsonLib.Decode("""{"id": 9, "selectables": ["44", "46"]}""")!.ToObject()
            )
        );

    [Fact]
    public void AnErrorTakesTheTextOfItsLongestBeginningThatHasOneOrElseTheGeneralText()
    {
        using var host = new SteppedHost();
        // The texts must be loaded before the lookup below, which reads them.
        NetworkCallbacks.GetTranslationCallback(
            JsonLib.Decode(
                """
                {"translations": {
                  "payment_error": "It did not go through.",
                  "payment_errorPaymentDeclined": "Declined.",
                  "payment_error[PaymentModule]_Giving_up.": "Not reached."
                }}
                """
            )!
        );

        (string Key, string Text)[] cases =
        [
            ("payment_errorPaymentDeclined", "Declined."),
            ("payment_errorPaymentDeclined_\nProductID_was:_lindmoor.diamonds.2", "Declined."),
            ("payment_error[PaymentModule]_Giving_up._Got_a_WWW_error_(refused)", "Not reached."),
            ("payment_errorThe_store_broke_down", "It did not go through."),
            ("payment_error[Store]_broke", "It did not go through."),
            ("payment_errorUnheardOf", "It did not go through."),
        ];
        // With "payment_errorPaymentDeclined_\nProductID_was:..." both "payment_error" and
        // "payment_errorPaymentDeclined" are beginnings, and the longer wins.
        // "payment_errorUnheardOf" has only the short one and gets the general text.
        Assert.All(cases, c => Assert.Equal(c.Text, GameManager.PaymentErrorText(c.Key)));
    }
}
