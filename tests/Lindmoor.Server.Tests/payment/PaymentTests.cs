/*
 * Drives purchases through the server the way a client does: a Player builds a signed form with
 * Receipt, Confirm hands it in, and user__afterPayment credits what has been noted and tells of
 * any bonus. Confirming and crediting are separate steps, so tests read the balance before and
 * after the second one. Refused forms are checked both by their error code and by farm.Payments
 * staying unchanged. Bonuses that need a choice are followed on through user__statusUpdate until
 * user__selectBonus or user__selectPayItem settles them.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Lindmoor.Server.Tests;

public sealed class PaymentTests
{
    /// <summary>
    /// The packages differ in what they bring besides diamonds. As the tests below show, Small
    /// brings nothing extra, Second a choice between packages, Middle a choice between structures,
    /// and Largest a fixed structure.
    /// </summary>
    private const string Small = "lindmoor.diamonds.1";
    private const string Second = "lindmoor.diamonds.2";
    private const string Middle = "lindmoor.diamonds.3";
    private const string Largest = "lindmoor.diamonds.6";

    [Fact]
    public void AConfirmedPurchaseIsCreditedOnceWhenTheGameAsksAndARepeatedConfirmationIsPaid()
    {
        var player = new Player(level: 2);
        var diamonds = player.Farm.Diamonds;
        // Without a purchase the is_payment key is missing altogether, not present with a zero.
        Assert.False(player.Send("user__afterPayment").ContainsKey("is_payment"));

        // OK means noted, not credited: the balance is still the old one on the next line, and a
        // repeat is already PAID before the game has asked for its diamonds.
        Assert.Equal("OK", player.Confirm(player.Receipt(Small, "t-1")).Text("Result"));
        Assert.Equal(diamonds, player.Farm.Diamonds);
        Assert.Equal("PAID", player.Confirm(player.Receipt(Small, "t-1")).Text("Result"));

        var credited = player.Send("user__afterPayment");
        Assert.Equal((diamonds + 20, 1), (credited.Int("coins"), credited.Int("is_payment")));
        // The second request returns the same total, so asking again does not add another 20.
        Assert.Equal(diamonds + 20, player.Send("user__afterPayment").Int("coins"));
        Assert.Equal("PAID", player.Confirm(player.Receipt(Small, "t-1")).Text("Result"));
        Assert.Equal(diamonds + 20, player.Send("user__afterPayment").Int("coins"));
        Assert.Equal(1, player.Send("user__getProfile").Int("is_payment"));
        // Single also proves that the repeated confirmations and requests left just one letter.
        // Its body is a text key and the amount, parted by a bar.
        var letter = player.Send("messages__loadInbox", new { page = 0 }).List("inbox").Single();
        Assert.Equal(("payment_done_header", "payment_done_body|20"), (letter.Text("subject"), letter.Text("body")));
    }

    /// <summary>
    /// Each row spoils one field of an otherwise good form. A changed hash, user or receipt_id
    /// gives P-S-1, an unknown package P-P-1, and a receipt that is unreadable, from another store
    /// or for another product P-R-1. In the sixth row the receipt names package 6 while the form
    /// was built for package 1.
    /// </summary>
    [Theory]
    [InlineData("hash", "0123456789abcdef0123456789abcdef", "P-S-1")]
    [InlineData("user", "", "P-S-1")]
    [InlineData("receipt_id", "ABCDEF0123456789", "P-S-1")]
    [InlineData("packageId", "lindmoor.diamonds.9", "P-P-1")]
    [InlineData(
        "request",
        "{\"store\":\"elsewhere\",\"transactionId\":\"t\",\"productId\":\"lindmoor.diamonds.1\"}",
        "P-R-1"
    )]
    [InlineData(
        "request",
        "{\"store\":\"Lindmoor play money\",\"transactionId\":\"t\",\"productId\":\"lindmoor.diamonds.6\"}",
        "P-R-1"
    )]
    [InlineData("request", "not a receipt", "P-R-1")]
    public void AConfirmationThatDoesNotHoldTogetherIsRefusedAndNoted(string field, string value, string code)
    {
        var player = new Player();
        var form = player.Receipt(Small, "t-2");
        // The field is replaced after Receipt has built the form, so the other fields still belong
        // to the old value.
        form[field] = value;

        Assert.Equal(code, player.Confirm(form).Text("ErrorCode"));
        Assert.Empty(player.Farm.Payments);
        // A missing field has to be answered with an ERROR result like a wrong one, and again
        // nothing may be noted.
        form.Remove(field);
        Assert.Equal("ERROR", player.Confirm(form).Text("Result"));
        Assert.Empty(player.Farm.Payments);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void AFormSignedForAnotherGameOrServerIsRefused(int game, int server)
    {
        var player = new Player();
        // Game and server go into the form when it is built, and a wrong one is answered with the
        // same code as a damaged hash.
        Assert.Equal("P-S-1", player.Confirm(player.Receipt(Small, "t-18", game, server)).Text("ErrorCode"));
        Assert.Empty(player.Farm.Payments);
    }

    [Fact]
    public void APurchaseOfAnotherPlayerIsNotedForHimAlone()
    {
        var player = new Player();
        var neighbour = new Player(player);
        // The form is built by the neighbour but sent by the player, so the farm that gets the
        // payment must follow from the form and not from the sender.
        var form = neighbour.Receipt(Small, "t-3");
        Assert.Equal("OK", player.Confirm(form).Text("Result"));

        var diamonds = player.Farm.Diamonds;
        // The player's own request must not collect what was noted for the neighbour.
        Assert.Equal(diamonds, player.Send("user__afterPayment").Int("coins"));
        Assert.Single(neighbour.Farm.Payments);
    }

    [Fact]
    public void ASignedFormSentAgainWithAnotherReceiptIsRefusedAndCreditsNothing()
    {
        var player = new Player(level: 2);
        var form = player.Receipt(Small, "t-7");
        Assert.Equal("OK", player.Confirm(form).Text("Result"));
        // Crediting the honest purchase first gives the balance that the replays below must leave
        // alone.
        var diamonds = player.Send("user__afterPayment").Int("coins");

        // The receipt is not signed, so a copied form could otherwise carry any number of made-up transactions.
        foreach (var transaction in (string[])["t-8", "t-9"])
        {
            // The replay is a copy, so the form itself keeps its first receipt for the last
            // confirmation. Only the request is swapped; the signed fields stay as they were.
            var replay = new Dictionary<string, string>(form)
            {
                ["request"] = player.Receipt(Small, transaction)["request"],
            };
            // P-S-2 is distinct from P-S-1: here the signature still fits, but the form has
            // already been used for t-7.
            Assert.Equal("P-S-2", player.Confirm(replay).Text("ErrorCode"));
        }
        // The first pairing is still known as PAID after the refused replays, so they did not
        // overwrite its record.
        Assert.Equal("PAID", player.Confirm(form).Text("Result"));
        Assert.Equal(diamonds, player.Send("user__afterPayment").Int("coins"));
        Assert.Single(player.Farm.Payments);
    }

    [Fact]
    public void AStoreTransactionIsPaidOnceWhicheverPlayerItIsSignedFor()
    {
        var player = new Player(level: 2);
        var neighbour = new Player(player);
        Assert.Equal("OK", player.Confirm(player.Receipt(Small, "t-10")).Text("Result"));
        // The neighbour's balance is read before the second confirmation, which uses a form
        // properly signed for the neighbour but the same transaction id. Transactions therefore
        // have to be unique over the players of a server, not per farm.
        var diamonds = neighbour.Send("user__afterPayment").Int("coins");

        Assert.Equal("PAID", neighbour.Confirm(neighbour.Receipt(Small, "t-10")).Text("Result"));
        Assert.Equal(diamonds, neighbour.Send("user__afterPayment").Int("coins"));
        Assert.Empty(neighbour.Farm.Payments);
        Assert.Single(player.Farm.Payments);
    }

    [Fact]
    public void ATransactionThatAFarmNotedBeforeTheServerKeptThemAllIsPaidForEveryPlayer()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // Both servers run on one fixed clock, so no time passes between closing the first and
        // opening the second.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        try
        {
            // The payment is written straight into the farm, bypassing Confirm, so just the farm
            // knows of it. The using statement closes this server before the next one opens the
            // same folder.
            using (var earlier = new GameServer(folder, clock, payment: Player.Signature))
                new Player(earlier, clock).Edit(farm =>
                    farm.Payments.Add(
                        new Payment
                        {
                            Transaction = "t-17",
                            Package = Small,
                            Credited = true,
                        }
                    )
                );

            // Declared inside the try block, this server is disposed before the finally block
            // deletes its folder.
            using var server = new GameServer(folder, clock, payment: Player.Signature);
            var neighbour = new Player(server, clock);
            Assert.Equal("PAID", neighbour.Confirm(neighbour.Receipt(Small, "t-17")).Text("Result"));
            Assert.Empty(neighbour.Farm.Payments);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void APackageWithAChoiceOffersItUntilOneIsPickedWhichComesInAGiftBox()
    {
        var player = new Player(level: 3);
        var bonuses = player.Send("shop__getSpecialOffer").List("paymentbonus");
        // The offer is found by its 90 diamonds, and Single fails if two offers shared that
        // amount.
        var choice = bonuses.Single(bonus => bonus.Int("coins") == 90);
        Assert.Equal("selectStructure", choice.Text("type"));

        player.Confirm(player.Receipt(Middle, "t-4"));
        var select = player.Send("user__afterPayment").List("bonusselect").Single();
        var structures = select.List("selectables").Select(id => (string)id!).ToList();
        // The shop shows the choice as ids joined by bars, while the purchase lists them one by
        // one; both must name the same structures in the same order.
        Assert.Equal(choice.Text("content"), string.Join('|', structures));
        Assert.Equal(select.ToJsonString(), player.Send("user__statusUpdate").List("bonusselect")[0].ToJsonString());

        var picked = int.Parse(structures[1]);
        // Two wrong picks come first, a structure outside the offer and an offer id that is one
        // too high. Neither may use up the choice, or the good pick after them would fail.
        player.IsRefused("user__selectBonus", new { id = select.Int("id"), select = 22 });
        player.IsRefused("user__selectBonus", new { id = select.Int("id") + 1, select = picked });
        player.Send("user__selectBonus", new { id = select.Int("id"), select = picked });
        Assert.Equal(picked, Assert.Single(player.Farm.Gifts).Structure);
        Assert.False(player.Send("user__statusUpdate").ContainsKey("bonusselect"));
        // The same pick is refused the second time, so one purchase cannot fill two gift boxes.
        player.IsRefused("user__selectBonus", new { id = select.Int("id"), select = picked });
    }

    [Fact]
    public void APackageChoiceWaitsBehindAStructureChoiceAndGivesEveryPartOfThePackageTaken()
    {
        var player = new Player(level: 3);
        player.Confirm(player.Receipt(Second, "t-15"));
        var afterPayment = player.Send("user__afterPayment").List("choices");
        // The choices field is a list of groups; the single group here holds packages 41 and 42,
        // which share groupId 4.
        var packages = Assert.Single(afterPayment).AsArray();
        Assert.Equal([41, 42], packages.Select(package => package!.Int("id")));
        Assert.All(packages, package => Assert.Equal(4, package!.Int("groupId")));
        Assert.Equal(["buildings", "npcs"], packages[0]!.List("items").Select(item => item.Text("referenceType")));

        // A structure choice left by a later purchase is offered first; the packages come back once it is picked.
        player.Confirm(player.Receipt(Middle, "t-16"));
        var select = player.Send("user__afterPayment").List("bonusselect").Single();
        // While the structure choice is open the packages are left out of the status, though they
        // are not lost.
        Assert.False(player.Send("user__statusUpdate").ContainsKey("choices"));
        player.Send(
            "user__selectBonus",
            new { id = select.Int("id"), select = int.Parse(select.List("selectables")[0].GetValue<string>()) }
        );
        Assert.Equal(packages.ToJsonString(), player.Send("user__statusUpdate")["choices"]!.ToJsonString());

        player.IsRefused("user__selectPayItem", new { id = 43 });
        // Picking the structure has already added a gift, so the count is taken here and Skip
        // leaves just what the package brings.
        var gifts = player.Farm.Gifts.Count;
        player.Send("user__selectPayItem", new { id = 42 });
        var bench = player.Farm.Catalogue.Structure("bench").Type;
        var scarecrow = player.Farm.Catalogue.Structure("scarecrow").Type;
        Assert.Equal([bench, scarecrow], player.Farm.Gifts.Skip(gifts).Select(gift => gift.Structure!.Value));
        Assert.False(player.Send("user__statusUpdate").ContainsKey("choices"));
        // Taking 42 settles the whole group, so its other package is no longer to be had.
        player.IsRefused("user__selectPayItem", new { id = 41 });
    }

    [Fact]
    public void ALargePackageBringsItsStructureAndASmallOneNothing()
    {
        var player = new Player(level: 3);
        player.Confirm(player.Receipt(Largest, "t-5"));
        var answer = player.Send("user__afterPayment");
        var structure = answer.List("payBonusStructures").Single().GetValue<int>();
        Assert.Equal(structure, Assert.Single(player.Farm.Gifts).Structure);
        Assert.False(answer.ContainsKey("bonusselect"));

        player.Confirm(player.Receipt(Small, "t-6"));
        answer = player.Send("user__afterPayment");
        // The second answer tells of the small purchase alone; the structure from the first is not
        // announced again.
        Assert.False(answer.ContainsKey("payBonusStructures") || answer.ContainsKey("bonusselect"));
        Assert.Single(player.Farm.Gifts);
    }

    [Fact]
    public void PurchasesCreditedInOneAnswerKeepEveryBonus()
    {
        var player = new Player(level: 3);
        // Four purchases are confirmed before the game asks once, so one answer must carry two
        // structures and two choices without a later purchase overwriting an earlier one.
        foreach (
            var (package, transaction) in ((string, string)[])
                [(Largest, "t-11"), (Largest, "t-12"), (Middle, "t-13"), (Middle, "t-14")]
        )
            player.Confirm(player.Receipt(package, transaction));

        var answer = player.Send("user__afterPayment");
        var structures = answer.List("payBonusStructures").Select(type => type.GetValue<int>()).ToList();
        Assert.Equal(2, structures.Count);
        Assert.Equal(structures, player.Farm.Gifts.Select(gift => gift.Structure!.Value));
        var choices = answer.List("bonusselect");
        Assert.Equal(2, choices.Count);
        // Comparing the serialised text makes ids, order and selectables all count.
        Assert.Equal(
            JsonSerializer.Serialize(choices),
            JsonSerializer.Serialize(player.Send("user__statusUpdate").List("bonusselect"))
        );

        var first = choices[0];
        var picked = int.Parse(first.List("selectables")[0].GetValue<string>());
        player.Send("user__selectBonus", new { id = first.Int("id"), select = picked });
        var waiting = player.Send("user__statusUpdate").List("bonusselect");
        // Picking from the first choice must leave the second exactly as it was offered.
        Assert.Equal(choices[1].ToJsonString(), Assert.Single(waiting).ToJsonString());
    }

    [Fact]
    public void TheConfigurationListsEveryPackageWithItsStoreNameAndTier()
    {
        var packages = new Player().Send("user__initGame").List("paymentConfig");
        Assert.Equal(6, packages.Count);
        Assert.All(packages, package => Assert.StartsWith("lindmoor.diamonds.", package.Text("package_name")));
        Assert.All(packages, package => Assert.NotEmpty(package.Text("tier")));
        Assert.Equal(1, packages.Count(package => package.Int("isBestPrice") == 1));
        // The two lists come from two separate new players, so the configuration must not depend
        // on the farm that asks.
        Assert.Equal(
            JsonSerializer.Serialize(packages),
            JsonSerializer.Serialize(new Player().Send("user__getPaymentConfig").List("paymentConfig"))
        );
    }
}
