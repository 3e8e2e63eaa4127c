using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lindmoor.Server;

/// <summary>The stored farms, each one JSON document.</summary>
/// <param name="world">Asked for late, since the rules in it are made with this store at hand.</param>
internal sealed class Farms(Database database, Accounts accounts, TimeProvider clock, Func<World> world)
{
    private const string GivenName = "Farmer";

    private static readonly JsonSerializerOptions Documents = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static void WarmUp() => JsonSerializer.Serialize<Farm?>(null, Documents);

    private static string NameKey(string name) => name.ToUpperInvariant();

    /// <summary>The id of the farm that a device or session id opens. An unknown one gets a new farm.</summary>
    public int OfDevice(string deviceID)
    {
        if (accounts.FindByDeviceOrSession(deviceID) is { } id)
            return id;

        var farm = Found(FreeName());
        accounts.AddDevice(farm.Id, deviceID);
        return farm.Id;
    }

    /// <summary>Makes and stores a new farm, which the shaping, if any, takes on from what a new player finds.</summary>
    public Farm Found(string name, Action<Farm>? shape = null)
    {
        var farm = new Farm { Id = database.NextId(), Name = name };
        farm.Wake(world(), clock.GetUtcNow());
        farm.Catalogue.NewFarm.LayOut(farm);
        foreach (var rules in farm.Rulebook.All)
            rules.Found(farm);
        shape?.Invoke(farm);

        database.Execute(
            "INSERT INTO farms (id, name_key, document) VALUES (?1, ?2, ?3)",
            farm.Id,
            NameKey(farm.Name),
            Write(farm)
        );
        return farm;
    }

    /// <summary>Reads a farm and brings it up to the present.</summary>
    public Farm Load(int id)
    {
        var farm = Read(database.Text("SELECT document FROM farms WHERE id = ?1", id));
        farm.Wake(world(), clock.GetUtcNow());
        foreach (var rules in farm.Rulebook.All)
            rules.Settle(farm);
        return farm;
    }

    public void Save(Farm farm) =>
        database.Execute(
            "UPDATE farms SET name_key = ?2, document = ?3 WHERE id = ?1 AND document <> ?3",
            farm.Id,
            NameKey(farm.Name),
            Write(farm)
        );

    public bool Exists(int id) => database.Number("SELECT id FROM farms WHERE id = ?1", id) is not null;

    /// <summary>
    /// Puts a farm as a new player finds it in the place of a stored one: it takes the name, the devices and the sessions,
    /// and all else that was the old one's, such as its letters and friends, goes with it.
    /// </summary>
    public Farm Renew(int id)
    {
        var name = Load(id).Name;
        var farm = Found(FreeName());
        accounts.Move(id, farm.Id);
        Delete(id);
        farm.Name = name;
        Save(farm);
        return farm;
    }

    public void Delete(int id) => database.Execute("DELETE FROM farms WHERE id = ?1", id);

    public int? FindByName(string name) =>
        (int?)database.Number("SELECT id FROM farms WHERE name_key = ?1", NameKey(name));

    private string FreeName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => GivenName + number).First(name => FindByName(name) is null);

    private static string Write(Farm farm) => JsonSerializer.Serialize(farm, Documents);

    private static Farm Read(string? document)
    {
        try
        {
            return JsonSerializer.Deserialize<Farm>(document ?? "", Documents) ?? throw new JsonException();
        }
        catch (JsonException cause)
        {
            throw new InvalidDataException("A stored farm is damaged.", cause);
        }
    }
}
