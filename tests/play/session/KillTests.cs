using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lindmoor.Play.Tests;

public sealed class KillTests
{
    private const int Farms = 5;
    private const int KillsPerFarm = 10;
    private const string Answered = "answered";

    /// <summary>The store's smallest package, and the diamonds that it brings with its bonus.</summary>
    private const string Pouch = "lindmoor.diamonds.1";
    private const int PouchDiamonds = 20;

    /// <summary>The kinds of work, which each run takes in turn from one chosen by chance.</summary>
    private const int Kinds = 11;

    /// <summary>What the player gives to the library, a good of its first page, which is open to all.</summary>
    private const string Read = "milk";

    /// <summary>Another player, a friend, whose stand the player buys from: a purchase writes both farms.</summary>
    private const string Seller = "Nell";

    /// <summary>What the seller puts up, again whenever his stand is empty.</summary>
    private const string Offered = "wheat";
    private const int OfferedAmount = 4,
        OfferedPrice = 30;

    /// <summary>What the player puts into the guild's storage room, of which he has more than he could give.</summary>
    private const string Given = "egg";

    /// <summary>The decoration that the player builds and sells again.</summary>
    private const string Built = "bench";

    [Fact]
    public void AfterAKillAtAnyMomentEveryAnsweredActionIsKeptOnceAndTheDatabaseIsWhole() =>
        Parallel.For(0, Farms, KillAgainAndAgain);

    private static void KillAgainAndAgain(int seed)
    {
        using var scenario = new Scenario();
        var chance = new Random(seed);
        string[] possible = [];

        // At the top level, rich and with the largest silo, nothing interrupts the work; a guild takes donations.
        scenario.Run(game =>
        {
            var seller = new Neighbour(game.Server, Seller);
            seller.Arrange(farm =>
            {
                farm.Stock.Set(Offered, 1_000);
                farm.Money = 10_000;
            });
            game.StartAt(30, farm =>
            {
                farm.All("silo").Single().Level = 10;
                farm.All("shelter").Single().Level = 6;
                farm.Build("guild");
                farm.Tiles.UnionWith(Lindmoor.Server.Tile.All.Select(tile => tile.Id));
                farm.Build("library");
                farm.Stock.Set(Given, 200);
                farm.Stock.Set(Read, 200);
                farm.Money = 100_000;
                farm.Diamonds = 1_000;
            });
            game.FoundGuild("Kill Hollow");
            game.Befriend(seller.Id);
            game.Reload();
            possible = [Books(game, seller)];
        });

        for (var kill = 0; kill < KillsPerFarm; kill++)
        {
            possible = PlayAndKill(
                scenario,
                possible,
                round: seed * KillsPerFarm + kill,
                linesToAwait: chance.Next(1, 9),
                milliseconds: chance.Next(12)
            );
            ExpectWholeDatabase(scenario);
            scenario.Pass(TimeSpan.FromHours(1));
        }
        // Once more without a kill, every kind of work in turn.
        scenario.Run(game =>
        {
            var seller = Start(game, possible);
            Work(game, seller, round: 0, steps: Kinds);
            var farm = game.Farm;
            Assert.NotEmpty(farm.Payments);
            Assert.All(
                (string[])["user__openGift", "customers__serveCustomer", "shop__buyShopItem", "decoration__destroy"],
                action => Assert.NotEmpty(game.Line.SentAs(action))
            );
            Assert.True(
                farm.Money < 100_000
                    && Ledger.Of(game, seller)
                        is { GuildMoney: > 0, GuildDiamonds: > 0, Stored: > 0, Donated: > 0, Takings: > 0 }
            );
        });
    }

    /// <returns>The books that the next start may find: those last answered, or those of a request still unanswered.</returns>
    private static string[] PlayAndKill(
        Scenario scenario,
        string[] possible,
        int round,
        int linesToAwait,
        int milliseconds
    )
    {
        using var run = scenario.Begin(game =>
        {
            var seller = Start(game, possible);
            Work(game, seller, round, steps: int.MaxValue);
        });
        while (run.Lines.Count <= linesToAwait)
            run.ReadLine();
        Thread.Sleep(milliseconds);
        run.Kill();

        return [.. run.Lines.Skip(run.Lines.LastIndexOf(Answered) - 1).Where(line => line != Answered)];
    }

