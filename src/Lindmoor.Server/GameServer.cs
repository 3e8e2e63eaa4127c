using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Lindmoor.Server;

/// <summary>
/// The local game server without its socket: requests in, answers out, one transaction each.
/// <see cref="LoopbackHost"/> puts it on the network.
/// </summary>
public sealed class GameServer : IDisposable
{
    /// <summary>How long a client goes on working after its farm has loaded: the first picture, the camera's flight.</summary>
    private static readonly TimeSpan SettlingAfterFirstLoad = TimeSpan.FromSeconds(3);

    private readonly Database database;
    private readonly TimeProvider clock;
    private readonly Farms farms;
    private readonly Accounts accounts;
    private readonly Valley valley;
    private readonly PaymentDesk desk;
    private readonly TaskCompletionSource firstLoad = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="directory">Where the farms are stored; null keeps them in memory.</param>
    /// <param name="random">The source of chance, for play that can be repeated.</param>
    /// <param name="dataDirectory">Where the catalogue and the texts are, if not beside the program.</param>
    /// <param name="payment">What confirmations are signed with; without it, every store purchase is refused.</param>
    /// <param name="crossPromotionSecret">What the installations made from the other games' page are signed with.</param>
    /// <exception cref="ServerStartException">A data file is broken, or the database is damaged or out of reach.</exception>
    public GameServer(
        string? directory,
        TimeProvider? clock = null,
        Random? random = null,
        string? dataDirectory = null,
        PaymentSignature? payment = null,
        string? crossPromotionSecret = null
    )
    {
        this.clock = clock ??= TimeProvider.System;
        var files = new DataFiles(dataDirectory ?? Path.Combine(AppContext.BaseDirectory, "data"));
        Texts = files.LoadTexts();
        Catalogue = new Catalogue(files);
        CatalogueCheck.Run(Catalogue, Texts);
        Site = new Site(files);

        database = new Database(directory, clock);
        try
        {
            Faults = new FaultLog(directory);
            accounts = new Accounts(database, clock);
            farms = new Farms(database, accounts, clock, () => World!);
            valley = new Valley(database, farms, files, random ??= new Random());
            Rulebook = new Rulebook(files, Catalogue, Texts, Site, database, accounts, farms, valley);
            World = new World(Catalogue, Rulebook, database, random);
            desk = new PaymentDesk(payment, Rulebook.All.OfType<PaymentRules>().Single(), database);
            CrossPromotion = new CrossPromotion(files, Site, database, farms, crossPromotionSecret ?? "");
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public Catalogue Catalogue { get; }

    public TextTable Texts { get; }

    internal Rulebook Rulebook { get; }

    internal FaultLog Faults { get; }

    internal Site Site { get; }

    internal Valley Valley => valley;

    private World World { get; }

    /// <summary>The server of the other games' page, for the requests whose path begins with its own.</summary>
    internal CrossPromotion CrossPromotion { get; }

    /// <summary>Answers a form-encoded request body with a gzip body. What it did is stored when it returns.</summary>
    public byte[] Post(string form) => Wire.Pack(Respond(form));

    /// <summary>Answers a confirmation form of the payment server's route with JSON. What it noted is stored when it returns.</summary>
    public byte[] ConfirmPayment(IReadOnlyDictionary<string, string> form)
    {
        try
        {
            return database
                .Transact(() =>
                {
                    Farm? farm = null;
                    var reply = desk.Confirm(form, id => farm = farms.Exists(id) ? farms.Load(id) : null);
                    if (farm is not null)
                        farms.Save(farm);
                    return reply;
                })
                .ToJson();
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException)
        {
            return PaymentDesk.Reply.Error("P-D-1", "The payment could not be noted.").ToJson();
        }
    }

    /// <summary>Looks at the stored farm that was logged in to last, or at the farm of the given device.</summary>
    public Farm Inspect(string? deviceID = null) => database.Transact(() => FarmOf(deviceID));

    /// <summary>A fingerprint of every table of the database, for tools and tests that must see that nothing was written.</summary>
    internal SortedDictionary<string, string> Digest() => database.Transact(database.Digest);

    /// <summary>Looks at the stored farm of that id, which may be anybody's in the valley.</summary>
    internal Farm Inspect(int id) => database.Transact(() => farms.Load(id));

    /// <summary>Looks at the stored farm of that id and at what it shares with others, such as its guild, in one read.</summary>
    internal T Inspect<T>(int id, Func<Farm, T> look) => database.Transact(() => look(farms.Load(id)));

    /// <summary>
    /// Changes that stored farm, for tools and tests; an unknown device gets a new one. A running client sees the change
    /// when it next loads the farm.
    /// </summary>
    public T Edit<T>(Func<Farm, T> change, string? deviceID = null) => Change(() => FarmOf(deviceID), change);

    /// <summary>Changes the stored farm of that id, which may be anybody's in the valley, for tools and tests.</summary>
    internal T Edit<T>(int id, Func<Farm, T> change) => Change(() => farms.Load(id), change);

    private T Change<T>(Func<Farm> load, Func<Farm, T> change) =>
        database.Transact(() =>
        {
            var farm = load();
            var result = change(farm);
            Rulebook.HearDeeds(farm);
            farms.Save(farm);
            return result;
        });

    /// <inheritdoc cref="Edit{T}"/>
    public void Edit(Action<Farm> change, string? deviceID = null) =>
        Edit(
            farm =>
            {
                change(farm);
                return farm;
            },
            deviceID
        );

    /// <summary>
    /// Makes the valley once a player's farm has loaded for the first time and the client has settled, so that it does
    /// not hold up his start.
    /// </summary>
    public async Task FoundValleyAfterFirstLoad(CancellationToken stop)
    {
        await firstLoad.Task.WaitAsync(stop);
        await Task.Delay(SettlingAfterFirstLoad, stop);
        await Task.Run(() => FoundValley(stop), stop);
    }

    /// <summary>Gives the device a farm as a new player finds it, in place of the one it has, for tools and tests.</summary>
    public void Renew(string deviceID) =>
        database.Transact(() =>
        {
            var id = farms.OfDevice(deviceID);
            Rulebook.All.OfType<GuildRules>().Single().LetGo(id, clock.GetUtcNow());
            return farms.Renew(id);
        });

    /// <summary>
    /// Makes the neighbours of the valley that are not there yet. It takes a while, but each one is a transaction of its
    /// own, so it may run beside the players; until it has run, only those who have logged in live in the valley.
    /// </summary>
    public void FoundValley(CancellationToken stop = default)
    {
        try
        {
            valley.Found(stop);
            if (!stop.IsCancellationRequested)
            {
                var guilds = Rulebook.All.OfType<GuildRules>().Single();
                database.Transact(() =>
                {
                    guilds.Founder.FoundOnce(clock.GetUtcNow());
                    return 0;
                });
            }
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // Nobody waits for it, so the log is where this would be seen; the next start tries again.
            Faults.Write("the valley", fault);
            throw;
        }
    }

    /// <summary>Has the serialiser study the farm's classes, which would otherwise hold up the first answer.</summary>
    public static void WarmUp() => Farms.WarmUp();

    public void Dispose() => database.Dispose();

    private Farm FarmOf(string? deviceID) =>
        farms.Load(
            deviceID is not null
                ? farms.OfDevice(deviceID)
                : accounts.LastLoggedIn() ?? throw new InvalidOperationException("Nobody has logged in.")
        );

    private byte[] Respond(string form)
    {
        var action = "";
        try
        {
            var envelope = Wire.ReadEnvelope(form);
            var known = Rulebook.Action(envelope.Request);
            action = known.Name;
            var answer = database.Transact(() => Wire.Write(Run(known, envelope.Data)));

            // A client asks for its status last when it loads a farm.
            if (action == "user__statusUpdate")
                firstLoad.TrySetResult();
            return answer;
        }
        catch (Refusal refusal)
        {
            return Wire.Write(refusal.Answer);
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException)
        {
            return Wire.Write(new Answer { ["warning"] = "database" });
        }
        catch (Exception fault)
        {
            Faults.Write(action, fault);
            return Wire.Write(new Answer("error") { ["reason"] = "internal error" });
        }
    }

    private Answer Run(GameAction action, JsonElement data)
    {
        if (!action.NeedsSession)
            return action.Run(null, data);

        var session = Wire.Bind<Session>(data);
        var id = accounts.FindBySession(session.Ssid) ?? throw new Refusal("unknown session");
        var loginTime = accounts.LoginTime(id);
        if (session.Lt < loginTime)
            throw Refusal.Warning("refresh");
        Refusal.Unless(session.Lt is null || session.Lt == loginTime, "unknown login time");

        var farm = farms.Load(id);
        try
        {
            valley.Begin(farm);
            var answer = action.Run(farm, data);
            Rulebook.HearDeeds(farm);
            SharedBlock.AddTo(answer, farm);
            farms.Save(farm);
            valley.Keep();
            return answer;
        }
        finally
        {
            valley.Leave();
        }
    }

    /// <param name="Lt">
    /// The login time that the client knows. An older one means that another client has logged in since, and a newer one
    /// was made up.
    /// </param>
    private sealed record Session(string Ssid, long? Lt = null);
}