    /// <summary>Starts the game after the seller has logged in, so that the player's farm is the one logged in last.</summary>
    private static Neighbour Start(Game game, string[] possible)
    {
        var seller = new Neighbour(game.Server, Seller);
        game.Start();
        Assert.Contains(Books(game, seller), possible);
        Console.WriteLine($"{Books(game, seller)}\n{Answered}");
        return seller;
    }

    /// <summary>
    /// Sows and harvests, buys in the shop, in the store and at the friend's stand, gives to the guild's cash and
    /// storage room and to the library, opens a gift box, serves a customer and unloads the truck, and builds a bench and
    /// sells it, each in turn. Before each request that changes the books it prints what they are to be once it is
    /// answered, and after its answer that it was answered.
    /// </summary>
    private static void Work(Game game, Neighbour seller, int round, int steps)
    {
        var chance = new Random(round);
        var tools = game
            .Server.Catalogue.Goods.Where(good => good.Category == Lindmoor.Server.GoodCategory.Tool)
            .ToList();
        var kept = Ledger.Of(game, seller);
        game.Line.Intercept = (request, ask) =>
        {
            if (Expected(game, seller, request, kept) is not { } books)
                return ask();

            Console.WriteLine(books);
            var answer = ask();
            Console.WriteLine(Answered);
            kept = books;
            return answer;
        };

        var field = game.Building("field");
        var first = chance.Next(Kinds);
        for (var done = 0; done < steps; done++)
        {
            switch ((first + done) % Kinds)
            {
                case 0:
                    if (game.Pin(field) is not null)
                        game.TapPin(field);
                    game.WaitForServer();
                    game.OpenRingMenu(field);
                    game.Tap(game.Recipe("wheat"));
                    game.CloseRingMenu();
                    break;
                case 1:
                    NetworkRequests.BuyBuilding($"{tools[chance.Next(tools.Count)].Id}");
                    break;
                case 2:
                    NetworkRequests.GuildDonateMoney(chance.Next(1, 100));
                    break;
                case 3:
                    NetworkRequests.GuildDonateCoins(chance.Next(1, 4));
                    break;
                case 4:
                    Store(game, chance.Next(1, 4));
                    break;
                case 5:
                    BuyFromTheStand(game, seller);
                    break;
                case 6:
                    NetworkRequests.InsertLibraryItem(
                        LibraryManager.LibraryBuilding!.Data.ID!.Value,
                        game.Server.Catalogue.Good(Read).Id,
                        chance.Next(1, 3)
                    );
                    break;
                case 7:
                    BuyDiamonds(game);
                    break;
                case 8:
                    OpenAGift(game, chance);
                    break;
                case 9:
                    Deliver(game, chance);
                    break;
                default:
                    BuildAndSell(game);
                    break;
            }
            game.WaitForServer();
            GameManager.ForceCloseAllPopups();
            game.Pause(TimeSpan.FromSeconds(chance.Next(5, 40)));
        }
    }

    /// <summary>A box with money, diamonds and eggs comes to the farm, and the player opens the first one that lies there.</summary>
    private static void OpenAGift(Game game, Random chance)
    {
        var (money, diamonds, eggs) = (chance.Next(1, 500), chance.Next(0, 5), chance.Next(1, 4));
        game.Arrange(farm =>
            farm.Receive(
                new Lindmoor.Server.Gift
                {
                    Money = money,
                    Diamonds = diamonds,
                    Goods = [farm.Catalogue.Good(Given).Times(eggs)],
                }
            )
        );
        NetworkRequests.GetGifts();
        game.WaitForServer();
        game.Tap(SpecialOfferManager.ActualGifts[0]);
    }

    /// <summary>
    /// Unloads the truck if it has come back with money, and serves the first customer who has arrived while the truck is
    /// at home. One who asks for what the player does not have asks for a few eggs instead.
    /// </summary>
    private static void Deliver(Game game, Random chance)
    {
        var farm = game.Farm;
        if (farm.Trucks.Any(truck => truck.Money > 0 && farm.IsDue(truck.Returns)))
        {
            NetworkRequests.GetTruckMoney();
            game.WaitForServer();
            farm = game.Farm;
        }
        if (
            !farm.Trucks.Any(truck => farm.IsDue(truck.Returns))
            || farm.Orders.FirstOrDefault(order => farm.IsDue(order.Arrives)) is not { } order
        )
            return;

        if (farm.Stock[order.Goods.ItemID] < order.Goods.Amount)
        {
            var eggs = game.Server.Catalogue.Good(Given).Times(chance.Next(1, 4));
            game.Arrange(farm =>
            {
                var slot = farm.Orders.FindIndex(each => each.Id == order.Id);
                farm.Orders[slot] = order with { Goods = eggs };
            });
            NetworkRequests.GetCustomers();
            game.WaitForServer();
        }
        NetworkRequests.ServeCustomer(order.Id);
    }

    /// <summary>Builds a decoration from the shop, which sets it down in build mode, and sells it there, or one that a kill left.</summary>
    private static void BuildAndSell(Game game)
    {
        if (!game.Farm.All(Built).Any())
        {
            NetworkRequests.BuyBuilding($"b_{Decoration(game).Type}");
            game.WaitForServer();
        }
        if (!game.IsOpen<GUIBuild>())
        {
            GameManager.ForceCloseAllPopups();
            game.TapButton("OnClickBuild");
            game.WaitUntil(game.IsOpen<GUIBuild>);
        }
        // Chosen, demolished and left as the toolbar and the demolition window do it.
        game.WaitForServer();
        GameManager.BuildModeSelect((BuildingMoveable)game.Building(Built));
        GameManager.BuildModeDestroy();
        game.WaitForServer();
        if (game.IsOpen<GUIBuild>())
            GameManager.CloseOpenWindow();
    }

    /// <summary>Into the first open slot that holds eggs or nothing and has the room, as the storage window offers it.</summary>
    private static void Store(Game game, int amount)
    {
        var egg = game.Server.Catalogue.Good(Given).Id;
        var slot = game.Act("guild__getStorage")["storageSlots"]!
            .AsArray()
            .First(slot =>
                (int)slot!["isUnlocked"]! == 1
                && (int)slot["itemID"]! is var held
                && (held == 0 || held == egg)
                && (int)slot["maximum"]! - (int)slot["amount"]! >= amount
            )!;
        NetworkRequests.DonateGuildStorageProduct(egg, amount, (int)slot["id"]!);
    }

    /// <summary>Buys what the friend has put up on his stand, once he has put up anything.</summary>
    private static void BuyFromTheStand(Game game, Neighbour seller)
    {
        var stand = seller.Farm.Stands.Single();
        var wheat = game.Server.Catalogue.Good(Offered).Id;
        if (stand.Offers.All(slot => slot.Goods is null))
            seller.Send(
                "marketstand__insertItem",
                new
                {
                    uniqueID = stand.Id,
                    slot = stand.Offers[0].Id,
                    itemID = wheat,
                    amount = OfferedAmount,
                    price = OfferedPrice,
                }
            );
        var offer = seller.Farm.Stands.Single().Offers.First(slot => slot.Goods is not null);
        NetworkRequests.BuyFriendFarmMarketplaceOffer(
            stand.Id,
            offer.Id,
            offer.Goods!.ItemID,
            offer.Goods.Amount,
            offer.Goods.Price
        );
    }

    /// <summary>Buys the smallest package in the store, as a player would, and waits until its diamonds have come.</summary>
    private static void BuyDiamonds(Game game)
    {
        game.TapButton("OnClickPayment");
        game.Wait(seconds: 1.5f);
        game.TapButton("OnClickPurchase", game.All<GUIPaymentItem>().Single(entry => entry.PaymentItemId == Pouch));
        game.TapButton("OnClickBuy");
        game.WaitUntil(() => !game.IsOpen<GUIPaymentLoading>(), seconds: 30);
        if (game.IsOpen<GUIPayment>())
            game.TapButton("OnClickClose", game.Window<GUIPayment>());
    }

    /// <summary>
    /// What the books are to be once the request is answered, or null for a request that leaves them alone. The client
    /// has already done what a batch asks for; the other requests change what the server last kept, since the client
    /// may meanwhile have done what a batch that has not left yet asks for.
    /// </summary>
    private static Ledger? Expected(Game game, Neighbour seller, SentRequest request, Ledger kept)
    {
        int Amount() => (int)request.Data["amount"]!;
        int Price() => (int)request.Data["price"]!;
        return request.Action switch
        {
            "batch__processCalls" => Ledger.Of(game, seller),
            "guild__donateMoney" => kept with
            {
                Money = kept.Money - Amount(),
                GuildMoney = kept.GuildMoney + Amount(),
            },
            "guild__donateCoins" => kept with
            {
                Diamonds = kept.Diamonds - Amount(),
                GuildDiamonds = kept.GuildDiamonds + Amount(),
            },
            "guild__donateProduct" => kept with
            {
                Stock = Changed(kept.Stock, Given, -Amount()),
                Stored = kept.Stored + Amount(),
            },
            // The server credits every confirmed purchase that it has not yet credited.
            "user__afterPayment" => kept with
            {
                Diamonds = kept.Diamonds + PouchDiamonds * game.Farm.Payments.Count(payment => !payment.Credited),
            },
            "shop__buyShopItem"
                when Decoration(game) is var bench && (string)request.Data["id"]! == $"b_{bench.Type}" => kept with
            {
                Money = kept.Money - bench.PriceWith(game.Farm.CountOwned(bench)).Money,
                Diamonds = kept.Diamonds - bench.PriceWith(game.Farm.CountOwned(bench)).Diamonds,
                Decorations = kept.Decorations + 1,
            },
            "shop__buyShopItem" => Bought(game, kept, int.Parse((string)request.Data["id"]!)),
            "decoration__destroy" => Sold(game, kept),
            "user__openGift" => Opened(game, kept, (int)request.Data["id"]!),
            "customers__getTruckMoney" => kept with
            {
                Money =
                    kept.Money
                    + game.Farm.Trucks.Where(truck => game.Farm.IsDue(truck.Returns)).Sum(truck => truck.Money),
                Loaded =
                    kept.Loaded
                    - game.Farm.Trucks.Where(truck => game.Farm.IsDue(truck.Returns)).Sum(truck => truck.Money),
            },
            "customers__serveCustomer" => Served(game, kept, (int)request.Data["questID"]!),
            "library__addItemPoints" => kept with
            {
                Stock = Changed(kept.Stock, Read, -Amount()),
                Donated = kept.Donated + Amount(),
            },
            "relations__buyMarketOffer" => kept with
            {
                Money = kept.Money - Price(),
                Stock = Changed(kept.Stock, Offered, Amount()),
                Takings = kept.Takings + Price(),
                SellersWheat = kept.SellersWheat - Amount(),
            },
            _ => null,
        };
    }

    /// <summary>A pack of two tools, at three times their worth.</summary>
    private static Ledger Bought(Game game, Ledger books, int tool)
    {
        var good = game.Server.Catalogue.Goods.Single(good => good.Id == tool);
        return books with { Money = books.Money - 2 * 3 * good.Worth, Stock = Changed(books.Stock, good.Name, 2) };
    }

    private static Lindmoor.Server.StructureKind Decoration(Game game) =>
        game.Server.Catalogue.Structures.Single(kind => kind.Name == Built);

    /// <summary>Half of what the last one built cost.</summary>
    private static Ledger Sold(Game game, Ledger books)
    {
        var bench = Decoration(game);
        var refund = bench.PriceWith(game.Farm.CountOwned(bench) - 1).Refund();
        return books with
        {
            Money = books.Money + refund.Money,
            Diamonds = books.Diamonds + refund.Diamonds,
            Decorations = books.Decorations - 1,
        };
    }

    private static Ledger Opened(Game game, Ledger books, int id)
    {
        var gift = game.Farm.Gifts.Single(gift => gift.Id == id);
        var stock = books.Stock;
        foreach (var lot in gift.Goods)
            stock = Changed(stock, game.Server.Catalogue.Goods.Single(good => good.Id == lot.ItemID).Name, lot.Amount);
        return books with
        {
            Money = books.Money + gift.Money,
            Diamonds = books.Diamonds + gift.Diamonds,
            Stock = stock,
        };
    }

    /// <summary>The goods leave the stock, the order's money goes on the truck, and a sixth of it comes as experience.</summary>
    private static Ledger Served(Game game, Ledger books, int id)
    {
        var order = game.Farm.Orders.Single(order => order.Id == id);
        var good = game.Server.Catalogue.Goods.Single(good => good.Id == order.Goods.ItemID);
        return books with
        {
            Stock = Changed(books.Stock, good.Name, -order.Goods.Amount),
            Xp = books.Xp + Math.Max(1, order.Money / 6),
            Loaded = books.Loaded + order.Money,
        };
    }

    /// <summary>A copy of the stock with so many more of the good, or fewer; a good that runs out leaves it.</summary>
    private static SortedDictionary<string, int> Changed(SortedDictionary<string, int> stock, string good, int by)
    {
        var changed = new SortedDictionary<string, int>(stock);
        changed[good] = changed.GetValueOrDefault(good) + by;
        if (changed[good] == 0)
            changed.Remove(good);
        return changed;
    }

    private static string Books(Game game, Neighbour seller) => Ledger.Of(game, seller).ToString();

    private static void ExpectWholeDatabase(Scenario scenario)
    {
        var files = Directory.GetFiles(scenario.DataFolder("server"), "*.db");
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            using var database = new SqliteConnection($"Data Source={file};Pooling=False");
            database.Open();
            using var check = database.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
            check.CommandText = "PRAGMA foreign_key_check";
            using var broken = check.ExecuteReader();
            Assert.False(broken.Read(), $"A row of {file} refers to one that is not there.");
        }
    }

    /// <summary>
    /// What the player has seen happen to his farm, what his guild holds in its cash and storage room, what he has given
    /// to the library, the money on his trucks and the decorations that he has built; and the takings waiting at the
    /// seller's stand and the wheat that the seller has, in his stock and on his stand.
    /// </summary>
    private sealed record Ledger(
        int Money,
        int Diamonds,
        double Xp,
        int Plants,
        SortedDictionary<string, int> Stock,
        int GuildMoney,
        int GuildDiamonds,
        int Stored,
        int Donated,
        int Loaded,
        int Decorations,
        int Takings,
        int SellersWheat
    )
    {
        public static Ledger Of(Game game, Neighbour seller)
        {
            var info = game.Act("guild__guildInfo");
            var farm = game.Farm;
            var sellers = seller.Farm;
            var cash = info["guildCash"] ?? throw new InvalidOperationException($"The player has no guild: {info}");
            return new(
                GameManager.Player.Money,
                GameManager.Player.Coins,
                GameManager.Player.Experience,
                ProductionManager.Productions.Count,
                new(
                    game.Server.Catalogue.Goods.Select(good => (good.Name, Amount: game.Stock(good.Name)))
                        .Where(good => good.Amount > 0)
                        .ToDictionary(good => good.Name, good => good.Amount)
                ),
                (int)cash["money"]!,
                (int)cash["coins"]!,
                game.Act("guild__getStorage")["storageSlots"]!.AsArray().Sum(slot => (int)slot!["amount"]!),
                farm.Library.Donated.Values.Sum(),
                farm.Trucks.Sum(truck => truck.Money),
                farm.All(Built).Count(),
                sellers.Stands.Sum(stand => stand.Money),
                sellers.Stock[Offered]
                    + sellers
                        .Stands.SelectMany(stand => stand.Offers)
                        .Where(slot => slot.Goods?.ItemID == sellers.Catalogue.Good(Offered).Id)
                        .Sum(slot => slot.Goods!.Amount)
            );
        }

        public override string ToString() =>
            $"{Money} money, {Diamonds} diamonds, {Xp} xp, {Plants} plants, guild {GuildMoney} money, {GuildDiamonds} diamonds and {Stored} stored, {Donated} given to the library, {Loaded} on the trucks, {Decorations} built, {Takings} taken at the stand, {SellersWheat} {Offered} with the seller; "
            + string.Join(", ", Stock.Select(good => $"{good.Value} {good.Key}"));
    }
}
